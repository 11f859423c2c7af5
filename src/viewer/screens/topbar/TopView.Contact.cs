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

    public bool _isOpen { get; private set; }

    Animator _animator => panelForm.Require<Animator>();

    CanvasGroup _canvasGroup => panelForm.Require<CanvasGroup>();

    public Signal openedContactPanelSignal { get; } = new();
    public Signal callPhonePressedSignal { get; } = new();

    /// <summary>Opens the panel, with an empty form, or closes it.</summary>
    public void ContactButtonTouched()
    {
        _closing?.Stop();
        SetOpen(!_isOpen);
        SetContactVisible(!_isOpen);
        SetCustomizerVisible(!_isOpen);
        SetMenuVisible(!_isOpen, force: false);
        ClearStatusMessage();
        if (!_isOpen)
            return;

        ShowEmptyState();
        _animator.SetInt(IsAnimating, 1);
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

    void SetOpen(bool open) => _isOpen = panelForm.Active = _canvasGroup.BlocksTouches = open;
}
