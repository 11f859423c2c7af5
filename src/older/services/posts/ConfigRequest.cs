using com.kestrova.config;
using Kestrova.CoreTech.Services;

namespace com.kestrova.service;

public static class ConfigRequest
{
    /// <summary>The form with which the lobby's and a project's configuration are asked for.</summary>
    public static Dictionary<string, string> Fields(LocalStorageService storage) => new()
    {
        ["builder"] = Configuration.BUILDER,
        ["deviceId"] = storage.GetDeviceId(),
        ["platform"] = DeviceReport.Platform,
        ["lobbyVersion"] = storage.GetVersion(),
        ["appVersion"] = Configuration.APP_VERSION,
    };
}
