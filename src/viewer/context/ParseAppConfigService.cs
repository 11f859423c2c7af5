/*
 * Reads a project's JSON document into models that the whole viewer shares. Parse checks the
 * document, empties the lists and then goes block by block, writing to appModel, assetBundleModel,
 * appConfig, leadsConfig and the static customizer settings. StartCommand calls it with the
 * downloaded document or the stored copy, and only then has CreateAppViewsCommand run, which
 * depends on the addresses and switches set here. An exception stops the reading where it is, and
 * the values read so far stay until the next parse.
 */
using com.kestrova.lobby.model.vo;
using com.kestrova.model.assetbundle;
using com.kestrova.model.vo.gallery;
using com.kestrova.model.vo.panoramic;
using Kestrova.CoreTech.DataContracts;
using Newer = Kestrova.CoreTech.Configuration.Configuration;

namespace com.kestrova.controller;

/// <summary>Reads a project's configuration into the viewer's models. Whatever is absent takes the default of its kind.</summary>
public sealed partial class ParseAppConfigService
{
    /// <summary>
    /// The keys must match the document letter by letter, odd spellings such as leadAdquisition
    /// included. A key that does not match raises no error by itself: its value just counts as
    /// absent.
    /// </summary>
    public const string BundleUrlKey = "bundleUrl";
    public const string BundleVersionKey = "bundleVersion";
    public const string ZipUrlKey = "zipUrl";
    public const string ZipVersionKey = "zipVersion";
    public const string CustomizerUrlKey = "customizerUrl";
    public const string CustomizerVersionKey = "customizerVersion";
    public const string LegalUrlKey = "legalUrl";
    public const string LegalAdviseKey = "legalAdvise";
    public const string FlatAdviceKey = "flatAdvice";
    /// <summary>
    /// This key and the next are looked up inside the flatAdvice block, not at the root.
    /// </summary>
    public const string FlatAdviceEnabledKey = "enabled";
    public const string FlatAdviceTextKey = "text";
    public const string OrbitKey = "orbit";
    public const string AxonometricsKey = "axonometrics";
    public const string GalleryKey = "gallery";
    public const string PanoramicsKey = "panoramics";
    public const string ArKey = "ar";
    public const string IntroKey = "intro";
    public const string DatosPromocionKey = "datos_promocion";
    public const string DescripcionKey = "descripcion";
    public const string ContactKey = "contact";
    public const string CustomizerKey = "customizer";
    /// <summary>
    /// The four keys from here on belong inside the customizer block.
    /// </summary>
    public const string CustomizerClientKey = "client";
    public const string CustomizerPromotionKey = "promotion";
    public const string CustomizerBaseUrlKey = "baseUrl";
    public const string CustomizerTranslationsUrlKey = "translationsUrl";
    public const string LeadAdquisitionKey = "leadAdquisition";

    [Inject] public required IAppModel appModel { get; init; }
    [Inject] public required AssetBundleModel assetBundleModel { get; init; }
    [Inject] public required IAppConfig appConfig { get; init; }
    [Inject] public required LeadsConfig leadsConfig { get; init; }

    /// <summary>Replaces all that was read before, also by a parse that failed half-way.</summary>
    /// <exception cref="BadJsonException">There is no document, or a block of it is of the wrong kind.</exception>
    public void Parse(DataNode? document)
    {
        // The pattern catches both a null reference and a node that does not exist. StartCommand
        // treats the exception as a failed load, or ignores the stored copy if that was the
        // source.
        if (document is not { Exists: true })
            throw new BadJsonException("jsonNode file null!");

        // Comes after the check, so a missing document leaves the models as they were, and before
        // the blocks, which add to the lists.
        StartClean();
        var root = TypedNode.Forgiving(document);
        ParseAssets(root.AsBlock());
        ParseOrbit(root.Block(OrbitKey));
        ParseAxonometrics(root.Required(AxonometricsKey));
        ParseGallery(root.Required(GalleryKey));
        ParsePanoramics(root.Required(PanoramicsKey));
        ParseAR(root.Required(ArKey));
        ParseIntro(root.Block(IntroKey));
        appModel.contactVO = ParseContact(root.Block(ContactKey));
        ParseCustomizer(root.Block(CustomizerKey));

        var leads = root.Required(LeadAdquisitionKey);
        // Written in both cases, so that a project without the block switches off what an earlier
        // one had switched on. CreateAppViewsCommand creates the lead screen by this flag.
        appModel.leadAdquisitionEnabled = !leads.IsNull;
        if (appModel.leadAdquisitionEnabled)
            leadsConfig.ParseLeadAdquisition(leads.AsBlock());
    }

