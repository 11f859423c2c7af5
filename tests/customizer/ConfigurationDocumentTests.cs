/*
 * Checks how a configuration document becomes the model and how the model is written back.
 * SmallHome supplies a small valid document together with its parser and model. A test changes
 * single values with With or through Document, calls Read, and then looks at the model or at the
 * result of Write. Choices are counted from 1 in the document and from 0 in the model, so many
 * expectations differ by one between the two.
 */
using System.Text.Json.Nodes;
using com.kestrova.customizer.model.vo;
using com.kestrova.model;

namespace Kestrova.Tests.Customizer;

public sealed class ConfigurationDocumentTests : IDisposable
{
    readonly SmallHome home = new();

    /// <summary>
    /// The translation settings are static and would otherwise carry over into the next test. The
    /// test runner calls this after each one.
    /// </summary>
    public void Dispose() => RunState.Reset();

    [Fact]
    public void Each_room_gets_its_own_copies_of_the_categories_that_it_has_options_for()
    {
        // The one choice 2 is applied to the copy of the walls in each room, so it picks "sage" in
        // the first and "hall-sage" in the second.
        var rooms = home.With("walls", "selected_feature", 2).Read().Model.rooms;

        Assert.Equal(["walls", "floor", "lights"], rooms[0].categories.Select(category => category.id));
        Assert.Equal("floor", rooms[0].currentCategory!.id);
        Assert.Equal(["sage", "hall-sage"], rooms.Select(room => room.categories[0].currentFeature!.id));
        Assert.Equal(["hall-white", "hall-sage"], rooms[1].categories[0].features.Select(feature => feature.id));
        Assert.Equal([0, 1500.4f, 0], home["floor"].features.Select(feature => feature.price));
    }

    [Fact]
    public void The_written_document_is_what_the_server_expects()
    {
        var written = home.Read().Write();
        // Joins the keys in the order in which they are written, so the comparisons below cover
        // the order as well as the names.
        string Keys(DataNode node) => string.Join(' ', node.Members.Select(member => member.Key));
        string Text(DataNode node) => node.ToString().Replace('"', '\'');

        Assert.Equal("general rooms categories features groups", Keys(written));
        Assert.Equal(
            "prices_date client_id promo_id description user_id user_email user_name logo_image apartment_id price_type price_name "
            + "configuration_name promo_email color1 color2 footer aviso_legal_app",
            Keys(written["general"]));
        Assert.Equal(
            "{'id':'salon', 'title':'Salón', 'image':'salon.jpg', 'defaultRotY':'12.5', 'fov':'70'}",
            Text(written["rooms"].Items[0]));
        // The walls appear twice because each room writes its own copy of the category.
        Assert.Equal(["walls", "floor", "lights", "walls", "hall-floor"], written["categories"].Items.Select(node => node["id"].Text));
        Assert.Equal(
            "{'id':'floor', 'title':'Suelo', 'img_mask':'', 'rooms_description':'', 'force_category':'parquet', 'selected_feature':'1'}",
            Text(written["categories"].Items[1]));
        Assert.False(written["categories"].Items[0].Has("force_category"));
        // An option without a quantity ends here, whereas the spots below, with is_quantity 1, go
        // on with the type, title, range and current count.
        Assert.EndsWith("'img_extended':'', 'is_quantity':'0'}", Text(written["features"].Items[0]));
        Assert.Equal(
            "{'id':'spots', 'option':'', 'title':'', 'description':'', 'color':'', 'room_id':'salon', 'category_id':'lights', "
            + "'img_small':'', 'img_feature':'', 'img_mask':'', 'img_extended':'', 'is_quantity':'1', 'quantity_type':'focos', "
            + "'quantity_title':'Cuántos', 'quantity_range_min':'1', 'quantity_range_max':'8', 'quantity_current':'2', 'price':'35'}",
            Text(written["features"].Items[6]));
        // The group still lists "gone", which is not among the categories written above, so a
        // group's links are passed on unchecked.
        Assert.StartsWith("[{'id':'g', 'title':'Acabados', 'categories':[{'cat_id':'floor'}, {'cat_id':'gone'}", Text(written["groups"]));
    }

