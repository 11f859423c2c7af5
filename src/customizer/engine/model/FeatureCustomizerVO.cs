using System.Diagnostics.CodeAnalysis;
using com.kestrova.utils;
using Kestrova.CoreTech.DataContracts;

namespace com.kestrova.customizer.model.vo;

/// <summary>One option of one category in one room.</summary>
public sealed class FeatureCustomizerVO : IReadableRecord
{
    public const string IdKey = "id";
    public const string OptionKey = "option";
    public const string TitleKey = "title";
    public const string DescriptionKey = "description";
    public const string ColorKey = "color";
    public const string RoomIdKey = "room_id";
    public const string CategoryIdKey = "category_id";
    public const string SubcategoryIdKey = "subcategory_id";
    public const string ImgSmallKey = "img_small";
    public const string ImgFeatureKey = "img_feature";
    public const string ImgMaskKey = "img_mask";
    public const string ImgExtendedKey = "img_extended";
    public const string PriceKey = "price";

    public string? id { get; set; }

    /// <summary>Its short label, as "A".</summary>
    public string? option { get; set; }

    public string? title { get; set; }
    public string? description { get; set; }

    /// <summary>The tint as "#RRGGBB"; null or empty for none.</summary>
    public string? color { get; set; }

    public string? room_id { get; set; }
    public string? category_id { get; set; }
    public string? subcategory_id { get; set; }

    // File names: the thumbnail, the picture painted into the room, its own mask, and a big picture shown instead.
    public string? img_small { get; set; }
    public string? img_feature { get; set; }
    public string? img_mask { get; set; }
    public string? img_extended { get; set; }

    /// <summary>In euros; 0 when it has none.</summary>
    public float price { get; set; }

    /// <summary>The price as the server wrote it.</summary>
    public string? priceString { get; set; }

    public int units { get; set; }
    public QuantityTypeFeatureVO? Quantity { get; set; }

    /// <summary>Whether the price is by the unit, so that a count is asked for.</summary>
    [MemberNotNullWhen(true, nameof(Quantity))]
    public bool RequiresQuantity => Quantity is { IsQuantity: true };

    public float totalPrice => RequiresQuantity ? price * Quantity.Current : price;

    public float total => price * units;

    public bool HasPrice() => price > 0;

    public bool HasUnitPrice() => RequiresQuantity;

    public bool HasFeatureImage() => !string.IsNullOrEmpty(img_feature);

    public bool HasImageExtended() => !string.IsNullOrEmpty(img_extended);

    public bool HasPanoChanges() => !string.IsNullOrEmpty(img_mask) || !string.IsNullOrEmpty(color);

    /// <summary>The price of one unit, as "12.500€"; a bare "0" when the option has no price.</summary>
    public string FormattedPriceString() => priceString == PriceText.NoPrice ? "0" : PriceText.Euros(PriceText.Read(priceString) ?? 0);

    /// <summary>The price of the chosen count; empty unless the option has a price by the unit.</summary>
    public string FormattedQuantityPriceString() =>
        RequiresQuantity && priceString is not (PriceText.NoPrice or "0") ? PriceText.Euros(totalPrice) : "";

    public override string ToString() => $"id: {id}, img_feature: {img_feature}, img_mask: {img_mask}";

    /// <summary>Reads the option's own values; the parser adds its quantity.</summary>
    /// <exception cref="BadJsonException">The price is not a number.</exception>
    public void Read(TypedNode value)
    {
        id = value.ReadText(IdKey);
        option = value.ReadText(OptionKey);
        title = value.ReadText(TitleKey);
        description = value.ReadText(DescriptionKey);
        color = value.ReadText(ColorKey);
        room_id = value.ReadText(RoomIdKey);
        category_id = value.ReadText(CategoryIdKey);
        subcategory_id = value.ReadText(SubcategoryIdKey);
        img_small = value.ReadText(ImgSmallKey);
        img_feature = value.ReadText(ImgFeatureKey);
        img_mask = value.ReadText(ImgMaskKey);
        img_extended = value.ReadText(ImgExtendedKey);
        priceString = value.ReadText(PriceKey);
        price = PriceText.Read(priceString) ?? throw value.Required(PriceKey).Expected("a price");
    }
}
