/*
 * Turns the general block, rooms and groups into one DataNode tree under the top-level keys that
 * ParseCustomizerService reads. ConfigurationToJson flattens the nested model into sibling arrays,
 * and the small writers below it each fill one kind of node. Rooms, categories and options are
 * then tied together only by the ids written in them. The key names come from the model classes
 * and the parser, so writer and reader share them. Nothing here keeps state or changes the model,
 * apart from a read of the current language in TranslationModel.
 */
using com.kestrova.customizer.model.vo.summary;
using com.kestrova.model;

namespace com.kestrova.util;

/// <summary>Writes a configuration as the document that the customizer server stores.</summary>
public static class ConfigurationUtils
{
    /// <summary>A category is written once for each room that offers it, with that room's choice.</summary>
    public static DataNode ConfigurationToJson(CustomizerGeneralVO general, IReadOnlyList<RoomVO> rooms, IReadOnlyList<GroupVO> groups)
    {
        // Collected once because both the category and the option arrays are built from it. Two
        // rooms that each offer the same category with three options give two category nodes and
        // six option nodes, room by room.
        var categories = rooms.SelectMany(room => room.categories).ToList();
        return new()
        {
            [ParseCustomizerService.GeneralKey] = GeneralToJson(general),
            [ParseCustomizerService.RoomsKey] = DataNode.ArrayOf(rooms.Select(RoomToJson)),
            [ParseCustomizerService.CategoriesKey] = DataNode.ArrayOf(categories.Select(CategoryToJson)),
            [ParseCustomizerService.FeaturesKey] = DataNode.ArrayOf(categories.SelectMany(category => category.features).Select(FeatureToJson)),
            [ParseCustomizerService.GroupsKey] = GroupsToJson(groups),
        };
    }

    static DataNode GeneralToJson(CustomizerGeneralVO general)
    {
        // These are the same keys that ParseGeneral reads, so a new text field has to be added in
        // both places to survive saving and loading.
        var node = new DataNode
        {
            [CustomizerGeneralVO.PricesDateKey] = ValidateEmpty(general.PricesDate),
            [CustomizerGeneralVO.ClientIdKey] = ValidateEmpty(general.ClientId),
            [CustomizerGeneralVO.PromoIdKey] = ValidateEmpty(general.PromoId),
            [CustomizerGeneralVO.DescriptionKey] = ValidateEmpty(general.Description),
            [CustomizerGeneralVO.UserIdKey] = ValidateEmpty(general.UserId),
            [CustomizerGeneralVO.UserEmailKey] = ValidateEmpty(general.UserEmail),
            [CustomizerGeneralVO.UserNameKey] = ValidateEmpty(general.UserName),
            [CustomizerGeneralVO.LogoImageKey] = ValidateEmpty(general.LogoImage),
            [CustomizerGeneralVO.ApartmentIdKey] = ValidateEmpty(general.ApartmentId),
            [CustomizerGeneralVO.PricesTypeKey] = ValidateEmpty(general.PricesType),
            [CustomizerGeneralVO.PriceNameKey] = ValidateEmpty(general.PriceName),
            [CustomizerGeneralVO.ConfigurationNameKey] = ValidateEmpty(general.ConfigurationName),
            [CustomizerGeneralVO.PromoEmailKey] = ValidateEmpty(general.PromoEmail),
            [CustomizerGeneralVO.Color1Key] = ValidateEmpty(general.Color1),
            [CustomizerGeneralVO.Color2Key] = ValidateEmpty(general.Color2),
            [CustomizerGeneralVO.FooterKey] = ValidateEmpty(general.Footer),
            [CustomizerGeneralVO.LegalAdviceKey] = ValidateEmpty(general.LegalAdvice),
        };
        // The language comes from the running customizer, not from the general block. The key is
        // left out for other languages, so its absence is what marks them.
        if (TranslationModel.ShowsEnglish)
            node[CustomizerGeneralVO.LanguageKey] = TranslationLanguage.English;
        return node;
    }

    /// <summary>
    /// The room's categories are not nested here; an option finds its room again through its
    /// room_id, which must equal this id.
    /// </summary>
    static DataNode RoomToJson(RoomVO room) => new()
    {
        [RoomVO.IdKey] = ValidateEmpty(room.id),
        [RoomVO.TitleKey] = ValidateEmpty(room.title),
        [RoomVO.ImageKey] = ValidateEmpty(room.imageName),
        [RoomVO.DefaultRotYKey] = room.defaultRotY,
        [RoomVO.FovKey] = room.fov,
    };