    [Fact]
    public void Every_general_value_is_written_back_under_its_own_key()
    {
        // Giving each key its own name as its value exposes two fields that are swapped, which
        // equal or empty values would hide.
        foreach (var (key, _) in home.Read().Write()["general"].Members)
            home.Document["general"]![key] = key;

        Assert.All(home.Read().Write()["general"].Members, member => Assert.Equal(member.Key, member.Value.Text));
    }

    [Fact]
    public void The_general_texts_that_are_absent_or_null_read_as_empty()
    {
        // The first reading fills the model, so a text left over from it would show up as not
        // empty after the second.
        home.Read();
        home.Document["general"] = new JsonObject { ["user_name"] = null, ["description"] = null };

        var general = home.Read().Model.General;

        Assert.All(typeof(CustomizerGeneralVO).GetProperties().Where(property => property.PropertyType == typeof(string)),
            property => Assert.Equal("", property.GetValue(general)));
    }

    [Fact]
    public void One_parser_reads_each_document_afresh()
    {
        var parser = home.Parser;
        var document = home.Document.ToJsonString();

        // If the second reading added to the first, the floor would have six options instead of
        // three.
        parser.Parse(DataNode.Parse(document));
        parser.Parse(DataNode.Parse(document));

        Assert.Equal(["oak", "ash", "teak"], home["floor"].features.Select(feature => feature.id));
    }

    /// <summary>
    /// An absent, empty or "0" link counts as no link. The choice then belongs to the category
    /// itself, and the link has to be written back just as it came.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("0")]
    public void A_choice_in_a_category_without_a_real_link_survives_writing_and_reading(string? link)
    {
        home.With("floor", "force_category", link).Read();
        home["floor"].SetCurrentFeature(home["floor"].features[2]);

        home.With("floor", "selected_feature", home.WrittenChoice("floor")).Read();

        Assert.Equal("teak", home["floor"].currentFeature!.id);
        Assert.Equal(link, home.Write()["categories"].Items[1]["force_category"].Text);
    }

    [Fact]
    public void A_linked_choice_is_read_as_forced_and_written_back()
    {
        home.With("floor", "selected_feature", "3").Read();

        // The floor is linked, so choice 3 becomes index 2 in forcedFeatureCount while its own
        // count stays 0. Writing has to take the forced one and add 1 to return to 3.
        Assert.Equal((2, 0, 3), (home["floor"].forcedFeatureCount, home["floor"].currentFeatureCount, home.WrittenChoice("floor")));
    }

    [Fact]
    public void A_reply_that_is_no_configuration_leaves_the_model_as_it_was()
    {
        // A repeated category id, an option in an unknown category, a price that is no number,
        // choices just above and below the valid range, and a text in place of the rooms.
        Action<JsonNode>[] faults =
        [
            document => document["categories"]![1]!["id"] = "walls",
            document => document["features"]![10]!["category_id"] = "gone",
            document => document["features"]![1]!["price"] = "caro",
            document => document["categories"]![0]!["selected_feature"] = 3,
            document => document["categories"]![0]!["selected_feature"] = 0,
            document => document["rooms"] = "none",
        ];
        var replies = faults.Select(fault =>
        {
            var document = new SmallHome().Document;
            // Changes a general value as well, so that a reader which stored the general part
            // before it met the fault would be caught by the comparison.
            document["general"]!["price_type"] = "7";
            fault(document);
            return document.ToJsonString();
        });
        // Choice 2 differs from the first option, so a model that was reset by a refused reply
        // would also be noticed.
        var before = home.With("walls", "selected_feature", 2).Read().Write().ToString();

        Assert.All([.. replies, "", "<html>", "[]", """{"error": 1}"""], reply =>
        {
            Assert.Throws<BadJsonException>(() => home.Parser.Parse(DataNode.TryParse(reply)));
            Assert.Equal(before, home.Write().ToString());
        });
    }

