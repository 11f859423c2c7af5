using com.kestrova.model.vo.leads;

namespace com.kestrova.view.screen;

// The contact panel.
public sealed partial class TopView
{
    /// <summary>The parameter of the panel's animator; 1 plays its entrance.</summary>
    internal const string IsAnimating = "isAnimating";

    Routine? _closing;

    /// <summary>Carries an animator and a canvas group.</summary>
    public required SceneObject panelForm { get; init; }

    public required Button closeContactButton { get; init; }
    public required Button phoneCallButton { get; init; }

    public bool IsOpen { get; private set; }

    public Signal openedContactPanelSignal { get; } = new();
    public Signal callPhonePressedSignal { get; } = new();

    /// <summary>Opens the panel, with an empty form, or closes it.</summary>
    public void ContactButtonTouched()
    {
        _closing?.Stop();
        SetOpen(!IsOpen);
        SetContactVisible(!IsOpen);
        SetCustomizerVisible(!IsOpen);
        SetMenuVisible(!IsOpen, force: false);
        ClearStatusMessage();
        if (!IsOpen)
            return;

        ShowEmptyState();
        panelForm.Require<Animator>().SetInt(IsAnimating, 1);
        openedContactPanelSignal.Dispatch();
    }

    public void CloseContactButtonTouched() => ContactButtonTouched();

    public void CallPhonePressed() => callPhonePressedSignal.Dispatch();

    public override void ShowEmptyState()
    {
        base.ShowEmptyState();
        formUserData.ReInit();
    }

    /// <summary>Empties the form, and closes the panel later unless the user has closed it first.</summary>
    public void DelayAndClosePanel(int seconds)
    {
        ShowEmptyState();
        _closing?.Stop();
        _closing = After(seconds, ContactButtonTouched);
    }

    void InitContactPanel(UserDataVO form, bool useCommentDefaultText)
    {
        InitForm(form, useCommentDefaultText);
        contactGlobalButton.Clicked += ContactButtonTouched;
        phoneGlobalButton.Clicked += ContactButtonTouched;
        closeContactButton.Clicked += CloseContactButtonTouched;
        phoneCallButton.Clicked += CallPhonePressed;
        SetOpen(false);
    }

    void SetOpen(bool open) => IsOpen = panelForm.Active = panelForm.Require<CanvasGroup>().BlocksTouches = open;
}
