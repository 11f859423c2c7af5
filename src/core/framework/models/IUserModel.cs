using Kestrova.CoreTech.DataContracts;

namespace Kestrova.Framework.Models;

/// <summary>Who is using the app: the device's identifier, and where the server believes it to be.</summary>
public interface IUserModel
{
    bool IsLoggedIn { get; }
    IUserData? UserData { get; }
    IGeolocation? Location { get; }

    /// <summary>The stored device identifier; empty before the first run has made one.</summary>
    string ApiToken { get; }

    bool HasApiToken { get; }

    string GenerateApiToken();

    void SetLocation(IGeolocation? location);
}