    [Fact]
    public void Values_of_the_wrong_kind_read_as_absent()
    {
        var rooms = home.Document["rooms"]!.AsArray();
        rooms[0]!["fov"] = 70.5;
        rooms[0]!["title"] = new JsonObject { ["es"] = "Salón" };
        rooms[1]!["defaultRotY"] = true;
        home.Document["general"]!["description"] = new JsonArray("Ático");
        home.Document["groups"]![0]!["categories"] = "floor";
        var spots = home.Document["features"]!.AsArray().Single(feature => (string?)feature!["id"] == "spots")!;
        spots["is_quantity"] = null;
        spots["price"] = new JsonObject();

        var model = home.With("walls", "selected_feature", null).Read().Model;

        // A fraction is no valid fov and reads as 0, and an object is no title and reads as null,
        // while the general description falls back to an empty text. The rotation 12.5 beside them
        // is still read.
        Assert.Equal([(0, null, 12.5f), (0, "Hall", 0)], model.rooms.Select(room => (room.fov, room.title, room.defaultRotY)));
        Assert.Equal("", model.General.Description);
        Assert.Empty(model.groups[0].categoryIds);
        var lights = home["lights"].features;
        // An object as the price gives 0, unlike the text "caro", which makes the whole document
        // fail. Without is_quantity the spots lose their count.
        Assert.Equal([(true, 0f), (false, 0f)], lights.Select(option => (option.Quantity is not null, option.price)));
        Assert.Equal("white", home["walls"].currentFeature!.id);
    }

    [Fact]
    public void The_asset_version_needs_an_address()
    {
        home.Parser.ParseAssetVersion(DataNode.Parse("""{"file_zip_sd": "https://host/a.zip", "file_version": 3}"""));
        Assert.Throws<BadJsonException>(() => home.Parser.ParseAssetVersion(DataNode.Parse("""{"file_version": 4}""")));

        // The refused second reply must not have left its version 4 behind. A version sent as a
        // number is kept as text.
        Assert.Equal(("https://host/a.zip", "3"), (home.Model.customizerZipUrl, home.Model.customizerZipVersion));
    }

    [Theory]
    [InlineData(true, "en", "en")]
    [InlineData(true, "es", null)]
    [InlineData(false, "en", null)]
    public void The_language_is_written_only_while_English_is_shown(bool enabled, string language, string? written)
    {
        (TranslationModel.IsTranslationEnabled, TranslationModel.CurrentLanguage) = (enabled, language);

        Assert.Equal(written, home.Read().Write()["general"]["language"].Text);
    }

    [Fact]
    public void Texts_are_translated_exactly_or_without_their_last_character()
    {
        // The later entry for "PRECIO" wins over "COST". Entries that lack either language, or
        // whose Spanish text is empty, have no effect.
        TranslationModel.Populate(DataNode.Parse("""
            [{"es": "PRECIO", "en": "COST"}, {"en": "orphan"}, {"es": "PRECIO", "en": "PRICE"},
             {"es": "", "en": "blank"}, {"es": "Suelo"}]
            """));
        string?[] texts = ["PRECIO", "PRECIO:", "PRECIO: ", "precio", "x", "", null, "Suelo"];

        Assert.Equal(texts, texts.Select(TranslationModel.Translate));
        TranslationModel.CurrentLanguage = TranslationLanguage.English;
        // "PRECIO:" is found once its last character is dropped, and the colon is lost. "PRECIO: "
        // would need two dropped, and "precio" differs in case. "x" shortens to an empty text,
        // which must not lead to "blank".
        Assert.Equal(["PRICE", "PRICE", .. texts[2..]], texts.Select(TranslationModel.Translate));
    }
}
