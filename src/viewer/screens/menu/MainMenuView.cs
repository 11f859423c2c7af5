using com.kestrova.view.components;

namespace com.kestrova.view;

/// <summary>The strip of buttons that slides up from the bottom of the orbit view. Its layout closes the gaps of hidden ones.</summary>
public sealed class MainMenuView : View
{
    public const float FoldedHeight = -124;

    const float SlideSeconds = 0.5f;

    Tween? slide;

    /// <summary>The buttons that were on when the menu was set up, in their order.</summary>
    List<Button> _buttons = [];
    Animator? _animator;
    bool _isFolded;

    /// <summary>-1 after a fold, 1 after an unfold, 0 before either: what the next touch undoes.</summary>
    int _foldingDirection;

    public required UiRect Content { get; init; }

    public Signal<ButtonType> clickSignal { get; } = new();

    public void Init(bool isAREnabled, bool isLeadAdquisitionEnabled)
    {
        _isFolded = false;
        _buttons = [.. Object.AllBelow<Button>()];
        _animator = Object.Get<Animator>();
        foreach (var entry in Object.AllBelow<MenuButton>())
        {
            var button = entry.Object.Require<Button>();
            if (entry.buttonType == ButtonType.NONE)
                entry.selectedImage.Object.Active = false;
            else
                button.Clicked += () => ButtonClicked(button);
        }

        Offer(ButtonType.AR_VIEW, isAREnabled);
        Offer(ButtonType.LEAD_ADQUISITION_VIEW, isLeadAdquisitionEnabled);
    }

    /// <summary>Shows or hides the buttons of one type.</summary>
    public void Offer(ButtonType type, bool offered)
    {
        foreach (var entry in Object.AllBelow<MenuButton>(includeInactive: true).Where(entry => entry.buttonType == type))
            entry.Object.Active = offered;
    }

    public void Show() => Object.Active = true;

    public void Hide() => Object.Active = false;

    public void ForceMenuFolded()
    {
        _isFolded = true;
        Slide(folded: true);
    }

    /// <summary>Goes the other way from the last slide, whatever was said of the panel since.</summary>
    public void MenuFoldingTouch()
    {
        _isFolded = !_isFolded;
        Slide(folded: _foldingDirection != -1);
    }

    public void EnableMenuPanel() => Content.Object.Active = true;

    public void DisableMenuPanel() => Content.Object.Active = false;

    public void ButtonClicked(Button button) => clickSignal.Dispatch(button.Object.Require<MenuButton>().buttonType);

    /// <summary>Marks nothing: the menu never shows on a screen that it has a button for.</summary>
    public void setSelected(ButtonType type) { }

    void Slide(bool folded)
    {
        // A fold left running would switch off a panel that has been unfolded since.
        slide?.Kill();
        _foldingDirection = folded ? -1 : 1;
        if (!folded)
            EnableMenuPanel();
        slide = Tween.Value(Object, Content.Offset.Y, folded ? FoldedHeight : 0, SlideSeconds, y => Content.Offset = new(0, y))
            .OnComplete(folded ? DisableMenuPanel : null);
    }
}
