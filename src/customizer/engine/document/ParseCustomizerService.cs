using com.kestrova.customizer.model.vo.summary;
using Kestrova.CoreTech.DataContracts;

namespace com.kestrova.customizer.service;

/// <summary>Reads the customizer server's documents into the model.</summary>
public sealed class ParseCustomizerService
{
    public const string GeneralKey = "general";
    public const string RoomsKey = "rooms";
    public const string CategoriesKey = "categories";
    public const string FeaturesKey = "features";
    public const string GroupsKey = "groups";
    public const string ZipKey = "file_zip_sd";
    public const string ZipVersionKey = "file_version";

    const string NoDocument = "jsonNode file null!";

    // What the rooms are filled from: the categories by id, and the options of every room in the order of the document.
    readonly Dictionary<string, CategoryCustomizerVO> categories = [];
    readonly List<FeatureCustomizerVO> features = [];

    [Inject] public required CustomizerModel customizerModel { get; init; }

    /// <summary>Replaces the model's general block, rooms and groups, but only once the whole document has been read.</summary>
    /// <exception cref="BadJsonException">The document is no valid configuration. The model is as it was.</exception>
    public void Parse(DataNode? rootNode)
    {
        if (rootNode is not { Exists: true })
            throw new BadJsonException(NoDocument);

        var root = TypedNode.Forgiving(rootNode);
        var general = ParseGeneral(root.Required(GeneralKey));
        ParseCategories(root.Required(CategoriesKey));
        ParseFeatures(root.Required(FeaturesKey));
        var rooms = ParseRooms(root.Required(RoomsKey));
        var groups = ParseGroups(root.Required(GroupsKey));

        // This is what tells a configuration from the server's error object, in which every key is merely absent.
        if (rooms.Count == 0)
            throw new BadJsonException("The configuration has no rooms.");

        customizerModel.General = general;
        customizerModel.rooms = rooms;
        customizerModel.groups = groups;
    }

    /// <summary>Reads where the zip of pictures is, and its version.</summary>
    /// <exception cref="BadJsonException">The reply names no zip. The model is as it was.</exception>
    public void ParseAssetVersion(DataNode? node)
    {
        var reply = TypedNode.Forgiving(node ?? DataNode.Nothing);
        if (reply.ReadText(ZipKey) is not { Length: > 0 } address)
            throw new BadJsonException("The reply names no zip of pictures.");

        customizerModel.customizerZipUrl = address;
        customizerModel.customizerZipVersion = reply.ReadText(ZipVersionKey);
    }

    static CustomizerGeneralVO ParseGeneral(TypedNode general) => new()
    {
        PricesDate = ValidateEmpty(general, CustomizerGeneralVO.PricesDateKey),
        ClientId = ValidateEmpty(general, CustomizerGeneralVO.ClientIdKey),
        PromoId = ValidateEmpty(general, CustomizerGeneralVO.PromoIdKey),
        Description = ValidateEmpty(general, CustomizerGeneralVO.DescriptionKey),
        UserId = ValidateEmpty(general, CustomizerGeneralVO.UserIdKey),
        UserEmail = ValidateEmpty(general, CustomizerGeneralVO.UserEmailKey),
        UserName = ValidateEmpty(general, CustomizerGeneralVO.UserNameKey),
        LogoImage = ValidateEmpty(general, CustomizerGeneralVO.LogoImageKey),
        ApartmentId = ValidateEmpty(general, CustomizerGeneralVO.ApartmentIdKey),
        PricesType = ValidateEmpty(general, CustomizerGeneralVO.PricesTypeKey),
        PriceName = ValidateEmpty(general, CustomizerGeneralVO.PriceNameKey),
        ConfigurationName = ValidateEmpty(general, CustomizerGeneralVO.ConfigurationNameKey),
        PromoEmail = ValidateEmpty(general, CustomizerGeneralVO.PromoEmailKey),
        Color1 = ValidateEmpty(general, CustomizerGeneralVO.Color1Key),
        Color2 = ValidateEmpty(general, CustomizerGeneralVO.Color2Key),
        Footer = ValidateEmpty(general, CustomizerGeneralVO.FooterKey),
        LegalAdvice = ValidateEmpty(general, CustomizerGeneralVO.LegalAdviceKey),
    };

    /// <summary>The general block's texts are never null: what is absent reads as the empty text.</summary>
    static string ValidateEmpty(TypedNode general, string key) => general.ReadText(key) ?? "";

    /// <exception cref="BadJsonException">Two categories have the same id.</exception>
    void ParseCategories(TypedNode array)
    {
        categories.Clear();
        foreach (var (order, node) in array.AsArray().Index())
        {
            var category = ParseCategory(node, order);
            if (!categories.TryAdd(category.id ?? "", category))
                throw new BadJsonException($"The category \"{category.id}\" is listed twice.");
        }
    }

    static CategoryCustomizerVO ParseCategory(TypedNode node, int order)
    {
        var category = Json.ToObject<CategoryCustomizerVO>(node);
        category.order = order;
        return category;
    }

    void ParseFeatures(TypedNode array)
    {
        features.Clear();
        features.AddRange(array.AsArray().Select(ParseFeature));
    }

    /// <exception cref="BadJsonException">The price is not a number.</exception>
    static FeatureCustomizerVO ParseFeature(TypedNode node)
    {
        var feature = Json.ToObject<FeatureCustomizerVO>(node);
        feature.Quantity = ParseQuantity(node);
        return feature;
    }

    /// <summary>Null for an option that does not say whether it is priced by the unit.</summary>
    static QuantityTypeFeatureVO? ParseQuantity(TypedNode feature) =>
        feature[QuantityTypeFeatureVO.IsQuantityKey] is { IsNull: false } ? Json.ToObject<QuantityTypeFeatureVO>(feature) : null;

    /// <exception cref="BadJsonException">A room's option belongs to no category, or a room lacks the option chosen.</exception>
    List<RoomVO> ParseRooms(TypedNode array)
    {
        var rooms = array.AsArray().Select(Json.ToObject<RoomVO>).ToList();
        foreach (var room in rooms)
            PopulateRoom(room);
        return rooms;
    }

    /// <summary>Gives a room its own copy of each category that has options for it, in the order of their first options.</summary>
    void PopulateRoom(RoomVO room)
    {
        foreach (var options in features.Where(feature => feature.room_id == room.id).GroupBy(feature => feature.category_id ?? ""))
        {
            var category = categories.GetValueOrDefault(options.Key)?.clone()
                ?? throw new BadJsonException($"An option belongs to the unknown category \"{options.Key}\".");
            foreach (var feature in options)
                category.AddFeature(feature);

            category.currentFeature = category.features.ElementAtOrDefault(category.currentFeatureCount)
                ?? throw new BadJsonException($"The room \"{room.id}\" lacks the option chosen for \"{category.id}\".");
            room.AddCategory(category);
        }
    }

    static List<GroupVO> ParseGroups(TypedNode array) =>
    [
        .. array.AsArray().Select(node =>
        {
            var group = Json.ToObject<GroupVO>(node);
            group.categoryIds = ParseGroupCategoryIds(node.Required(GroupVO.CategoriesKey));
            return group;
        }),
    ];

    /// <summary>In the order given, also those of categories that the configuration lacks.</summary>
    static List<string?> ParseGroupCategoryIds(TypedNode array) =>
        [.. array.AsArray().Select(category => category.ReadText(GroupVO.CategoryIdKey))];
}
