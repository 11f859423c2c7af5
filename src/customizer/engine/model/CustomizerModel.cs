using ccom.kestrova.customizer.model.vo.summary;
using com.kestrova.customizer.model.vo.summary;

namespace com.kestrova.customizer.model;

/// <summary>All that the customizer knows: one home's configuration, what is on screen, and the saved configurations.</summary>
public sealed partial class CustomizerModel
{
    public CustomizerGeneralVO General { get; set; } = new();
    public List<RoomVO> rooms { get; set; } = [];
    public List<GroupVO> groups { get; set; } = [];

    /// <summary>As of the last <see cref="UpdateSummaryState"/>.</summary>
    public List<SummarySectionVO> summarySections { get; private set; } = [];

    /// <summary>The configurations saved from this device. They outlast a change of configuration.</summary>
    public List<StoredConfigVO> storedConfigs { get; set; } = [];

    public string? customizerZipUrl { get; set; }
    public string? customizerZipVersion { get; set; }

    // What the customer has open.
    public RoomVO? currentRoom { get; set; }
    public int currentMenuOption { get; set; }
    public CategoryCustomizerVO? CurrentCategoryOpenedInEditor { get; set; }
    public FeatureCustomizerVO? CurrentFeatureInEditor { get; set; }
    public bool FeatureExtendedPanelVisible { get; set; }

    // What the customer has typed, on its way from a popup to a request. It is held in memory only.
    public string? emailToShare { get; set; }
    public string? UserName { get; set; }
    public string? Password { get; set; }

    /// <summary>What has been asked of the server and is not answered yet, so that a second touch does not ask again.</summary>
    public HashSet<string> PendingActions { get; } = [];

    // The room viewer owns these, and publishes them here for the painting.
    public SceneObject? planeGO { get; set; }
    public SceneObject? sphereGO { get; set; }
    public Material? materialSphere { get; set; }
    public RenderTexture? renderTexture { get; set; }
    public Camera? cameraRenderToTexture { get; set; }
    public Shader? basicShader { get; set; }
    public Shader? tintShader { get; set; }
    public Shader? featureMaskShader { get; set; }

    // The pictures on the material. The painting loads and frees them.
    public Texture? currentTexture { get; set; }
    public Texture? maskTexture { get; set; }
    public Texture? featureTexture { get; set; }
    public int panoTextureSize { get; set; } = 512;
    public bool panoTextureMipmap { get; set; }

    public void AddRoom(RoomVO room) => rooms.Add(room);

    public void AddGroup(GroupVO group) => groups.Add(group);

    public void AddStoredConfig(StoredConfigVO storedConfig) => storedConfigs.Add(storedConfig);

    public void DestroyRooms() => rooms = [];

    /// <summary>Forgets the saved configurations; rooms and groups stay.</summary>
    public void DestroyCustomizer() => storedConfigs.Clear();

    public void ValidateCustomizerType() =>
        General.CustomizerType = General.IsLoggedIn ? CustomizerType.COMPLETE : CustomizerType.MEDIUM;

    /// <summary>Whether a configuration was saved under exactly this name.</summary>
    public bool ConfigurationExists(string? configurationName) => storedConfigs.Any(stored => stored.customName == configurationName);

    /// <summary>Rebuilds the summary from the choices as they stand: a section to each group, a row to each category.</summary>
    public void UpdateSummaryState() => summarySections = [.. groups.Select(Summarize)];

    /// <summary>The first room's copy of a category; null when no room offers it.</summary>
    public CategoryCustomizerVO? FindCategory(string? categoryId) =>
        rooms.SelectMany(room => room.categories).FirstOrDefault(category => category.id == categoryId);

    /// <summary>Fills a row with every room that offers its category, and with the choice of the last of them.</summary>
    public SummaryCategoryItemVO FindSelectedFeature(SummaryCategoryItemVO categoryItem)
    {
        categoryItem.affectedRooms = [];
        foreach (var room in rooms)
        {
            foreach (var category in room.categories.Where(category => category.id == categoryItem.id))
            {
                categoryItem.categoryTitle = category.title;
                categoryItem.selectedFeature = category.getCurrentOrForcedFeature();
                categoryItem.affectedRooms.Add(room.title);
            }
        }
        return categoryItem;
    }

    SummarySectionVO Summarize(GroupVO group)
    {
        var section = new SummarySectionVO { title = group.title };
        foreach (var category in group.categoryIds.Select(FindCategory).OfType<CategoryCustomizerVO>())
            section.AddCategory(FindSelectedFeature(new() { id = category.id, force_category = category.force_category }));
        return section;
    }
}