    /// <summary>A project's contact; the properties that only the firm's contact has stay unset.</summary>
    static ContactVO ParseContact(TypedNode contact) => new()
    {
        promotion_name = contact.ReadText(ContactVO.PromotionNameKey),
        phone = contact.ReadText(ContactVO.PhoneKey),
        email = contact.ReadText(ContactVO.EmailKey),
        emailHeader = contact.ReadText(ContactVO.EmailHeaderKey),
        web = contact.ReadText(ContactVO.WebKey),
        address = contact.ReadText(ContactVO.AddressKey),
        googleMapsUrl = contact.ReadText(ContactVO.GoogleMapsUrlKey),
    };

    /// <summary>
    /// These settings are static and outlive the project, so they are written even when there is no
    /// block; otherwise the last project's customizer would still be set.
    /// </summary>
    static void ParseCustomizer(TypedNode customizer)
    {
        if (!customizer.IsNull)
            Log.Debug("ParseCustomizer: " + customizer);
        Newer.CustomizerClient = Setting(CustomizerClientKey);
        Newer.CustomizerPromotion = Setting(CustomizerPromotionKey);
        Newer.CustomizerBaseUrl = Setting(CustomizerBaseUrlKey);
        Newer.CustomizerTranslationsUrl = Setting(CustomizerTranslationsUrlKey);

        // Without the block each setting becomes an empty string; with the block, a key it lacks
        // is passed on as ReadText gives it.
        string? Setting(string key) => customizer.IsNull ? "" : customizer.ReadText(key);
    }

    /// <summary>
    /// Clears the lists that the parse methods fill by adding. Without it, a project with three
    /// gallery categories read after one with two would show five. A list stays null if the
    /// document has nothing for it, so readers must expect null.
    /// </summary>
    void StartClean()
    {
        appConfig.navPointsOrbit = null;
        appConfig.infoPointsOrbit = null;
        appConfig.panoramicsCategories = null;
        appConfig.galleryCategories = null;
        assetBundleModel.axonometrics = null;
    }

    void ParseAssets(TypedNode root)
    {
        // May come out empty. StartCommand then keeps no copy of the document, and
        // CreateAppViewsCommand refuses to open the project.
        assetBundleModel.assetBundleUrl = root.ReadText(BundleUrlKey);
        assetBundleModel.assetBundleVersion = root.ReadText(BundleVersionKey);
        // Optional: with no zip address, CreateAppViewsCommand goes straight on to the bundle.
        appModel.zipUrl = root.ReadText(ZipUrlKey);
        appModel.zipVersion = root.ReadText(ZipVersionKey);
        appModel.customizerUrl = root.ReadText(CustomizerUrlKey);
        appModel.customizerVersion = root.ReadText(CustomizerVersionKey);
        // The two legal texts fall back to an empty string, so unlike the addresses above they are
        // not null when absent.
        appModel.legalUrl = root.ReadText(LegalUrlKey) ?? "";
        appModel.legalAdvise = root.ReadText(LegalAdviseKey) ?? "";
        // The object is created even without the block, and then holds the defaults, so
        // appModel.flatAdviceVO is not null after this step.
        var advice = root.Block(FlatAdviceKey);
        appModel.flatAdviceVO = new FlatAdviceVO(advice.ReadBool(FlatAdviceEnabledKey), advice.ReadText(FlatAdviceTextKey));
        Log.Debug("appModel.zipVersion: " + appModel.zipVersion);
    }

    void ParseGallery(TypedNode gallery)
    {
        foreach (var category in gallery.Blocks())
            appConfig.AddGalleryCategory(ParseGalleryCategory(category));
    }

    static GalleryCategoryVO ParseGalleryCategory(TypedNode category)
    {
        var read = Json.ToObject<GalleryCategoryVO>(category);
        // Set after the conversion, so the list built here is the one that counts.
        read.images = ParseGalleryImages(category.Required(GalleryCategoryVO.ImagesKey));
        return read;
    }

    /// <summary>
    /// Gives an empty list, not null, for a category without images.
    /// </summary>
    static List<GalleryImageVO> ParseGalleryImages(TypedNode images) => [.. images.Blocks().Select(Json.ToObject<GalleryImageVO>)];

    /// <summary>Only the key's presence counts, whatever it holds.</summary>
    void ParseAR(TypedNode ar) => appModel.arEnabled = !ar.IsNull;

    /// <summary>
    /// StartClean leaves these two alone; they are overwritten here, also when the block is absent.
    /// </summary>
    void ParseIntro(TypedNode intro)
    {
        appModel.datos_promocion = intro.ReadText(DatosPromocionKey);
        appModel.descripcion = intro.ReadText(DescripcionKey);
    }
}
