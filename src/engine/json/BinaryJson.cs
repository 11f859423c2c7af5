using System.Globalization;
using System.Text;

namespace Kestrova.Engine;

/// <summary>
/// The compact form in which documents stay on the device: a tag byte and a little-endian body to each node.
/// Every scalar is a text; the number and flag tags are short forms of texts that read back exactly.
/// </summary>
public static class BinaryJson
{
    enum Tag : byte { Array = 1, Object, Text, Int, Double, Flag, Float }

    static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;

    /// <summary>The form has no null: such a member is left out, and such an element becomes the empty text.</summary>
    public static byte[] ToBytes(DataNode document)
    {
        using var bytes = new MemoryStream();
        using var writer = new BinaryWriter(bytes, Encoding.UTF8);
        Write(writer, document);
        return bytes.ToArray();
    }

    /// <summary>Reads the first node; whatever follows it is ignored.</summary>
    /// <exception cref="BadJsonException">The bytes are damaged.</exception>
    public static DataNode FromBytes(byte[] bytes)
    {
        try
        {
            using var reader = new BinaryReader(new MemoryStream(bytes), Encoding.UTF8);
            return Read(reader, depth: 0);
        }
        catch (Exception error) when (error is IOException or FormatException)
        {
            throw new BadJsonException($"The stored document is damaged: {error.Message}", error);
        }
    }

    public static string ToBase64(DataNode document) => Convert.ToBase64String(ToBytes(document));

    /// <exception cref="BadJsonException">The text is damaged.</exception>
    public static DataNode FromBase64(string text)
    {
        var bytes = new byte[text.Length];
        return Convert.TryFromBase64String(text, bytes, out var length)
            ? FromBytes(bytes[..length])
            : throw new BadJsonException("The stored document is not Base64 text.");
    }

    static void Write(BinaryWriter writer, DataNode node)
    {
        if (node.IsArray)
        {
            writer.Begin(Tag.Array).Write(node.Items.Count);
            foreach (var item in node.Items)
                Write(writer, item);
        }
        else if (node.IsObject)
        {
            var members = node.Members.Where(member => member.Value.Exists).ToList();
            writer.Begin(Tag.Object).Write(members.Count);
            foreach (var (key, value) in members)
            {
                writer.Write(key);
                Write(writer, value);
            }
        }
        else
        {
            WriteScalar(writer, node.Text ?? "");
        }
    }

    static void WriteScalar(BinaryWriter writer, string text)
    {
        if (ReadsBack(text, out int whole))
            writer.Begin(Tag.Int).Write(whole);
        else if (ReadsBack(text, out float single))
            writer.Begin(Tag.Float).Write(single);
        else if (ReadsBack(text, out double precise))
            writer.Begin(Tag.Double).Write(precise);
        else if (text is "true" or "false")
            writer.Begin(Tag.Flag).Write(text == "true");
        else
            writer.Begin(Tag.Text).Write(text);
    }

    static BinaryWriter Begin(this BinaryWriter writer, Tag tag)
    {
        writer.Write((byte)tag);
        return writer;
    }

    static bool ReadsBack<T>(string text, out T number) where T : struct, INumber<T> =>
        T.TryParse(text, Invariant, out number) && number.ToString(null, Invariant) == text;

    // Nothing is reserved for a count, so a huge one simply runs into the end of the bytes.
    static DataNode Read(BinaryReader reader, int depth)
    {
        if (depth > JsonText.MaxDepth)
            throw new FormatException("It is nested too deeply.");

        switch ((Tag)reader.ReadByte())
        {
            case Tag.Array:
                var items = new List<DataNode>();
                for (var left = reader.ReadInt32(); left > 0; left--)
                    items.Add(Read(reader, depth + 1));
                return DataNode.ArrayOf(items);
            case Tag.Object:
                var node = new DataNode();
                for (var left = reader.ReadInt32(); left > 0; left--)
                    node[reader.ReadString()] = Read(reader, depth + 1);
                return node;
            case Tag.Text:
                return reader.ReadString();
            case Tag.Int:
                return reader.ReadInt32();
            case Tag.Double:
                return reader.ReadDouble().ToString(Invariant);
            case Tag.Flag:
                return reader.ReadBoolean();
            case Tag.Float:
                return reader.ReadSingle().ToString(Invariant);
            default:
                throw new FormatException("It holds an unknown tag.");
        }
    }
}
