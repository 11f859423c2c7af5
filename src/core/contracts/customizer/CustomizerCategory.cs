/*
 * Reads one customizer category from its JSON object, each property from its own key. Features
 * refer to a category by the text of its Id, as do groups, so that text has to be kept exactly as
 * it was read.
 */
namespace Kestrova.CoreTech.DataContracts.Customizer.Impl;

/// <inheritdoc cref="ICustomizerCategory"/>
public sealed class CustomizerCategory : ICustomizerCategory, IReadableRecord
{
    public const string IdKey = "id";
    public const string TitleKey = "title";
    public const string ImageMaskKey = "img_mask";
    public const string ForceCategoryKey = "force_category";
    public const string RoomsDescriptionKey = "rooms_description";

    public string? Id { get; set; }
    public string? Title { get; set; }
    public string? ImageMask { get; set; }
    public bool ForceCategory { get; set; }
    public string? RoomsDescription { get; set; }

    public void Read(TypedNode value)
    {
        Id = value.ReadText(IdKey);
        Title = value.ReadText(TitleKey);
        ImageMask = value.ReadText(ImageMaskKey);
        // An absent key means false.
        ForceCategory = value.ReadBool(ForceCategoryKey);
        RoomsDescription = value.ReadText(RoomsDescriptionKey);
    }
}
