using com.kestrova.utils;
using Kestrova.CoreTech.DataContracts;

namespace com.kestrova.model.vo;

/// <summary>
/// How the project and price configurations are read: forgiving in their values, as stored documents are, but a block that
/// is not an object, or a list that is not an array, fails the whole configuration. Either may be absent, or null, and reads
/// as empty, unless the list is one that the document must hold.
/// </summary>
public static class ProjectJson
{
    /// <exception cref="BadJsonException">The member is neither an object nor absent.</exception>
    public static TypedNode Block(this TypedNode value, string key) => value.Required(key).AsBlock();

    /// <exception cref="BadJsonException">The value is neither an array nor absent.</exception>
    public static IEnumerable<TypedNode> Elements(this TypedNode list) => list.AsList().AsArray();

    /// <summary>A list that the document must hold.</summary>
    /// <exception cref="BadJsonException">The member is absent, null or no array.</exception>
    public static TypedNode RequiredArray(this TypedNode value, string key) =>
        value.Required(key) is { IsNull: false } list ? list.AsList() : throw value.Expected($"a list under \"{key}\"");

    /// <summary>The elements of a list, every one an object or null.</summary>
    /// <exception cref="BadJsonException">The value is neither an array nor absent, or an element is neither an object nor null.</exception>
    public static IEnumerable<TypedNode> Blocks(this TypedNode list) => list.Elements().Select(AsBlock);

    /// <inheritdoc cref="Blocks(TypedNode)"/>
    public static IEnumerable<TypedNode> Blocks(this TypedNode value, string key) => value.Required(key).Blocks();

    /// <summary>The whole numbers under two keys of an object: the lowest in X, the highest in Y.</summary>
    public static Vector2 ReadLimits(this TypedNode value, string key, string lowest, string highest)
    {
        var limits = value.Block(key);
        return new(limits.ReadInt(lowest), limits.ReadInt(highest));
    }

    /// <summary>White when the text is absent or empty.</summary>
    public static Color ReadColorOrWhite(this TypedNode value, string key) =>
        value.ReadText(key) is { Length: > 0 } text ? ColorUtils.StringToColor(text) : Color.White;

    /// <exception cref="BadJsonException">The value is neither an array nor absent.</exception>
    static TypedNode AsList(this TypedNode value) => value.IsArray || value.IsNull ? value : throw value.Expected("an array");

    /// <exception cref="BadJsonException">The value is neither an object nor absent.</exception>
    public static TypedNode AsBlock(this TypedNode value) => value.IsObject || value.IsNull ? value : throw value.Expected("an object");
}
