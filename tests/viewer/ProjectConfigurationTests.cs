/*
 * Pins down how the parser turns a promotion's JSON into the app's models, including what it makes
 * of absent, odd and wrongly typed values. Parse runs a new service over the model objects held in
 * the fields, so a second call in one test meets what the first left behind. The customizer's
 * settings are static and outlive a test, unlike those fields. Broadly, a block of the wrong kind
 * throws BadJsonException, while a single value of the wrong kind reads as absent.
 */
using com.kestrova.controller;
using com.kestrova.model;
using com.kestrova.model.assetbundle;
using Newer = Kestrova.CoreTech.Configuration.Configuration;

namespace Kestrova.Tests.Viewer;

public sealed class ProjectConfigurationTests : IDisposable
{
    /// <summary>
    /// Holds one oddity after another: flags that are false or 0, fractions, empty texts and lists,
    /// a colour by name and a gallery without images. Two tests parse it, and their expected counts
    /// depend on its lists.
    /// </summary>
    const string Unusual = """
        {
          "ar": false,
          "leadAdquisition": {},
          "orbit": {
            "camera": { "initZoom": 30.5, "zoomLimits": { "min": 20, "max": 40.5 } },
            "navPoints": [{ "id": "a", "type": "" }, { "id": "b", "type": "axo", "color": "red" }],
            "infoPoints": [{ "id": "i", "isBig": 0 }]
          },
          "axonometrics": [{ "id": "b", "scene": "", "camera": { "limitsOrbitRotation": { "minX": 1, "maxX": 2, "minY": 3, "maxY": 4 } } }],
          "gallery": [{ "id": "g" }],
          "panoramics": [{ "category": "flat", "rooms": [
            { "id": "a", "fov": 60.5, "navPoints": [{ "id": "c", "type": "axo", "color": "#FF000080" }] },
            { "id": "c", "fov": 60, "orbitSpace": { "hideObjects": [] } }] }]
        }
        """;

    readonly TestStage stage = new();
    readonly AppModel model = new();
    readonly AppConfig config = new();
    readonly AssetBundleModel bundles = new();

    public void Dispose() => stage.Dispose();

    [Fact]
    public void Absent_and_unusual_values_take_their_defaults()
    {
        // The colour given by name makes the parser log this error, which is expected here.
        stage.AllowError("Define color in #FFFFFF format");
        // Static state from an earlier promotion; the parse must clear it although the document
        // has no customizer block.
        Newer.CustomizerBaseUrl = "left by another promotion";

        Parse(Unusual);

        // The block or value being there is what switches these on: false for ar and an empty
        // object for leads both give true. An absent legal address reads as an empty text, an
        // absent zip address as null.
        Assert.Equal((true, true, "", null), (model.arEnabled, model.leadAdquisitionEnabled, model.legalUrl, model.zipUrl));
        Assert.Equal("", Newer.CustomizerBaseUrl);
        // The initial zoom keeps its fraction, but the limits take whole numbers: 20 is read,
        // while 40.5 becomes 0.
        Assert.Equal((30.5f, new Vector2(20, 0)), (config.waypointCameraProperties!.initZoom, config.waypointCameraProperties.zoomLimits));
        // An empty type becomes pano, and a colour that can't be read becomes white.
        Assert.Equal([("pano", Color.White), ("axo", Color.White)], config.navPointsOrbit!.Select(point => (point.type, point.color)));
        // As with the flags above, isBig is true because it is present, although its value is 0.
        Assert.True(config.infoPointsOrbit![0].isBig);
        Assert.Empty(config.galleryCategories![0].images);

        var axo = Assert.Single(bundles.axonometrics!);
        // An empty scene name reads as null, and minY with maxY become one vector.
        Assert.Equal((null, new Vector2(3, 4)), (axo.sceneName, axo.cameraProperties!.limitsOrbitRotationY));

        // The first lookup uses a category's name, not a room's id, and finds that category's
        // first room, the one with id a.
        var (plain, placed) = (config.GetPanoramicWithId("flat"), config.GetPanoramicWithId("c"));
        // The field of view takes whole numbers too, so 60.5 becomes 0 and 60 stays. Having an
        // orbitSpace block is what places a room in orbit space.
        Assert.Equal((0, false, 60, true), (plain.fov, plain.ShowInOrbitSpace, placed.fov, placed.ShowInOrbitSpace));
        // An empty list of hidden objects reads as null, not as an empty list.
        Assert.Null(placed.panoramicOrbitSpace!.HiddenObjects);
        // Inside a room a point reads as pano even when the document says axo. The colour's last
        // two digits are its alpha: hexadecimal 80 is 128.
        Assert.Equal(("pano", Color.FromBytes(255, 0, 0, 128)), (plain.navPoints![0].type, plain.navPoints[0].color));
    }

    [Fact]
    public void Each_parse_starts_clean()
    {
        stage.AllowError("Define color in #FFFFFF format");
        // Puts a contact block of the wrong kind in place of the ar flag, so the parse fails on a
        // document that is otherwise the same.
        Assert.Throws<BadJsonException>(() => Parse(Unusual.Replace("\"ar\": false", "\"contact\": []")));

        Parse(Unusual);

        // These are the counts of one document. Had the failed parse left entries behind, or had
        // the lists not been emptied, they would be higher.
        Assert.Equal((2, 1), (config.navPointsOrbit!.Count, config.infoPointsOrbit!.Count));
        Assert.Equal((1, 1, 1), (config.galleryCategories!.Count, config.panoramicsCategories!.Count, bundles.axonometrics!.Count));
    }

