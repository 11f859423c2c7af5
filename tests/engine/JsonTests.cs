/*
 * Tests the two JSON readers and the binary form. DataNode is lenient and gives a default where a
 * value does not fit, while TypedNode converts or throws BadJsonException, unless it is made with
 * Forgiving, when it agrees with DataNode. BinaryJson writes a DataNode to bytes or base 64 and
 * reads it back. Most tests are tables of inputs with the reading expected of each; one generates
 * random texts and sends them through both written forms.
 */
using CsCheck;

namespace Kestrova.Tests.Engine;

public class JsonTests
{
    [Theory]
    [InlineData("\"hola\"", "hola", 0, 0, true)]
    [InlineData("\"\"", "", 0, 0, false)]
    [InlineData("0", "0", 0, 0, true)]
    [InlineData("\" -12 \"", " -12 ", -12, -12, true)]
    [InlineData("100.5", "100.5", 0, 100.5, true)]
    [InlineData("1e2", "1e2", 0, 100, true)]
    [InlineData("\"NaN\"", "NaN", 0, 0, true)]
    [InlineData("\"FALSE\"", "FALSE", 0, 0, false)]
    [InlineData("true", "true", 0, 0, true)]
    [InlineData("null", null, 0, 0, false)]
    [InlineData("{\"a\": 1}", null, 0, 0, false)]
    [InlineData("[1]", null, 0, 0, false)]
    public void The_lenient_reader_and_a_forgiving_record_make_the_best_of_any_value(string json, string? text, int whole, float number, bool flag)
    {
        // Each row's value becomes the only member of a document. In the rows, Int takes whole
        // numbers alone, so 100.5 and 1e2 give 0 although Float reads them, and Flag is true for
        // "0" and "NaN" but not for "" or "FALSE".
        var document = DataNode.Parse($"{{\"key\": {json}}}");
        var (node, record) = (document["key"], TypedNode.Forgiving(document).Required("key"));

        Assert.Equal((text, whole, number, flag), (node.Text, node.Int, node.Float, node.Flag));
        Assert.Equal((text, whole, number, flag), (record.AsText(), record.AsInt(), record.AsFloat(), record.AsBool()));
        Assert.Equal(json == "[1]" ? 1 : 0, node.Items.Count());
        Assert.Equal(json == "[1]" ? [1] : [], record.AsArray().Select(item => item.AsInt()));
    }

    [Fact]
    public void An_absent_key_can_be_read_to_any_depth_and_stays_absent()
    {
        // A byte order mark, a comment and trailing commas are all accepted, as a file edited by
        // hand may have them.
        var document = DataNode.Parse("\uFEFF{\"empty\": null, /* by hand */ \"list\": [1, 2,],}");

        Assert.False(document["List"]["a"]["b"].Exists);
        // Keys are case-sensitive, so "List" is absent although "list" is there; a member that
        // holds null counts as present.
        Assert.Equal((false, true), (document.Has("List"), document.Has("empty")));
        Assert.Equal([1, 2], document["list"].Items.Select(item => item.Int));
        // Only reading passes through an absent key; writing below one throws and does not create
        // the missing node.
        Assert.Throws<InvalidOperationException>(() => document["absent"]["a"] = "x");
        var absent = TypedNode.Forgiving(document)["absent"]!["deeper"]!;
        Assert.Equal((true, null, 0, false), (absent.IsNull, absent.AsText(), absent.AsInt(), absent.AsBool()));
        Assert.Empty(absent.AsArray());
    }

    [Fact]
    public void Written_text_keeps_the_order_and_quotes_every_scalar()
    {
        var document = new DataNode
        {
            ["z"] = "Begoña \"B\"\n\\",
            ["numbers"] = DataNode.ArrayOf([4290f, 2.25f, 1.1f * 3, 7]),
            ["a"] = new DataNode { ["on"] = true },
        };

        // Floats are rounded when written: 1.1f * 3 is 3.3000002 as a float but appears as "3.3".
        Assert.Equal("""{"z":"Begoña \"B\"\n\\", "numbers":["4290", "2.25", "3.3", "7"], "a":{"on":"true"}}""", document.ToString());
    }

    [Fact]
    public void Text_that_is_no_document_is_one_kind_of_error()
    {
        // Besides broken syntax, this has a bare number, text after the end, half of a surrogate
        // pair and 100,000 open brackets. The last must be refused before recursion overflows the
        // stack, which .NET cannot catch.
        string?[] texts = [null, "", " ", "<html>", "12", "{\"a\": ", "{}}", "{} {}", "[\"\\ud800\"]", new string('[', 100_000)];

        Assert.All(texts, text => Assert.Throws<BadJsonException>(() => DataNode.Parse(text)));
        Assert.All(texts, text => Assert.Null(DataNode.TryParse(text)));
    }

