using com.kestrova.lobby.model.vo;
using com.kestrova.model.assetbundle;
using com.kestrova.model.vo.gallery;
using com.kestrova.model.vo.panoramic;
using Newer = Kestrova.CoreTech.Configuration.Configuration;

namespace com.kestrova.controller;

/// <summary>Reads a project's configuration into the viewer's models. Whatever is absent takes the default of its kind.</summary>
public sealed partial class ParseAppConfigService
{
    [Inject] public required IAppModel appModel { get; init; }
    [Inject] public required AssetBundleModel assetBundleModel { get; init; }
    [Inject] public required IAppConfig appConfig { get; init; }
    [Inject] public required LeadsConfig leadsConfig { get; init; }

    /// <summary>Replaces all that was read before, also by a parse that failed half-way.</summary>
    /// <exception cref="BadJsonException">There is no document, or a block of it is of the wrong kind.</exception>
    public void Parse(DataNode? document)
    {
        if (document is not { Exists: true })
            throw new BadJsonException("jsonNode file null!");

        StartClean();
        ParseAssets(Block(document));
        ParseOrbit(Block(document["orbit"]));
        ParseAxonometrics(document["axonometrics"]);
        ParseGallery(document["gallery"]);
        ParsePanoramics(document["panoramics"]);
        ParseAR(document["ar"]);
        ParseIntro(Block(document["intro"]));
        appModel.contactVO = ParseContact(Block(document["contact"]));
        ParseCustomizer(Block(document["customizer"]));

        appModel.leadAdquisitionEnabled = document["leadAdquisition"].Exists;
        if (appModel.leadAdquisitionEnabled)
            leadsConfig.ParseLeadAdquisition(Block(document["leadAdquisition"]));
    }

    /// <summary>An object, or nothing.</summary>
    static DataNode Block(DataNode node) =>
        node.IsObject || !node.Exists ? node : throw new BadJsonException("The configuration lacks an object.");

    /// <summary>An array's elements, or none.</summary>
    static IReadOnlyList<DataNode> Elements(DataNode node) =>
        node.IsArray || !node.Exists ? node.Items : throw new BadJsonException("The configuration lacks an array.");

    static IEnumerable<DataNode> Blocks(DataNode array) => Elements(array).Select(Block);

    static ContactVO ParseContact(DataNode contact) => new()
    {
        promotion_name = contact["promotion_name"].Text,
        phone = contact["phone"].Text,
        email = contact["email"].Text,
        emailHeader = contact["emailHeader"].Text,
        web = contact["web"].Text,
        address = contact["address"].Text,
        googleMapsUrl = contact["googleMapsUrl"].Text,
    };

    static void ParseCustomizer(DataNode customizer)
    {
        if (customizer.Exists)
            Log.Debug("ParseCustomizer: " + customizer);
        Newer.CustomizerClient = Setting("client");
        Newer.CustomizerPromotion = Setting("promotion");
        Newer.CustomizerBaseUrl = Setting("baseUrl");
        Newer.CustomizerTranslationsUrl = Setting("translationsUrl");

        string? Setting(string key) => customizer.Exists ? customizer[key].Text : "";
    }

    static GalleryCategoryVO ParseGalleryCategory(DataNode category) =>
        new() { id = category["id"].Text, title = category["title"].Text, images = ParseGalleryImages(category["images"]) };

    static List<GalleryImageVO> ParseGalleryImages(DataNode images) =>
        [.. Blocks(images).Select(image => new GalleryImageVO { title = image["title"].Text, image = image["image"].Text })];

    void StartClean()
    {
        appConfig.navPointsOrbit = null;
        appConfig.infoPointsOrbit = null;
        appConfig.panoramicsCategories = null;
        appConfig.galleryCategories = null;
        assetBundleModel.axonometrics = null;
    }

    void ParseAssets(DataNode root)
    {
        assetBundleModel.assetBundleUrl = root["bundleUrl"].Text;
        assetBundleModel.assetBundleVersion = root["bundleVersion"].Text;
        appModel.zipUrl = root["zipUrl"].Text;
        appModel.zipVersion = root["zipVersion"].Text;
        appModel.customizerUrl = root["customizerUrl"].Text;
        appModel.customizerVersion = root["customizerVersion"].Text;
        appModel.legalUrl = root["legalUrl"].Text ?? "";
        appModel.legalAdvise = root["legalAdvise"].Text ?? "";
        var advice = Block(root["flatAdvice"]);
        appModel.flatAdviceVO = new FlatAdviceVO(advice["enabled"].Flag, advice["text"].Text);
        Log.Debug("appModel.zipVersion: " + appModel.zipVersion);
    }

    void ParseGallery(DataNode gallery)
    {
        foreach (var category in Blocks(gallery))
            appConfig.AddGalleryCategory(ParseGalleryCategory(category));
    }

    void ParseAR(DataNode ar) => appModel.arEnabled = ar.Exists;

    void ParseIntro(DataNode intro)
    {
        appModel.datos_promocion = intro["datos_promocion"].Text;
        appModel.descripcion = intro["descripcion"].Text;
    }
}
