/*
 * Carries a user's name as a plain value behind IUserData.
 */
namespace Kestrova.CoreTech.DataContracts.Impl;

public sealed class UserData : IUserData
{
    public string? Name { get; set; }
}
