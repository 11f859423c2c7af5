/*
 * Holds the firm's title, picture and list of points, which Read fills from one node of the lobby
 * configuration.
 */
using Kestrova.CoreTech.DataContracts;

namespace com.kestrova.lobby.model.vo;

/// <summary>What the firm says about itself.</summary>
public sealed class CorpVO : IReadableRecord
{
    public const string TitleKey = "title";
    public const string ImageKey = "image";
    public const string InfoPointsKey = "info_points";

    public string? title { get; set; }
    public string? image { get; set; }
    public string[] infoPoints { get; set; } = [];

    public void Read(TypedNode value)
    {
        title = value.ReadText(TitleKey);
        image = value.ReadText(ImageKey);
        // An entry without text becomes an empty string, so the array holds no nulls.
        infoPoints = [.. value.ReadList(InfoPointsKey, point => point.AsText() ?? "")];
    }
}
