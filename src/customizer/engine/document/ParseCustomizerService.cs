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

    [Inject] public required CustomizerModel customizerModel { get; init; }

    /// <summary>Replaces the model's general block, rooms and groups, but only once the whole document has been read.</summary>
    /// <exception cref="BadJsonException">The document is no valid configuration. The model is as it was.</exception>
    public void Parse(DataNode? rootNode)
    {
        if (rootNode is not { Exists: true })
            throw new BadJsonException(NoDocument);

        var root = TypedNode.Forgiving(rootNode);
        var general = root.ReadRecord<CustomizerGeneralVO>(GeneralKey)!;
        var categories = ParseCategories(root.Required(CategoriesKey));
        var features = root.ReadList<FeatureCustomizerVO>(FeaturesKey);
        var rooms = root.ReadList<RoomVO>(RoomsKey);
        foreach (var room in rooms)
            PopulateRoom(room, categories, features);
        var groups = root.ReadList<GroupVO>(GroupsKey);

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

    static Dictionary<string, CategoryCustomizerVO> ParseCategories(TypedNode array)
    {
        var categories = new Dictionary<string, CategoryCustomizerVO>();
        foreach (var (order, node) in array.AsArray().Index())
        {
            var category = Json.ToObject<CategoryCustomizerVO>(node);
            category.order = order;
            if (!categories.TryAdd(category.id ?? "", category))
                throw new BadJsonException($"The category \"{category.id}\" is listed twice.");
        }
        return categories;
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
}
