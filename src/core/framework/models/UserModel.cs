/*
 * Holds the current user, the location and the device identifier. Only the identifier outlives a
 * run: it is written to local storage when generated, then read back on first need and cached.
 */
using Kestrova.CoreTech.DataContracts;
using Kestrova.CoreTech.Services;
using Kestrova.CoreTech.Services.Data;

namespace Kestrova.Framework.Models.Impl;

public sealed class UserModel : IUserModel
{
    string _apiToken = "";

    [Inject] public required ILocalStorageService Storage { get; init; }

    public bool IsLoggedIn { get; set; }
    public IUserData? UserData { get; set; }
    public IGeolocation? Location { get; private set; }

    /// <summary>
    /// An empty stored value is not cached, so the next read asks storage again.
    /// </summary>
    public string ApiToken => _apiToken.Length > 0 ? _apiToken : _apiToken = StoredToken;

    public bool HasApiToken => StoredToken.Length > 0;

    string StoredToken => Storage.GetLocalProperty(LocalStorageProperties.ApiToken);

    public string GenerateApiToken()
    {
        _apiToken = Device.Facts.UniqueId;
        Storage.SetLocalProperty(LocalStorageProperties.ApiToken, _apiToken);
        return ApiToken;
    }

    public void SetLocation(IGeolocation? location) => Location = location;
}