    /// <summary>
    /// The root, too, must be an object: no document and an array fail in the same way as a wrong
    /// block inside it.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("[]")]
    [InlineData("""{ "orbit": "round" }""")]
    [InlineData("""{ "panoramics": {} }""")]
    [InlineData("""{ "orbit": { "navPoints": ["a"] } }""")]
    [InlineData("""{ "orbit": { "camera": { "target": 3 } } }""")]
    public void No_document_or_a_block_of_the_wrong_kind_fails(string? json) => Assert.Throws<BadJsonException>(() => Parse(json));

    /// <summary>
    /// The same rule holds further down, where a list, a position, a set of limits or a model has
    /// the wrong kind.
    /// </summary>
    [Theory]
    [InlineData("""{ "panoramics": [{ "rooms": [{ "orbitSpace": { "hideObjects": "tree" } }] }] }""")]
    [InlineData("""{ "panoramics": [{ "rooms": [{ "infoPoints": [{ "staticCamPos": [1, 2, 3] }] }] }] }""")]
    [InlineData("""{ "axonometrics": [{ "camera": { "zoomLimits": [1, 2] } }] }""")]
    [InlineData("""{ "axonometrics": [3] }""")]
    public void A_block_of_the_wrong_kind_deep_in_the_rooms_or_models_fails(string json) =>
        Assert.Throws<BadJsonException>(() => Parse(json));

    [Fact]
    public void Values_of_the_wrong_kind_in_the_rooms_and_points_read_as_absent()
    {
        Parse("""
            { "panoramics": [{ "category": ["flat"], "rooms": [
              { "id": "a", "title": { "es": "Salón" }, "fov": "wide", "isLockedY": 0, "defaultRotY": "12,5",
                "orbitSpace": { "hideObjects": [null, "tree"], "scale": true },
                "navPoints": [{ "id": "b", "position": { "x": "1.5", "y": {} }, "color": {} }] }] }],
              "orbit": { "navPoints": [null], "camera": null } }
            """);

        var room = config.GetPanoramicWithId("a");
        // The title is an object and reads as null, and a word gives 0 for the field of view. The
        // rotation has a decimal comma, which is not accepted as a number, so it is 0 as well.
        Assert.Equal((null, 0, true, 0f), (room.title, room.fov, room.isLockedY, room.defaultRotY));
        // The null in the list is dropped and the name after it is kept.
        Assert.Equal(["tree"], room.panoramicOrbitSpace!.HiddenObjects!);
        Assert.Equal(0f, room.panoramicOrbitSpace.Scale);
        // A number written as text with a decimal point is accepted, so x is 1.5; y is an object
        // and z is absent, and both become 0.
        Assert.Equal((new Vector3(1.5f, 0, 0), Color.White), (room.navPoints![0].position, room.navPoints[0].color));
        Assert.Null(config.panoramicsCategories![0].category);
        // A null in place of a point still yields a point with default values, and a null camera
        // still yields camera properties with a zoom of 0.
        Assert.Equal(("pano", 0f), (config.navPointsOrbit![0].type, config.waypointCameraProperties!.initZoom));
    }

    [Fact]
    public void The_root_texts_intro_contact_and_customizer_reach_their_models()
    {
        Parse("""
            { "zipUrl": "faro.zip", "zipVersion": 3, "legalAdvise": "Aviso", "flatAdvice": { "enabled": "no", "text": "Orientativo" },
              "intro": { "datos_promocion": "Faro", "descripcion": ["x"] },
              "contact": { "promotion_name": "Faro", "phone": "600", "phone1": "700", "address": "Calle Mar", "address1": "Calle Sol" },
              "customizer": { "client": "dorvantel", "promotion": "faro", "baseUrl": "https://example.test/" } }
            """);

        // The version is a number in the document and becomes a text in the model.
        Assert.Equal(("faro.zip", "3", "", "Aviso"), (model.zipUrl, model.zipVersion, model.legalUrl, model.legalAdvise));
        // The text "no" still counts as enabled, since presence decides here as well.
        Assert.Equal((true, "Orientativo"), (model.flatAdviceVO!.enabled, model.flatAdviceVO.text));
        Assert.Equal(("Faro", null), (model.datos_promocion, model.descripcion));
        var contact = model.contactVO!;
        Assert.Equal(("Faro", "600", "Calle Mar"), (contact.promotion_name, contact.phone, contact.address));
        // The document gives a second phone and address, but they are not carried over to the
        // model.
        Assert.Equal((null, null), (contact.phone1, contact.address1));
        // The translations address is absent and reads as null, unlike an absent base address,
        // which the first test finds to be an empty text.
        Assert.Equal(("dorvantel", "faro", "https://example.test/", null),
            (Newer.CustomizerClient, Newer.CustomizerPromotion, Newer.CustomizerBaseUrl, Newer.CustomizerTranslationsUrl));
    }

    /// <summary>
    /// Creates a new service per call but passes the same models, so results are read from the
    /// fields afterwards. The leads configuration is needed by the service and not looked at here.
    /// </summary>
    void Parse(string? json) =>
        new ParseAppConfigService { appModel = model, appConfig = config, assetBundleModel = bundles, leadsConfig = new() }
            .Parse(DataNode.TryParse(json));
}
