using Kestrova.CoreTech.DataContracts;
using com.kestrova.utils;

namespace com.kestrova.customizer.model.vo;

/// <summary>Something that can be changed, such as the floor, with the options that one room offers for it.</summary>
public sealed class CategoryCustomizerVO : IReadableRecord
{
    public const string IdKey = "id";
    public const string TitleKey = "title";
    public const string ImgMaskKey = "img_mask";
    public const string ForceCategoryKey = "force_category";
    public const string RoomsDescriptionKey = "rooms_description";

    /// <summary>The chosen option, counted from 1.</summary>
    public const string SelectedFeatureKey = "selected_feature";

    /// <summary>The same in every room.</summary>
    public string? id { get; set; }

    public string? title { get; set; }

    /// <summary>The file name of the mask inside which the options are painted.</summary>
    public string? img_mask { get; set; }

    /// <summary>A name shared by the categories that always show the same choice. Empty, null and "0" link nothing.</summary>
    public string? force_category { get; set; }

    public string? rooms_description { get; set; }

    /// <summary>Its place in the menus, from 0.</summary>
    public int order { get; set; }

    public List<FeatureCustomizerVO> features { get; } = [];
    public FeatureCustomizerVO? currentFeature { get; set; }

    /// <summary>The index of the chosen option.</summary>
    public int currentFeatureCount { get; set; }

    /// <summary>The index of the option that the room's picture shows; -1 to have it baked anew.</summary>
    public int prevFeatureCount { get; set; }

    /// <summary>The index of the option last chosen in any of the linked categories.</summary>
    public int forcedFeatureCount { get; set; }

    /// <summary>The index that counts: the link's, unless there is no link or this room has no such option.</summary>
    public int SelectedIndex => HasForceCategory() && HasOption(forcedFeatureCount) ? forcedFeatureCount : currentFeatureCount;

    public bool RequiresQuantity => features.Any(feature => feature.RequiresQuantity);

    /// <summary>Whether a value of <see cref="force_category"/> links anything.</summary>
    public static bool IsLink(string? forceCategory) => forceCategory is not (null or "" or "0");

    public void AddFeature(FeatureCustomizerVO feature)
    {
        features.Add(feature);
        if (features.Count == 1)
            currentFeature = feature;
    }

    /// <summary>A copy for one room: the same choice, no options yet and nothing baked.</summary>
    public CategoryCustomizerVO clone() => new()
    {
        id = id,
        title = title,
        img_mask = img_mask,
        order = order,
        force_category = force_category,
        rooms_description = rooms_description,
        forcedFeatureCount = forcedFeatureCount,
        currentFeatureCount = currentFeatureCount,
    };

    public void Reset(bool includeFeatures)
    {
        if (!includeFeatures)
            return;

        currentFeature = features.FirstOrDefault();
        currentFeatureCount = prevFeatureCount = forcedFeatureCount = 0;
    }

    public bool HasOption(int index) => index >= 0 && index < features.Count;

    /// <summary>Does nothing when the category has no option of that id.</summary>
    public void SetCurrentFeature(FeatureCustomizerVO feature)
    {
        var position = features.FindLastIndex(own => own.id == feature.id);
        if (position < 0)
            return;

        currentFeature = feature;
        currentFeatureCount = position;
    }

    public void SetDirty() => prevFeatureCount = -1;

    /// <summary>Whether the room's picture shows another option than the chosen one.</summary>
    public bool IsDirty() => currentFeatureCount != prevFeatureCount;

    public void RemoveIsDirty() => prevFeatureCount = currentFeatureCount;

    public bool HasForceCategory() => IsLink(force_category);

    /// <summary>Whether a choice made in a linked category has yet to be taken over.</summary>
    public bool IsForceCategoryDirty() => SelectedIndex != currentFeatureCount;

    public void RemoveForceCategoryDirty()
    {
        currentFeature = getCurrentOrForcedFeature();
        currentFeatureCount = SelectedIndex;
    }

    public FeatureCustomizerVO? getCurrentOrForcedFeature() => IsForceCategoryDirty() ? features[SelectedIndex] : currentFeature;

    /// <summary>Whether its options are shown as big pictures instead of being painted into the room.</summary>
    public bool IsExtendedCategory() => features is [var first, ..] && first.HasImageExtended();

    /// <summary>The second option tells, because the first is usually the room as it is, without a colour.</summary>
    public bool IsTintCategory() => features is [_, { color.Length: > 0 }, ..];

    public bool HasFeatureImages() => !IsExtendedCategory() && features.All(feature => feature.HasFeatureImage());

    /// <summary>Whether its options change the room's picture, with pictures of their own or as a tint.</summary>
    public bool IsPainted() => HasFeatureImages() || IsTintCategory();

    /// <summary>Sets the count of every option that is priced by the unit, so that it survives a change of option.</summary>
    public void UpdateQuantityValue(int quantity)
    {
        foreach (var feature in features)
        {
            if (feature.RequiresQuantity && feature.HasPrice())
                feature.Quantity.Current = quantity;
        }
    }

    /// <summary>The options; if asked, a new list without those that have no price.</summary>
    public List<FeatureCustomizerVO> GetFeatures(bool excludeNDs) =>
        excludeNDs ? features.FindAll(feature => feature.priceString != PriceText.NoPrice) : features;

    /// <summary>Reads all but the <see cref="order"/>, which is the category's place in its list.</summary>
    public void Read(TypedNode value)
    {
        id = value.ReadText(IdKey);
        title = value.ReadText(TitleKey);
        img_mask = value.ReadText(ImgMaskKey);
        force_category = value.ReadText(ForceCategoryKey);
        rooms_description = value.ReadText(RoomsDescriptionKey);

        var selected = value[SelectedFeatureKey] is { IsNull: false } number ? number.AsInt() - 1 : 0;
        if (HasForceCategory())
            forcedFeatureCount = selected;
        else
            currentFeatureCount = selected;
    }
}
