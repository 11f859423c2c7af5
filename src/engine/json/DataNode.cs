using System.Globalization;

namespace Kestrova.Engine;

/// <summary>
/// A JSON value that forgives: every scalar is a text, and whatever is absent or unreadable reads as no text, 0, false
/// or an empty list. Build a document with <c>new DataNode { ["id"] = id, ["rooms"] = DataNode.ArrayOf(rooms) }</c>.
/// </summary>
public sealed class DataNode
{
    /// <summary>What an absent key, and JSON's null, read as.</summary>
    public static readonly DataNode Nothing = new(NodeKind.Nothing, null);

    readonly OrderedDictionary<string, DataNode>? members;
    readonly DataNode[] items = [];

    /// <summary>An empty object. Its members keep the order in which they are first set.</summary>
    public DataNode()
    {
        Kind = NodeKind.Object;
        members = [];
    }

    internal DataNode(NodeKind kind, string? text)
    {
        Kind = kind;
        Text = text;
    }

    DataNode(DataNode[] items)
    {
        Kind = NodeKind.Array;
        this.items = items;
    }

    internal NodeKind Kind { get; }

    /// <summary>False for an absent key and for null.</summary>
    public bool Exists => Kind != NodeKind.Nothing;

    public bool IsObject => Kind == NodeKind.Object;

    public bool IsArray => Kind == NodeKind.Array;

    /// <summary>A scalar's text; null for anything else.</summary>
    public string? Text { get; }

    /// <summary>The text as a whole number; 0 when it is none, which includes a number with a fraction.</summary>
    public int Int => int.TryParse(Text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number) ? number : 0;

    /// <summary>The text as a number with a decimal point; 0 when it is none.</summary>
    public float Float => TryReadFloat(Text, out var number) ? number : 0;

    /// <summary>True for every text but the empty one and "false" in any letter case. So 0 reads as true.</summary>
    public bool Flag => bool.TryParse(Text, out var flag) ? flag : !string.IsNullOrEmpty(Text);

    /// <summary>An array's elements; empty for anything else.</summary>
    public IReadOnlyList<DataNode> Items => items;

    /// <summary>An object's members in order; empty for anything else.</summary>
    public IEnumerable<KeyValuePair<string, DataNode>> Members => members ?? [];

    /// <summary>The member under this exact key, or <see cref="Nothing"/>. Only an object takes new members.</summary>
    public DataNode this[string key]
    {
        get => members?.GetValueOrDefault(key) ?? Nothing;
        set => (members ?? throw new InvalidOperationException("Only a JSON object has members."))[key] = value;
    }

    /// <summary>Whether this is an object that holds the key, be it with null.</summary>
    public bool Has(string key) => members?.ContainsKey(key) ?? false;

    public static DataNode ArrayOf(IEnumerable<DataNode> items) => new([.. items]);

    public static implicit operator DataNode(string? text) => text is null ? Nothing : new(NodeKind.Text, text);

    public static implicit operator DataNode(int number) => number.ToString(CultureInfo.InvariantCulture);

    /// <summary>Seven significant digits at the most, with a decimal point.</summary>
    public static implicit operator DataNode(float number) => number.ToString("G7", CultureInfo.InvariantCulture);

    public static implicit operator DataNode(bool flag) => flag ? "true" : "false";

    /// <exception cref="BadJsonException">The text is not a JSON object or array.</exception>
    public static DataNode Parse(string? text) => JsonText.Read(text) is { Kind: NodeKind.Object or NodeKind.Array } document
        ? document
        : throw new BadJsonException("The text holds no JSON object or array.");

    /// <summary>The document, or null when the text is not a JSON object or array.</summary>
    public static DataNode? TryParse(string? text)
    {
        try
        {
            return Parse(text);
        }
        catch (BadJsonException)
        {
            return null;
        }
    }

    /// <summary>Compact JSON text in which every scalar is a string, as the servers expect it.</summary>
    public override string ToString() => JsonText.Write(this, quoteScalars: true);

    internal static bool TryReadFloat(string? text, out float number) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out number) && float.IsFinite(number);
}
