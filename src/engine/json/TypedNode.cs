using System.Globalization;

namespace Kestrova.Engine;

/// <summary>
/// A JSON value read strictly: what cannot be converted to the type asked for raises a <see cref="BadJsonException"/>
/// that says where in the document it stands. A value opened with <see cref="Forgiving"/> reads instead as a
/// <see cref="DataNode"/> does, it and all that it holds: what is absent or unreadable gives no text, 0, false, no elements.
/// </summary>
public sealed class TypedNode
{
    static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;

    readonly DataNode node;
    readonly string path;
    readonly bool forgiving;

    TypedNode(DataNode node, string path, bool forgiving)
    {
        this.node = node;
        this.path = path;
        this.forgiving = forgiving;
    }

    public bool IsNull => !node.Exists;

    public bool IsObject => node.IsObject;

    public bool IsArray => node.IsArray;

    /// <summary>
    /// The member under this exact key; null when it is absent or this is no object. A forgiving value gives null's node
    /// in its place, so that an absent block reads as an empty one.
    /// </summary>
    public TypedNode? this[string key] => node.Has(key) || forgiving ? new(node[key], $"{path}.{key}", forgiving) : null;

    /// <exception cref="BadJsonException">The text is not JSON.</exception>
    public static TypedNode Parse(string? text) => new(JsonText.Read(text), "$", forgiving: false);

    /// <summary>A document of the object model, read by its rules.</summary>
    public static TypedNode Forgiving(DataNode document) => new(document, "$", forgiving: true);

    public bool Has(string key) => node.Has(key);

    /// <summary>The member under a key that must be there.</summary>
    public TypedNode Required(string key) => this[key] ?? throw Expected($"an object with \"{key}\"");

    public IEnumerable<TypedNode> AsArray() => node.IsArray || forgiving
        ? node.Items.Select((item, index) => new TypedNode(item, $"{path}[{index}]", forgiving))
        : throw Expected("an array");

    /// <summary>Any scalar as text; null for null.</summary>
    public string? AsText() => node.Kind switch
    {
        _ when forgiving => node.Text,
        NodeKind.Array or NodeKind.Object => throw Expected("a text"),
        NodeKind.Number when node.Text.AsSpan().ContainsAny(".eE") => Number.ToString(Invariant),
        _ => node.Text,
    };

    /// <summary>A number's fraction is cut off; a text must be a whole number.</summary>
    public int AsInt() => node.Kind switch
    {
        _ when forgiving => node.Int,
        NodeKind.Text when int.TryParse(node.Text, NumberStyles.Integer, Invariant, out var whole) => whole,
        NodeKind.Number or NodeKind.Flag when Math.Truncate(Number) is >= int.MinValue and <= int.MaxValue => (int)Number,
        _ => throw Expected("a whole number"),
    };

    public float AsFloat() => node.Kind switch
    {
        _ when forgiving => node.Float,
        NodeKind.Flag => (float)Number,
        _ => DataNode.TryReadFloat(node.Text, out var number) ? number : throw Expected("a number"),
    };

    /// <summary>A text must be "true" or "false"; a number is true when its size exceeds 0.1.</summary>
    public bool AsBool() => node.Kind switch
    {
        _ when forgiving => node.Flag,
        NodeKind.Number => Math.Abs(Number) > 0.1,
        _ => bool.TryParse(node.Text, out var flag) ? flag : throw Expected("true or false"),
    };

    /// <summary>Milliseconds since 1970, or a calendar date with or without a time; in UTC unless it names its offset.</summary>
    public DateTime AsDateTime() => node.Kind switch
    {
        NodeKind.Number or NodeKind.Flag => SinceEpoch(Number),
        _ when long.TryParse(node.Text, NumberStyles.Integer, Invariant, out var milliseconds) => SinceEpoch(milliseconds),
        _ when DateTimeOffset.TryParse(node.Text, Invariant, DateTimeStyles.AssumeUniversal, out var date) => date.UtcDateTime,
        _ => throw Expected("a date"),
    };

    /// <summary>The value as JSON text, numbers and flags unquoted.</summary>
    public override string ToString() => JsonText.Write(node, quoteScalars: false);

    /// <summary>The error for a value that is not <paramref name="what"/>, as in "a text".</summary>
    public BadJsonException Expected(string what) => new($"Expected {what} at {path}.");

    double Number => node.Kind == NodeKind.Flag ? Convert.ToInt32(node.Flag) : double.Parse(node.Text!, Invariant);

    DateTime SinceEpoch(double milliseconds)
    {
        try
        {
            return DateTimeOffset.FromUnixTimeMilliseconds((long)milliseconds).UtcDateTime;
        }
        catch (ArgumentOutOfRangeException)
        {
            throw Expected("a date");
        }
    }
}
