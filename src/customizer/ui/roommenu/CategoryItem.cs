/*
 * Shows a category's title in a menu row and swaps a plus sign for a minus while the row is
 * selected, on top of the colours that MenuRow sets.
 */
namespace com.kestrova.customizer.view;

/// <summary>A category's header. The accordion listens to its button.</summary>
public sealed class CategoryItem : MenuRow
{
    public required SceneObject PlusSign { get; init; }
    public required SceneObject MinusSign { get; init; }

    public CategoryCustomizerVO category { get; private set; } = new();

    public Signal<CategoryCustomizerVO> touched { get; } = new();

    public void Init(CategoryCustomizerVO shown)
    {
        category = shown;
        text.Text = Translate(shown.title);
        // Starts the row as folded, with only the plus showing.
        SetSelected(false);
    }

    public override void SetSelected(bool isSelected)
    {
        base.SetSelected(isSelected);
        MinusSign.Active = isSelected;
        PlusSign.Active = !isSelected;
    }
}
