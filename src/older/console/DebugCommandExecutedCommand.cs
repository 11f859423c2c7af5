/*
 * Runs one console line by splitting it at spaces, choosing a handler by the first word and
 * passing it the second. Two handlers act at once, opening an address or setting the antialiasing;
 * the others write panorama texture settings to the app model. An unknown verb does nothing.
 */
using System.Globalization;
using com.kestrova.model;

/// <summary>Runs a line typed into the debug console: a verb in any letter case, one space, and an argument taken as typed.</summary>
public sealed class DebugCommandExecutedCommand : Command
{
    [Inject] public required string commandString { get; init; }
    [Inject] public required IAppModel appModel { get; init; }

    public override void Execute()
    {
        // Needs at least two parts and ignores any after the second: "ts 1024 x" gives "ts" and
        // "1024", while "ts" alone or an empty line returns here.
        if (commandString.Split(' ') is not [var verb, var argument, ..])
            return;

        Action<string>? run = verb.ToLowerInvariant() switch
        {
            "call" => MakePhoneCall,
            "antialias" => ChangeAntialias,
            "tf" => SavePanoTextureFormat,
            "ts" => SavePanoTextureSize,
            "tm" => SavePanoTextureMipmap,
            _ => null,
        };
        run?.Invoke(argument);
    }

    public void MakePhoneCall(string str) => Opener.Open(str);

    public void ChangeAntialias(string str)
    {
        if (int.TryParse(str, CultureInfo.InvariantCulture, out var samples))
            RenderSettings.Antialiasing = samples;
    }

    /// <summary>
    /// Only the verb was lowercased, so "TF dxt1" works but "tf DXT1" falls through and keeps the
    /// current format.
    /// </summary>
    public void SavePanoTextureFormat(string textureFormat) => appModel.panoTextureFormat = textureFormat switch
    {
        "rgb24" => TextureFormat.Rgb,
        "pvrtc4" => TextureFormat.Pvrtc4,
        "dxt1" => TextureFormat.Dxt1,
        _ => appModel.panoTextureFormat,
    };

    public void SavePanoTextureSize(string textureSize)
    {
        if (int.TryParse(textureSize, CultureInfo.InvariantCulture, out var size) && size > 0)
            appModel.panoTextureSize = size;
    }

    /// <summary>
    /// Any argument but exactly "true" turns mipmaps off, "True" included.
    /// </summary>
    public void SavePanoTextureMipmap(string textureMipmap) => appModel.panoTextureMipmap = textureMipmap == "true";
}
