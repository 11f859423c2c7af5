/*
 * Builds one button for each kind of home and reports choices and folding by signal, without
 * knowing what is shown for them. A button's position in the list is the index it sends, so the
 * data must keep the order of the layers that listen. Init has to run before a choice can be made.
 */
using com.kestrova.view.aerial.data;

namespace com.kestrova.view.aerial;

/// <summary>The folding menu of the kinds of home. Folding it drops the choice.</summary>
public sealed class MenuTipologyView : View
{
    List<TipologyButtonComponent> _buttons = [];
    bool _isMenuFolded;

    public required Button FoldUnfoldMenuButton { get; init; }
    public required Graphic ArrowImage { get; init; }
    public required Transform ContainerButtons { get; init; }
    public required Template PrefabMenuButton { get; init; }
    public Color BackgroundSelectedColor { get; init; } = Palette.Accent;
    public Color TextSelectedColor { get; init; } = Palette.Ink;
    public Color TextUnselectedColor { get; init; } = Color.White;

    /// <summary>The index of the chosen kind.</summary>
    public Signal<int> OnTipologyChanged { get; } = new();

    public Signal OnMenuFolded { get; } = new();

    public void Init(AerialViewData? data)
    {
        (_isMenuFolded, _buttons) = (false, []);
        // Null data, or data without a list, gives a menu with no options.
        foreach (var (index, tipology) in (data?.Tipologies ?? []).Index())
        {
            var option = PrefabMenuButton.Instantiate(ContainerButtons.Object).Require<TipologyButtonComponent>();
            option.Init(tipology.Title);
            // Each pass of the loop has its own index, so the handler keeps the number of its own
            // button.
            option.Button.Clicked += () => TipologySelected(index);
            SetUnselected(option);
            _buttons.Add(option);
        }

        UpdateArrow();
        FoldUnfoldMenuButton.Clicked += FoldUnfoldMenu;
    }

    /// <summary>
    /// The index must be that of an existing button. The old mark is cleared first, so one option
    /// at most is marked when the listeners hear of the choice.
    /// </summary>
    public void TipologySelected(int index)
    {
        _buttons.ForEach(SetUnselected);
        SetSelected(_buttons[index]);
        OnTipologyChanged.Dispatch(index);
    }

    public void FoldUnfoldMenu()
    {
        _isMenuFolded = !_isMenuFolded;
        ContainerButtons.Object.Active = !_isMenuFolded;
        UpdateArrow();
        // Unfolding ends here: the options return unmarked and no signal is sent, since the choice
        // was dropped on folding.
        if (!_isMenuFolded)
            return;
        _buttons.ForEach(SetUnselected);
        OnMenuFolded.Dispatch();
    }

    /// <summary>
    /// The arrow is turned by 90 degrees when folded and stands at 0 when open.
    /// </summary>
    public void UpdateArrow() => ArrowImage.Transform.LocalEuler = new(0, 0, _isMenuFolded ? 90 : 0);

    public void Dispose() => FoldUnfoldMenuButton.Clicked -= FoldUnfoldMenu;

    void SetSelected(TipologyButtonComponent option)
    {
        option.SelectedMarker.Object.Active = true;
        option.SelectedMarker.Color = BackgroundSelectedColor;
        option.Title.Color = TextSelectedColor;
    }

    void SetUnselected(TipologyButtonComponent option)
    {
        option.SelectedMarker.Object.Active = false;
        option.Title.Color = TextUnselectedColor;
    }
}
