/*
 * Provides a small, editable home configuration for tests, with a model and parser to read it and
 * write it back. With edits the document, Read parses it into Model, and Write and WrittenChoice
 * turn the model into the form in which configurations are saved. Nothing links document and model
 * in between, so an edit counts only after the next Read. A test can also use the document alone
 * and send its text to a server.
 */
using System.Text.Json.Nodes;
using com.kestrova.customizer.model;
using com.kestrova.customizer.model.vo;
using com.kestrova.customizer.service;
using com.kestrova.util;

namespace Kestrova.Tests.Customizer;

/// <summary>
/// A configuration document to edit, and the model to read it into. The floor of the living room is linked to that of the
/// hall, which has one option less; both rooms offer the walls.
/// </summary>
sealed class SmallHome
{
    /// <summary>
    /// Values come in mixed forms on purpose of coverage: prices as text, number or "ND", flags as
    /// 1 or "1", limits as number or text. The group names a category "gone" that does not exist,
    /// and the hall lacks an image, so readers must cope with both.
    /// </summary>
    public JsonNode Document { get; } = JsonNode.Parse("""
        {"general": {"price_type": "0", "description": "Ático"},
         "rooms": [
           {"id": "salon", "title": "Salón", "image": "salon.jpg", "defaultRotY": 12.5, "fov": "70"},
           {"id": "hall", "title": "Hall"}],
         "categories": [
           {"id": "walls", "title": "Paredes"},
           {"id": "floor", "title": "Suelo", "force_category": "parquet"},
           {"id": "hall-floor", "force_category": "parquet"},
           {"id": "lights", "title": "Focos"}],
         "features": [
           {"id": "oak", "room_id": "salon", "category_id": "floor", "price": "0", "img_feature": "oak.jpg", "subcategory_id": "wood"},
           {"id": "ash", "room_id": "salon", "category_id": "floor", "price": 1500.4, "img_feature": "ash.jpg"},
           {"id": "teak", "room_id": "salon", "category_id": "floor", "price": "ND", "img_feature": "teak.jpg"},
           {"id": "white", "room_id": "salon", "category_id": "walls"},
           {"id": "sage", "room_id": "salon", "category_id": "walls", "color": "#99AA88"},
           {"id": "none", "room_id": "salon", "category_id": "lights", "price": "0", "is_quantity": 1},
           {"id": "spots", "room_id": "salon", "category_id": "lights", "price": "35", "is_quantity": "1", "quantity_type": "focos",
            "quantity_title": "Cuántos", "quantity_range_min": 1, "quantity_range_max": "8", "quantity_current": 2},
           {"id": "hall-oak", "room_id": "hall", "category_id": "hall-floor"},
           {"id": "hall-ash", "room_id": "hall", "category_id": "hall-floor"},
           {"id": "hall-white", "room_id": "hall", "category_id": "walls"},
           {"id": "hall-sage", "room_id": "hall", "category_id": "walls"}],
         "groups": [{"id": "g", "title": "Acabados",
           "categories": [{"cat_id": "floor"}, {"cat_id": "gone"}, {"cat_id": "hall-floor"}, {"cat_id": "walls"}, {"cat_id": "lights"}]}]}
        """)!;

    public CustomizerModel Model { get; } = new();

    /// <summary>
    /// Makes a new parser at each use, but each one fills the same Model.
    /// </summary>
    public ParseCustomizerService Parser => new() { customizerModel = Model };

    /// <summary>The first room's copy of a category.</summary>
    public CategoryCustomizerVO this[string id] => Model.FindCategory(id)!;

    /// <summary>Sets a key of a category in the document.</summary>
    public SmallHome With(string categoryId, string key, JsonNode? value)
    {
        // Throws when no category or more than one has the id; an existing key is overwritten. A
        // JsonNode can have only one parent, so the same node cannot be passed in twice, whereas a
        // plain string becomes a new node each time.
        Document["categories"]!.AsArray().Single(category => (string?)category!["id"] == categoryId)![key] = value;
        return this;
    }

    public SmallHome Read()
    {
        // Goes through text, so the parser meets the document as it would a server's reply.
        Parser.Parse(DataNode.Parse(Document.ToJsonString()));
        return this;
    }

    public DataNode Write() => ConfigurationUtils.ConfigurationToJson(Model.General, Model.rooms, Model.groups);

    /// <summary>
    /// Gives the chosen option's number as saved, counted from 1: oak is 1 and ash is 2. Where
    /// several entries have the id, the first is taken, and an unknown id throws.
    /// </summary>
    public int WrittenChoice(string categoryId) =>
        Write()["categories"].Items.First(category => category["id"].Text == categoryId)["selected_feature"].Int;
}
