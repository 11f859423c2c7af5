using com.kestrova.model.vo.leads;
using com.kestrova.view.components;

namespace com.kestrova.view.screen;

/// <summary>The bar over the viewer's screens: the menu, contact and customizer buttons, and the legal notice.</summary>
public sealed partial class TopView : FormHostView
{
    const int DebugTaps = 12;
    const float DebugSeconds = 5;

    bool _hasForm;
    int counterDebug;

    public required Button debugButton { get; init; }
    public required Button menuButton { get; init; }
    public required Button contactGlobalButton { get; init; }
    public required Button phoneGlobalButton { get; init; }
    public required SceneObject panelLegalAdvice { get; init; }
    public Label? legalAdviseText { get; init; }
    public Button? closeLegalAdviseButton { get; init; }

    /// <summary>Null in a project without a customizer.</summary>
    public Button? CustomizerButton { get; set; }

    public Signal debugActivatedSignal { get; } = new();
    public Signal menuButtonTouchedSignal { get; } = new();
    public Signal OpenCustomizerSignal { get; } = new();

    /// <param name="screen">Defines the contact form; without one, the contact buttons never show.</param>
    public void Init(LeadsFlatUserDataScreenVO? screen, bool useCommentDefaultText, bool customizerEnabled)
    {
        _hasForm = screen is not null;
        InitContactPanel(screen?.userData ?? new(), useCommentDefaultText);
        menuButton.Clicked += MenuButtonTouched;
        if (customizerEnabled)
        {
            CustomizerButton?.Clicked += OpenCustomizer;
            return;
        }

        CustomizerButton?.Object.DestroyNow();
        CustomizerButton = null;
    }

    public void InitLegalAvise(string? text)
    {
        legalAdviseText?.Text = text ?? "";
        closeLegalAdviseButton?.Clicked += CloseLegalAdvice;
    }

    public void Show() => Object.Active = true;

    public void Hide()
    {
        // Hiding stops the countdown.
        counterDebug = 0;
        Object.Active = false;
    }

    public void SetContactVisible(bool visible) => contactGlobalButton.Object.Active = phoneGlobalButton.Object.Active = visible && _hasForm;

    public void SetCustomizerVisible(bool visible) => CustomizerButton?.Object.Active = visible;

    /// <param name="force">Also switches the button's look and touch, so that closing the contact panel cannot bring it back.</param>
    public void SetMenuVisible(bool visible, bool force)
    {
        menuButton.Object.Active = visible;
        if (!force)
            return;
        menuButton.Enabled = menuButton.Interactable = visible;
        menuButton.Object.Require<CanvasGroup>().Show(visible);
    }

    /// <summary>While the main menu is out, its button shows a cross and answers the back key.</summary>
    public void SetMenuFolded(bool folded)
    {
        menuButton.AnswersBack = !folded;
        menuButton.Object.Set<Icon>(icon => icon.Glyph = folded ? Icons.Menu : Icons.Close);
    }

    public void OpenLegalAdvise() => panelLegalAdvice.Active = true;

    public void CloseLegalAdvice() => panelLegalAdvice.Active = false;

    public void MenuButtonTouched() => menuButtonTouchedSignal.Dispatch();

    public void OpenCustomizer() => OpenCustomizerSignal.Dispatch();

    public void DebugButtonTouched()
    {
        Log.Debug($"DebugButtonTouched: {counterDebug}");
        if (counterDebug == 0)
            Countdown(DebugSeconds);
        if (++counterDebug >= DebugTaps)
            debugActivatedSignal.Dispatch();
    }

    void Countdown(float seconds) => After(seconds, () => counterDebug = 0);
}
