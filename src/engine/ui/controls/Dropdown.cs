namespace Kestrova.Engine;

/// <summary>A box that shows one choice and unfolds a list of all of them over everything else.</summary>
public sealed class Dropdown : Control
{
    const int ListOrder = 30000;
    const float Gap = 4, Edge = 16, TallestList = 360;

    readonly List<string> items = [];
    SceneObject? popup;

    /// <summary>Raised with the index when the user picks an item, also the one already chosen; never by code.</summary>
    public event Action<int>? Picked;

    /// <summary>Shows the chosen item. Code may put another text there, such as a title while nothing is chosen.</summary>
    public required Label Caption { get; init; }

    /// <summary>Builds the unfolded list, whose rows call <see cref="Pick"/>.</summary>
    public required Func<Dropdown, SceneObject> BuildList { get; init; }

    public IReadOnlyList<string> Items => items;

    /// <summary>-1 at first. An index that names no item is ignored.</summary>
    public int SelectedIndex
    {
        get;
        set
        {
            if (value < 0 || value >= items.Count)
                return;
            field = value;
            Caption.Text = items[value];
        }
    } = -1;

    public void AddItem(string? caption) => items.Add(caption ?? "");

    /// <summary>Keeps the selected index and the caption.</summary>
    public void ClearItems()
    {
        items.Clear();
        Close();
    }

    public void ClearListeners() => Picked = null;

    public void Pick(int index)
    {
        Close();
        SelectedIndex = index;
        Picked?.Invoke(index);
    }

    protected override void OnDisable() => Close();

    private protected override void Activate()
    {
        if (popup is not null || items.Count == 0 || Object.GetAbove<Canvas>() is not { } canvas)
            return;
        var outside = new Button { AnswersBack = true, TakesFocus = false };
        outside.Clicked += Close;

        var (box, screen) = (Rect.ScreenBounds, Display.Size / canvas.Scale);
        var (low, high) = (box.Min / canvas.Scale, box.Max / canvas.Scale);
        var (below, above) = (low.Y - Gap - Edge, screen.Y - high.Y - Gap - Edge);
        var list = BuildList(this).MinWidth(high.X - low.X);
        var downwards = below >= MathF.Min(above, MathF.Min(TallestList, list.Rect.WantedHeight(list.Rect.WantedWidth())));
        list.At(Anchor.BottomLeft).Pivot(0, downwards ? 1 : 0).MaxHeight(MathF.Min(TallestList, downwards ? below : above))
            .Shift(MathF.Min(low.X, screen.X - Edge - list.Rect.WantedWidth()), downwards ? low.Y - Gap : high.Y + Gap);

        // The list hangs below the box in the tree, so that it goes when the box does.
        popup = new SceneObject("Dropdown list", new UiRect())
            .With(new Canvas { Order = ListOrder })
            .With(new CanvasScaler { ReferenceResolution = screen })
            .With(outside)
            .Holding(list);
        popup.SetParent(Object);
    }

    void Close()
    {
        popup?.Hidden().Destroy();
        popup = null;
    }
}
