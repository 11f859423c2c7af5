using com.kestrova.customizer.model.vo.summary;

namespace com.kestrova.customizer.service;

/// <summary>Reads the customizer server's documents into the model.</summary>
public sealed class ParseCustomizerService
{
    const string NoDocument = "jsonNode file null!";

    [Inject] public required CustomizerModel customizerModel { get; init; }

    /// <summary>Replaces the model's general block, rooms and groups, but only once the whole document has been read.</summary>
    /// <exception cref="BadJsonException">The document is no valid configuration. The model is as it was.</exception>
    public void Parse(DataNode? rootNode)
    {
        if (rootNode is not { Exists: true })
            throw new BadJsonException(NoDocument);

        var general = ParseGeneral(rootNode["general"]);
        var rooms = ParseRooms(rootNode["rooms"], ParseCategories(rootNode["categories"]), ParseFeatures(rootNode["features"]));
        var groups = ParseGroups(rootNode["groups"]);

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
        if (node?["file_zip_sd"].Text is not { Length: > 0 } address)
            throw new BadJsonException("The reply names no zip of pictures.");

        customizerModel.customizerZipUrl = address;
        customizerModel.customizerZipVersion = node["file_version"].Text;
    }

    static CustomizerGeneralVO ParseGeneral(DataNode node) => new()
    {
        PricesDate = ValidateEmpty(node["prices_date"]),
        ClientId = ValidateEmpty(node["client_id"]),
        PromoId = ValidateEmpty(node["promo_id"]),
        Description = ValidateEmpty(node["description"]),
        UserId = ValidateEmpty(node["user_id"]),
        UserEmail = ValidateEmpty(node["user_email"]),
        UserName = ValidateEmpty(node["user_name"]),
        LogoImage = ValidateEmpty(node["logo_image"]),
        ApartmentId = ValidateEmpty(node["apartment_id"]),
        PricesType = ValidateEmpty(node["price_type"]),
        PriceName = ValidateEmpty(node["price_name"]),
        ConfigurationName = ValidateEmpty(node["configuration_name"]),
        PromoEmail = ValidateEmpty(node["promo_email"]),
        Color1 = ValidateEmpty(node["color1"]),
        Color2 = ValidateEmpty(node["color2"]),
        Footer = ValidateEmpty(node["footer"]),
        LegalAdvice = ValidateEmpty(node["aviso_legal_app"]),
    };

    static Dictionary<string, CategoryCustomizerVO> ParseCategories(DataNode array)
    {
        var categories = new Dictionary<string, CategoryCustomizerVO>();
        foreach (var (order, node) in array.Items.Index())
        {
            var category = ParseCategory(node, order);
            if (!categories.TryAdd(category.id ?? "", category))
                throw new BadJsonException($"The category \"{category.id}\" is listed twice.");
        }
        return categories;
    }

    static CategoryCustomizerVO ParseCategory(DataNode node, int order)
    {
        var category = new CategoryCustomizerVO
        {
            id = node["id"].Text,
            title = node["title"].Text,
            img_mask = node["img_mask"].Text,
            force_category = node["force_category"].Text,
            rooms_description = node["rooms_description"].Text,
            order = order,
        };

        // The document counts options from 1.
        var selected = node["selected_feature"] is { Exists: true } number ? number.Int - 1 : 0;
        if (category.HasForceCategory())
            category.forcedFeatureCount = selected;
        else
            category.currentFeatureCount = selected;
        return category;
    }

    static List<FeatureCustomizerVO> ParseFeatures(DataNode array) => [.. array.Items.Select(ParseFeature)];

    static FeatureCustomizerVO ParseFeature(DataNode node) => new()
    {
        id = node["id"].Text,
        option = node["option"].Text,
        title = node["title"].Text,
        description = node["description"].Text,
        color = node["color"].Text,
        room_id = node["room_id"].Text,
        category_id = node["category_id"].Text,
        subcategory_id = node["subcategory_id"].Text,
        img_small = node["img_small"].Text,
        img_feature = node["img_feature"].Text,
        img_mask = node["img_mask"].Text,
        img_extended = node["img_extended"].Text,
        priceString = node["price"].Text,
        price = PriceText.Read(node["price"].Text) ?? throw new BadJsonException($"The price {node["price"]} is not a number."),
        Quantity = node["is_quantity"].Exists ? ParseQuantity(node) : null,
    };

    static QuantityTypeFeatureVO ParseQuantity(DataNode feature) => new()
    {
        IsQuantity = feature["is_quantity"].Int == 1,
        QuantityType = feature["quantity_type"].Text,
        Title = feature["quantity_title"].Text,
        MinRange = feature["quantity_range_min"].Int,
        MaxRange = feature["quantity_range_max"].Int,
        Current = feature["quantity_current"].Int,
    };

    static List<RoomVO> ParseRooms(
        DataNode array, Dictionary<string, CategoryCustomizerVO> categories, List<FeatureCustomizerVO> features)
    {
        var rooms = new List<RoomVO>();
        foreach (var node in array.Items)
        {
            var room = new RoomVO
            {
                id = node["id"].Text,
                title = node["title"].Text,
                imageName = node["image"].Text,
                defaultRotY = node["defaultRotY"].Float,
                fov = node["fov"].Int,
            };
            PopulateRoom(room, categories, features);
            rooms.Add(room);
        }
        return rooms;
    }

    /// <summary>Gives a room its own copy of each category that has options for it, in the order of their first options.</summary>
    static void PopulateRoom(RoomVO room, Dictionary<string, CategoryCustomizerVO> categories, List<FeatureCustomizerVO> features)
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

    static List<GroupVO> ParseGroups(DataNode array) => [.. array.Items.Select(node => new GroupVO
    {
        id = node["id"].Text,
        title = node["title"].Text,
        categoryIds = ParseGroupCategoryIds(node["categories"]),
    })];

    static List<string?> ParseGroupCategoryIds(DataNode array) => [.. array.Items.Select(node => node["cat_id"].Text)];

    static string ValidateEmpty(DataNode node) => node.Text ?? "";
}