    static DataNode CategoryToJson(CategoryCustomizerVO category)
    {
        var node = new DataNode
        {
            [CategoryCustomizerVO.IdKey] = ValidateEmpty(category.id),
            [CategoryCustomizerVO.TitleKey] = ValidateEmpty(category.title),
            [CategoryCustomizerVO.ImgMaskKey] = ValidateEmpty(category.img_mask),
            [CategoryCustomizerVO.RoomsDescriptionKey] = ValidateEmpty(category.rooms_description),
        };
        // Without a link the key is left out instead of being written as an empty text, which
        // would read as a link.
        if (category.force_category is { } link)
            node[CategoryCustomizerVO.ForceCategoryKey] = link;
        // The document counts options from 1 and the model's index from 0: the first option is
        // written as 1, the third, at index 2, as 3.
        node[CategoryCustomizerVO.SelectedFeatureKey] = category.SelectedIndex + 1;
        return node;
    }

    static DataNode FeatureToJson(FeatureCustomizerVO feature)
    {
        // The room and category ids are what PopulateRoom filters and groups by. The quantity flag
        // is written as 0 too, and ParseQuantity looks only for its presence, so such an option
        // also gets a Quantity object when read back.
        var node = new DataNode
        {
            [FeatureCustomizerVO.IdKey] = ValidateEmpty(feature.id),
            [FeatureCustomizerVO.OptionKey] = ValidateEmpty(feature.option),
            [FeatureCustomizerVO.TitleKey] = ValidateEmpty(feature.title),
            [FeatureCustomizerVO.DescriptionKey] = ValidateEmpty(feature.description),
            [FeatureCustomizerVO.ColorKey] = ValidateEmpty(feature.color),
            [FeatureCustomizerVO.RoomIdKey] = ValidateEmpty(feature.room_id),
            [FeatureCustomizerVO.CategoryIdKey] = ValidateEmpty(feature.category_id),
            [FeatureCustomizerVO.ImgSmallKey] = ValidateEmpty(feature.img_small),
            [FeatureCustomizerVO.ImgFeatureKey] = ValidateEmpty(feature.img_feature),
            [FeatureCustomizerVO.ImgMaskKey] = ValidateEmpty(feature.img_mask),
            [FeatureCustomizerVO.ImgExtendedKey] = ValidateEmpty(feature.img_extended),
            [QuantityTypeFeatureVO.IsQuantityKey] = feature.RequiresQuantity ? 1 : 0,
        };
        // Quantity is read only behind this check, so it must be set whenever RequiresQuantity is
        // true. Its fields go beside the option's own, since ParseQuantity reads them from the
        // same node.
        if (feature.RequiresQuantity)
        {
            node[QuantityTypeFeatureVO.QuantityTypeKey] = ValidateEmpty(feature.Quantity.QuantityType);
            node[QuantityTypeFeatureVO.TitleKey] = ValidateEmpty(feature.Quantity.Title);
            node[QuantityTypeFeatureVO.MinRangeKey] = feature.Quantity.MinRange;
            node[QuantityTypeFeatureVO.MaxRangeKey] = feature.Quantity.MaxRange;
            node[QuantityTypeFeatureVO.CurrentKey] = feature.Quantity.Current;
        }
        // An option without a price gets no key. An empty text would not do, because reading
        // rejects a price that is not a number.
        if (feature.priceString is { } price)
            node[FeatureCustomizerVO.PriceKey] = price;
        return node;
    }

    /// <summary>
    /// Each category id is wrapped in an object of its own, as ParseGroupCategoryIds expects: the
    /// ids a and b become two objects with one key each.
    /// </summary>
    static DataNode GroupsToJson(IEnumerable<GroupVO> groups) => DataNode.ArrayOf(groups.Select(group => new DataNode
    {
        [GroupVO.IdKey] = ValidateEmpty(group.id),
        [GroupVO.TitleKey] = ValidateEmpty(group.title),
        [GroupVO.CategoriesKey] = DataNode.ArrayOf(group.categoryIds.Select(id => new DataNode { [GroupVO.CategoryIdKey] = ValidateEmpty(id) })),
    }));

    /// <summary>
    /// Replaces null with the empty text and rejects nothing, so the key stays in the document;
    /// after a round trip, null and empty can no longer be told apart.
    /// </summary>
    static string ValidateEmpty(string? text) => text ?? "";
}
