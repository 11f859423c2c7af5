/*
 * Shows the header's state and reports its touches as signals. Init must come first: it connects
 * the buttons, marks the promotions as selected and folds the social panel at once. From then on a
 * touch of an area marks its button before the signal goes out, and the social button turns the
 * panel in or out according to socialPanelFolded. Each slide goes through SlideTo, which keeps one
 * running tween at most.
 */
namespace com.kestrova.lobby.view;

/// <summary>The way back, the city's name, the two areas' buttons and the social panel that slides out beneath them.</summary>
public sealed class LobbyHeaderView : View
{
    /// <summary>
    /// Offsets of the panel's middle from the top edge; the lower number lies further down, so
    /// unfolding moves it 69 units.
    /// </summary>
    const float FoldedY = -65, UnfoldedY = -134, SlideSeconds = 0.5f;

    /// <summary>
    /// The buttons of which one is selected. The social button is left out, as it opens a panel and
    /// not an area.
    /// </summary>
    Button[] buttons = [];
    Tween? slide;

    public required Button promotionsButton { get; init; }
    public required Button socialButton { get; init; }
    public required Button contactButton { get; init; }
    public required Button BackToCitiesButton { get; init; }
    public required CanvasGroup socialPanelCanvasGroup { get; init; }
    public required Label CityHeaderText { get; init; }

    public Color backgroundSelectedColor { get; init; } = Palette.Accent;
    public Color backgroundUnselectedColor { get; init; } = Palette.Card;
    public Color textSelectedColor { get; init; } = Palette.Ink;
    public Color textUnselectedColor { get; init; } = Palette.Ink;

    public Signal promotionTouchedSignal { get; } = new();
    public Signal socialTouchedSignal { get; } = new();
    public Signal contactTouchedSignal { get; } = new();
    public Signal BackToCitiesSignal { get; } = new();

    /// <summary>
    /// Changes when a slide starts, not when it ends, so a touch in mid-slide turns the panel back.
    /// </summary>
    public bool socialPanelFolded { get; private set; } = true;

    public void Init()
    {
        promotionsButton.Clicked += PromotionsTouched;
        socialButton.Clicked += SocialTouched;
        contactButton.Clicked += ContactTouched;
        BackToCitiesButton.Clicked += BackToCitiesHandler;
        buttons = [promotionsButton, contactButton];
        SetSelected(promotionsButton);
        FoldSocialPanel(animated: false);
    }

    public void SetSelected(Button selected)
    {
        foreach (var button in buttons)
        {
            var isSelected = button == selected;
            // The selected area cannot be touched again until another one is selected.
            button.Enabled = !isSelected;
            button.Object.Ink(isSelected ? textSelectedColor : textUnselectedColor)
                .Background(isSelected ? backgroundSelectedColor : backgroundUnselectedColor)
                .Border(isSelected ? Color.Clear : Palette.Line);
        }
    }

    public void SetCityHeader(string text) => CityHeaderText.Text = text;

    public void FoldSocialPanel(bool animated)
    {
        socialPanelFolded = true;
        socialPanelCanvasGroup.Opacity = animated ? 1 : 0;
        if (animated)
        {
            // The panel stays active until the slide is over, or it would vanish at once.
            SlideTo(FoldedY).OnComplete(DisableSocialPanel);
            return;
        }

        // A slide still running would go on moving the panel after it is placed.
        slide?.Kill();
        PlacePanel(FoldedY);
        DisableSocialPanel();
    }

    public void UnfoldSocialPanel()
    {
        EnableSocialPanel();
        socialPanelFolded = false;
        socialPanelCanvasGroup.Opacity = 1;
        SlideTo(UnfoldedY);
    }

    public void EnableSocialPanel() => socialPanelCanvasGroup.Object.Active = true;

    public void DisableSocialPanel() => socialPanelCanvasGroup.Object.Active = false;

    public void PromotionsTouched()
    {
        SetSelected(promotionsButton);
        promotionTouchedSignal.Dispatch();
    }

    public void ContactTouched()
    {
        SetSelected(contactButton);
        contactTouchedSignal.Dispatch();
    }

    public void SocialTouched()
    {
        if (socialPanelFolded)
            UnfoldSocialPanel();
        else
            FoldSocialPanel(animated: true);
    }

    public void BackToCitiesHandler() => BackToCitiesSignal.Dispatch();

    /// <summary>
    /// Starts from where the panel is now, so a turn in mid-slide does not jump. The time stays the
    /// same: folding from -100 covers 35 units in the full half second.
    /// </summary>
    Tween SlideTo(float y)
    {
        slide?.Kill();
        return slide = Tween.Value(Object, socialPanelCanvasGroup.Rect.Offset.Y, y, SlideSeconds, PlacePanel);
    }

    // The template centres the panel on the window's top edge.
    void PlacePanel(float y) => socialPanelCanvasGroup.Rect.Offset = new(0, y);
}
