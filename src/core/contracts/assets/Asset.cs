/*
 * Describes one file, built either from JSON through Read or from values in code. Both routes fill
 * the same properties but differ in two ways: only the constructor puts the platform into a
 * bundle's URL and sets PromotionId, while Read keeps the URL as written and leaves PromotionId
 * alone. Enum values go through ByExactName, which falls back to the zero member.
 */
using Kestrova.Framework.Extensions;

namespace Kestrova.CoreTech.DataContracts.Impl;

/// <inheritdoc cref="IAsset"/>
public sealed class Asset : IAsset, IReadableRecord
{
    public const string NameKey = "name";
    public const string UrlKey = "url";
    public const string TypeKey = "type";
    public const string LocationKey = "location";

    public Asset()
    {
    }

    /// <summary>A bundle's address gets this platform's word in place of its placeholder.</summary>
    public Asset(string? name, string? url, AssetType type, AssetLocation location, string? promotionId)
    {
        Name = name;
        Url = type == AssetType.Bundle ? url?.ReplacePlatform() : url;
        Type = type;
        Location = location;
        PromotionId = promotionId;
    }

    public string? Name { get; set; }
    public string? Url { get; set; }
    public AssetType Type { get; set; }
    public AssetLocation Location { get; set; }
    public string? PromotionId { get; set; }

    public void Read(TypedNode value)
    {
        Name = value.ReadText(NameKey);
        Url = value.ReadText(UrlKey);
        // The name must match in case too: "Bundle" gives Bundle, while "bundle" or "2" gives
        // Unknown.
        Type = ByExactName<AssetType>(value[TypeKey]);
        Location = ByExactName<AssetLocation>(value[LocationKey]);
    }

    static T ByExactName<T>(TypedNode? member) where T : struct, Enum
    {
        if (member is null)
            return default;

        // A missing key was settled above; a value that is present but yields no text is an error
        // instead of Unknown.
        var name = member.AsText() ?? throw member.Expected("a name");
        return Enum.GetValues<T>().FirstOrDefault(candidate => candidate.ToString() == name);
    }
}
