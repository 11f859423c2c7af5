using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Kestrova.Engine;

/// <summary>Between JSON text and the tree of nodes that both readers work on.</summary>
static class JsonText
{
    /// <summary>Far deeper than any real document, and far too shallow to overflow the stack.</summary>
    public const int MaxDepth = 128;

    // The servers' documents are partly written by hand.
    static readonly JsonReaderOptions Options = new()
    {
        MaxDepth = MaxDepth,
        AllowTrailingCommas = true,
        CommentHandling = JsonCommentHandling.Skip,
    };

    public static DataNode Read(string? text)
    {
        try
        {
            var reader = new Utf8JsonReader(Encoding.UTF8.GetBytes((text ?? "").TrimStart('\uFEFF')), Options);
            reader.Read();
            var root = ReadValue(ref reader);
            reader.Read(); // Fails when anything follows the document.
            return root;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            throw new BadJsonException($"The text is not JSON: {error.Message}", error);
        }
    }

    public static string Write(DataNode node, bool quoteScalars) => node.Kind switch
    {
        NodeKind.Nothing => "null",
        NodeKind.Array => "[" + string.Join(", ", node.Items.Select(item => Write(item, quoteScalars))) + "]",
        NodeKind.Object => "{" + string.Join(", ", node.Members.Select(m => $"{Quote(m.Key)}:{Write(m.Value, quoteScalars)}")) + "}",
        NodeKind.Number or NodeKind.Flag when !quoteScalars => node.Text!,
        _ => Quote(node.Text!),
    };

    static DataNode ReadValue(ref Utf8JsonReader reader) => reader.TokenType switch
    {
        JsonTokenType.StartObject => ReadObject(ref reader),
        JsonTokenType.StartArray => ReadArray(ref reader),
        JsonTokenType.String => reader.GetString(),
        JsonTokenType.Number => new DataNode(NodeKind.Number, Encoding.UTF8.GetString(reader.ValueSpan)),
        JsonTokenType.True => new DataNode(NodeKind.Flag, "true"),
        JsonTokenType.False => new DataNode(NodeKind.Flag, "false"),
        JsonTokenType.Null => DataNode.Nothing,
        _ => throw new JsonException("It holds no value."),
    };

    static DataNode ReadObject(ref Utf8JsonReader reader)
    {
        var node = new DataNode();
        while (reader.Read() && reader.TokenType != JsonTokenType.EndObject)
        {
            var key = reader.GetString()!;
            reader.Read();
            node[key] = ReadValue(ref reader);
        }
        return node;
    }

    static DataNode ReadArray(ref Utf8JsonReader reader)
    {
        var items = new List<DataNode>();
        while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
            items.Add(ReadValue(ref reader));
        return DataNode.ArrayOf(items);
    }

    // Going through UTF-8 turns half a surrogate pair, which the encoder would refuse, into the replacement character.
    static string Quote(string text) =>
        $"\"{JsonEncodedText.Encode(Encoding.UTF8.GetBytes(text), JavaScriptEncoder.UnsafeRelaxedJsonEscaping)}\"";
}
