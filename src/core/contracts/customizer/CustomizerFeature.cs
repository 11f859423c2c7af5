/*
 * Reads one option of the customizer from a JSON object, including its links to a room, a category
 * and a subcategory, which are kept as plain ids and not resolved here. Most values are copied by
 * key. The quantity is the exception: it is a record of its own, yet its keys lie beside the
 * option's, so Read hands the same JSON object on to CustomizerQuantity.
 */
namespace Kestrova.CoreTech.DataContracts.Customizer.Impl;

/// <inheritdoc cref="ICustomizerFeature"/>
public sealed class CustomizerFeature : ICustomizerFeature, IReadableRecord
{
    public const string IdKey = "id";
    public const string TitleKey = "title";
    public const string DescriptionKey = "description";
    public const string OptionKey = "option";
    public const string ColorKey = "color";
    public const string RoomIdKey = "room_id";
    public const string CategoryIdKey = "category_id";
    public const string SubCategoryIdKey = "subcategory_id";
    public const string ImageSmallKey = "img_small";
    public const string ImageFeatureKey = "img_feature";
    public const string ImageMaskKey = "img_mask";
    public const string ImageExtendedKey = "img_extended";
    public const string PriceKey = "price";
    /// <summary>
    /// The same key as CustomizerQuantity.IsQuantityKey: here only its presence counts, there its
    /// value does. The two must stay equal.
    /// </summary>
    public const string QuantityKey = "is_quantity";

    public string? Id { get; set; }
    public string? Title { get; set; }
    public string? Description { get; set; }
    public string? Option { get; set; }
    public string? Color { get; set; }
    public string? RoomId { get; set; }
    public string? CategoryId { get; set; }
    public string? SubCategoryId { get; set; }
    public string? ImageSmall { get; set; }
    public string? ImageFeature { get; set; }
    public string? ImageMask { get; set; }
    public string? ImageExtended { get; set; }
    public float Price { get; set; }
    /// <summary>
    /// Not part of ICustomizerFeature, so it is reached through this class. Null when the option
    /// has no quantity key.
    /// </summary>
    public ICustomizerQuantity? Quantity { get; set; }

    public void Read(TypedNode value)
    {
        Id = value.ReadText(IdKey);
        Title = value.ReadText(TitleKey);
        Description = value.ReadText(DescriptionKey);
        Option = value.ReadText(OptionKey);
        Color = value.ReadText(ColorKey);
        RoomId = value.ReadText(RoomIdKey);
        CategoryId = value.ReadText(CategoryIdKey);
        SubCategoryId = value.ReadText(SubCategoryIdKey);
        ImageSmall = value.ReadText(ImageSmallKey);
        ImageFeature = value.ReadText(ImageFeatureKey);
        ImageMask = value.ReadText(ImageMaskKey);
        ImageExtended = value.ReadText(ImageExtendedKey);
        // An absent price reads as 0, which can't be told apart from a price given as 0.
        Price = value.ReadFloat(PriceKey);
        // Passes the whole option, not a nested member. With "is_quantity": 0 the record still
        // exists but its IsQuantity is false, so test both.
        Quantity = value.Has(QuantityKey) ? Json.ToObject<CustomizerQuantity>(value) : null;
    }
}
