/*
 * Reads a summary section and flattens its categories, which the document gives as objects, into a
 * plain list of ids.
 */
namespace Kestrova.CoreTech.DataContracts.Customizer.Impl;

/// <inheritdoc cref="ICustomizerGroup"/>
public sealed class CustomizerGroup : ICustomizerGroup, IReadableRecord
{
    public const string IdKey = "id";
    public const string TitleKey = "title";
    public const string CategoryIdsKey = "categories";
    public const string CategoryIdKey = "cat_id";

    public string? Id { get; set; }
    public string? Title { get; set; }
    public IReadOnlyList<string> CategoryIds { get; set; } = [];

    public void Read(TypedNode value)
    {
        Id = value.ReadText(IdKey);
        Title = value.ReadText(TitleKey);
        // Elements without an id are skipped: [{"cat_id": "a"}, {}] gives just "a". The order of
        // the rest is kept, and an absent list gives an empty one.
        CategoryIds = value.ReadList(CategoryIdsKey, category => category.ReadText(CategoryIdKey));
    }
}
