using com.kestrova.customizer.model.vo.summary;
using com.kestrova.model;

namespace com.kestrova.util;

/// <summary>Writes a configuration as the document that the customizer server stores.</summary>
public static class ConfigurationUtils
{
    /// <summary>A category is written once for each room that offers it, with that room's choice.</summary>
    public static DataNode ConfigurationToJson(CustomizerGeneralVO general, IReadOnlyList<RoomVO> rooms, IReadOnlyList<GroupVO> groups)
    {
        var categories = rooms.SelectMany(room => room.categories).ToList();
        return new()
        {
            ["general"] = GeneralToJson(general),
            ["rooms"] = DataNode.ArrayOf(rooms.Select(RoomToJson)),
            ["categories"] = DataNode.ArrayOf(categories.Select(CategoryToJson)),
            ["features"] = DataNode.ArrayOf(categories.SelectMany(category => category.features).Select(FeatureToJson)),
            ["groups"] = GroupsToJson(groups),
        };
    }

    static DataNode GeneralToJson(CustomizerGeneralVO general)
    {
        var node = new DataNode
        {
            ["prices_date"] = ValidateEmpty(general.PricesDate),
            ["client_id"] = ValidateEmpty(general.ClientId),
            ["promo_id"] = ValidateEmpty(general.PromoId),
            ["description"] = ValidateEmpty(general.Description),
            ["user_id"] = ValidateEmpty(general.UserId),
            ["user_email"] = ValidateEmpty(general.UserEmail),
            ["user_name"] = ValidateEmpty(general.UserName),
            ["logo_image"] = ValidateEmpty(general.LogoImage),
            ["apartment_id"] = ValidateEmpty(general.ApartmentId),
            ["price_type"] = ValidateEmpty(general.PricesType),
            ["price_name"] = ValidateEmpty(general.PriceName),
            ["configuration_name"] = ValidateEmpty(general.ConfigurationName),
            ["promo_email"] = ValidateEmpty(general.PromoEmail),
            ["color1"] = ValidateEmpty(general.Color1),
            ["color2"] = ValidateEmpty(general.Color2),
            ["footer"] = ValidateEmpty(general.Footer),
            ["aviso_legal_app"] = ValidateEmpty(general.LegalAdvice),
        };
        if (TranslationModel.ShowsEnglish)
            node["language"] = TranslationLanguage.English;
        return node;
    }

    static DataNode RoomToJson(RoomVO room) => new()
    {
        ["id"] = ValidateEmpty(room.id),
        ["title"] = ValidateEmpty(room.title),
        ["image"] = ValidateEmpty(room.imageName),
        ["defaultRotY"] = room.defaultRotY,
        ["fov"] = room.fov,
    };

    static DataNode CategoryToJson(CategoryCustomizerVO category)
    {
        var node = new DataNode
        {
            ["id"] = ValidateEmpty(category.id),
            ["title"] = ValidateEmpty(category.title),
            ["img_mask"] = ValidateEmpty(category.img_mask),
            ["rooms_description"] = ValidateEmpty(category.rooms_description),
        };
        if (category.force_category is { } link)
            node["force_category"] = link;
        node["selected_feature"] = category.SelectedIndex + 1;
        return node;
    }

    static DataNode FeatureToJson(FeatureCustomizerVO feature)
    {
        var node = new DataNode
        {
            ["id"] = ValidateEmpty(feature.id),
            ["option"] = ValidateEmpty(feature.option),
            ["title"] = ValidateEmpty(feature.title),
            ["description"] = ValidateEmpty(feature.description),
            ["color"] = ValidateEmpty(feature.color),
            ["room_id"] = ValidateEmpty(feature.room_id),
            ["category_id"] = ValidateEmpty(feature.category_id),
            ["img_small"] = ValidateEmpty(feature.img_small),
            ["img_feature"] = ValidateEmpty(feature.img_feature),
            ["img_mask"] = ValidateEmpty(feature.img_mask),
            ["img_extended"] = ValidateEmpty(feature.img_extended),
            ["is_quantity"] = feature.RequiresQuantity ? 1 : 0,
        };
        if (feature.RequiresQuantity)
        {
            node["quantity_type"] = ValidateEmpty(feature.Quantity.QuantityType);
            node["quantity_title"] = ValidateEmpty(feature.Quantity.Title);
            node["quantity_range_min"] = feature.Quantity.MinRange;
            node["quantity_range_max"] = feature.Quantity.MaxRange;
            node["quantity_current"] = feature.Quantity.Current;
        }
        if (feature.priceString is { } price)
            node["price"] = price;
        return node;
    }

    static DataNode GroupsToJson(IEnumerable<GroupVO> groups) => DataNode.ArrayOf(groups.Select(group => new DataNode
    {
        ["id"] = ValidateEmpty(group.id),
        ["title"] = ValidateEmpty(group.title),
        ["categories"] = DataNode.ArrayOf(group.categoryIds.Select(id => new DataNode { ["cat_id"] = ValidateEmpty(id) })),
    }));

    static string ValidateEmpty(string? text) => text ?? "";
}
