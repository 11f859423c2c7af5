/*
 * Holds the rows of the room menu: MenuRow paints the selected or unselected colours, and RoomItem
 * and CategoryItem extend SetSelected with what is theirs. Init fills a row by storing its data
 * and translating its title, and ends with the row unselected. A clicked room row sends its room
 * out through a signal, while a category header leaves the click to the accordion.
 */
namespace com.kestrova.customizer.view;

/// <summary>A row of the menu: a button with a text, in one of two pairs of colours.</summary>
public abstract class MenuRow : Component
{
    public required Button button { get; init; }
    public required Label text { get; init; }
    public Color backgroudSelectedColor { get; init; } = Palette.Paper;
    public Color backgroudUnselectedColor { get; init; } = Color.Clear;
    public Color textSelectedColor { get; init; } = Palette.Ink;
    public Color textUnselectedColor { get; init; } = Palette.Ink;

    /// <summary>
    /// Looked up on the button's own object at each read, so that object must carry an Image.
    /// </summary>
    public Image background => button.Backing();

    public virtual void SetSelected(bool isSelected)
    {
        background.Color = isSelected ? backgroudSelectedColor : backgroudUnselectedColor;
        text.Color = isSelected ? textSelectedColor : textUnselectedColor;
    }
}

public sealed class RoomItem : MenuRow
{
    public RoomVO? room { get; private set; }
    public Label? sign { get; init; }

    public Signal<RoomVO> touched { get; } = new();

    /// <summary>
    /// Call it once per row: each call adds a click handler, so after two calls one click would
    /// dispatch twice.
    /// </summary>
    public void Init(RoomVO roomVO)
    {
        room = roomVO;
        text.Text = Translate(roomVO.title);
        button.Clicked += () => touched.Dispatch(roomVO);
        SetSelected(false);
    }

    public override void SetSelected(bool isSelected)
    {
        base.SetSelected(isSelected);
        // The selected room takes no clicks until SetSelected(false) is called on it.
        button.Interactable = !isSelected;
    }
}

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
        SetSelected(false);
    }

    public override void SetSelected(bool isSelected)
    {
        base.SetSelected(isSelected);
        MinusSign.Active = isSelected;
        PlusSign.Active = !isSelected;
    }
}
