using Kestrova.CoreTech.DataContracts;

namespace com.kestrova.customizer.model.vo;

/// <summary>One room, with its own copy of each category that it offers.</summary>
public sealed class RoomVO : IReadableRecord
{
    public const string IdKey = "id";
    public const string TitleKey = "title";
    public const string ImageKey = "image";
    public const string DefaultRotYKey = "defaultRotY";
    public const string FovKey = "fov";

    // In the order of adding, which is the order of painting. The screens show another: see categories.
    readonly List<CategoryCustomizerVO> added = [];

    public string? id { get; set; }
    public string? title { get; set; }

    /// <summary>The file name of the unpainted picture.</summary>
    public string? imageName { get; set; }

    /// <summary>The heading at which the room opens, in degrees.</summary>
    public float defaultRotY { get; set; }

    public int fov { get; set; }
    public CategoryCustomizerVO? currentCategory { get; set; }

    /// <summary>The position of <see cref="currentCategory"/> in the order of adding.</summary>
    public int currentCategoryCount { get; set; }

    /// <summary>The name of a baked picture of this room.</summary>
    public string? currentSavedImage { get; set; }

    /// <summary>A new list of the categories in the order in which they are shown.</summary>
    public List<CategoryCustomizerVO> categories => [.. added.OrderBy(category => category.order)];

    public void AddCategory(CategoryCustomizerVO category)
    {
        added.Add(category);
        if (added.Count == 1)
            currentCategory = category;
    }

    /// <summary>Does nothing when the room has no category of that id.</summary>
    public void SetCategorySelected(CategoryCustomizerVO category)
    {
        var position = added.FindLastIndex(own => own.id == category.id);
        if (position < 0)
            return;

        currentCategory = category;
        currentCategoryCount = position;
    }

    /// <summary>Goes back to the category added first and, if asked, to the first option of every category.</summary>
    public void Reset(bool includeFeatures)
    {
        currentCategoryCount = 0;
        currentCategory = added.FirstOrDefault();
        foreach (var category in added)
            category.Reset(includeFeatures);
    }

    /// <summary>The next category that the room's picture does not show yet; null when it shows them all.</summary>
    public CategoryCustomizerVO? GetFirstDirtyCategory() =>
        added.Find(category => category.IsForceCategoryDirty() || category.IsDirty());

    /// <summary>Has every tint painted again.</summary>
    public void SetTintDirty()
    {
        foreach (var category in added.Where(category => category.IsTintCategory()))
            category.SetDirty();
    }

    public FeatureCustomizerVO? GetCurrentFeature() => currentCategory?.currentFeature;

    public CategoryCustomizerVO? GetNextCategory() => added.ElementAtOrDefault(currentCategoryCount + 1);

    public CategoryCustomizerVO? GetPrevCategory() => added.ElementAtOrDefault(currentCategoryCount - 1);

    public bool HasNextCategory() => GetNextCategory() is not null;

    public bool HasPrevCategory() => GetPrevCategory() is not null;

    public string? GetBaseRoomImage() => string.IsNullOrEmpty(currentSavedImage) ? imageName : currentSavedImage;

    /// <summary>Reads the room itself; its categories are given to it afterwards.</summary>
    public void Read(TypedNode value)
    {
        id = value.ReadText(IdKey);
        title = value.ReadText(TitleKey);
        imageName = value.ReadText(ImageKey);
        defaultRotY = value.ReadFloat(DefaultRotYKey);
        fov = value.ReadInt(FovKey);
    }
}