    [Theory]
    [InlineData("1200", "04B0040000")]
    [InlineData("1.5", "070000C03F")]
    [InlineData("4294967297", "05000010000000F041")]
    [InlineData("true", "0601")]
    [InlineData("True", "030454727565")]
    [InlineData("007", "0303303037")]
    [InlineData("1.50", "0304312E3530")]
    [InlineData("ñ", "0302C3B1")]
    public void A_text_takes_the_first_binary_form_that_reads_back_exactly(string text, string hex)
    {
        // A number form is used only if it gives the same text again: 1200 does, but 007 and 1.50
        // would come back as 7 and 1.5, so they stay text. The same holds for "True", which would
        // return as "true".
        var bytes = BinaryJson.ToBytes(new DataNode { ["k"] = DataNode.ArrayOf([text]), ["none"] = DataNode.Nothing });

        // The key "none" does not appear in the expected bytes, so a member set to Nothing is not
        // written.
        Assert.Equal("0201000000" + "016B" + "0101000000" + hex, Convert.ToHexString(bytes));
        // Bytes after the end of the document are ignored.
        Assert.Equal(text, BinaryJson.FromBytes([.. bytes, 0xFF, 0xFF])["k"].Items.Single().Text);
    }

    [Fact]
    public void Any_text_survives_both_forms()
    {
        // The first generator stops below the surrogates, which cannot stand alone in UTF-8. The
        // second makes texts that look like numbers, the ones that the binary form might change.
        Gen.OneOf(Gen.String[Gen.Char['\0', '\uD7FF'], 0, 200], Gen.String["-0123456789.E+"]).Sample(text =>
        {
            var document = new DataNode { [text] = text };
            Assert.Equal(text, DataNode.Parse(document.ToString())[text].Text);
            Assert.Equal(text, BinaryJson.FromBase64(BinaryJson.ToBase64(document))[text].Text);
        });
    }

    [Fact]
    public void Damaged_binary_documents_are_one_kind_of_error()
    {
        // Each array holds the next one, 100,000 deep, which must end in an error and not in a
        // stack overflow.
        var deep = string.Concat(Enumerable.Repeat("0101000000", 100_000));
        string[] damaged = ["", "00", "08", "0401", "01FFFFFF7F", "02FFFFFF7F", "03FFFFFFFF07", "03FFFFFFFF0F", "03FFFFFFFFFFFF", deep];

        Assert.All(damaged, hex => Assert.Throws<BadJsonException>(() => BinaryJson.FromBytes(Convert.FromHexString(hex))));
        Assert.Throws<BadJsonException>(() => BinaryJson.FromBase64("not base 64!"));
        // Read as a signed count, FFFFFFFF is -1 and gives an empty array, whereas the huge
        // positive count in 01FFFFFF7F is refused.
        Assert.True(BinaryJson.FromBytes(Convert.FromHexString("01FFFFFFFF")) is { IsArray: true, Items: [] });
    }

    // Each row gives the value as text, integer, float and boolean; "!" is an error.
    [Theory]
    [InlineData("\" 60 \"", " 60 |60|60|!")]
    [InlineData("\"40.42\"", "40.42|!|40.42|!")]
    [InlineData("\"40,42\"", "40,42|!|!|!")]
    [InlineData("\" TRUE\"", " TRUE|!|!|True")]
    [InlineData("-60.90", "-60.9|-60|-60.9|True")]
    [InlineData("0.05", "0.05|0|0.05|False")]
    [InlineData("0", "0|0|0|False")]
    [InlineData("3000000000", "3000000000|!|3E+09|True")]
    [InlineData("true", "true|1|1|True")]
    [InlineData("null", "|!|!|!")]
    [InlineData("[]", "!|!|!|!")]
    public void The_strict_reader_converts_or_refuses(string json, string expected)
    {
        // A JSON number is cut to an integer, -60.90 to -60, but the quoted "40.42" is refused as
        // one, and so is 3000000000, which does not fit an int.
        var node = TypedNode.Parse(json);
        Func<object?>[] readings = [node.AsText, () => node.AsInt(), () => node.AsFloat(), () => node.AsBool()];

        // Formats without regard to the machine's culture, which might write a decimal comma. Null
        // turns into an empty text, so only a BadJsonException shows as "!".
        Assert.Equal(expected, string.Join("|", readings.Select(read =>
            Record.Exception(read) is BadJsonException ? "!" : FormattableString.Invariant($"{read()}"))));
    }

    [Fact]
    public void Dates_are_calendar_texts_or_milliseconds()
    {
        // All four are midnight UTC at the start of that day: the offset of two hours takes 02:00
        // back to 00:00.
        string[] sameDay = ["\"2021-06-30\"", "1625011200000", "\" 1625011200000 \"", "\"2021-06-30T02:00:00+02:00\""];
        string[] noDates = ["\"pronto\"", "null", "{}", "1e300"];

        Assert.All(sameDay, json => Assert.Equal(new DateTime(2021, 6, 30), TypedNode.Parse(json).AsDateTime()));
        Assert.All(noDates, json => Assert.Throws<BadJsonException>(() => TypedNode.Parse(json).AsDateTime()));
    }

    [Fact]
    public void The_strict_reader_says_where_the_fault_is_and_writes_values_back_in_their_kind()
    {
        const string json = """{"rooms":[{"fov":60, "on":true, "id":null}, {"fov":"wide"}]}""";
        var document = TypedNode.Parse(json);

        // The first room converts, so the error comes from the second and must name its index and
        // key.
        var error = Assert.Throws<BadJsonException>(() => document["rooms"]!.AsArray().Sum(room => room.Required("fov").AsInt()));
        Assert.Contains("$.rooms[1].fov", error.Message);
        // Unlike DataNode, which quotes each scalar, this reader writes 60, true and null back
        // unquoted.
        Assert.Equal(json, document.ToString());
    }
}
