using com.kestrova.model.vo.leads;

namespace com.kestrova.view.components;

/// <summary>A screen that holds a contact form, with its send button and its status line.</summary>
public abstract class FormHostView : View
{
    const float StatusSeconds = 3;

    Routine? _clearing;

    public required FormUserDataView formUserData { get; init; }
    public required Button sendButton { get; init; }
    public required Label statusMessage { get; init; }

    /// <summary>Raised only for a form that is ready.</summary>
    public Signal<UserDataVO> sendFormPressedSignal { get; } = new();

    public Signal<UserDataVO> userDataChangedSignal { get; } = new();
    public Signal privacyButtonClickedSignal { get; } = new();

    protected virtual string NotReadyMessage => formUserData.GetNotReadyToSendMessage();

    public void SendButtonPressed()
    {
        ClearStatusMessage();
        if (formUserData.IsReadyToSend())
            sendFormPressedSignal.Dispatch(formUserData.GetUserData());
        else
            statusMessage.ShowProblem(NotReadyMessage);
    }

    public void UserDataChanged() => userDataChangedSignal.Dispatch(formUserData.GetUserData());

    public void PrivacyButtonClicked() => privacyButtonClickedSignal.Dispatch();

    public virtual void ShowEmptyState() => SetFormEnabled(true);

    public void ShowSendingState()
    {
        SetFormEnabled(false);
        statusMessage.ShowNote(FormStatus.Sending);
    }

    public void ShowSentState() => statusMessage.ShowNote(FormStatus.Sent);

    public void ShowErrorState()
    {
        SetFormEnabled(true);
        statusMessage.ShowProblem(FormStatus.Failed);
        ClearStatusLater();
    }

    public void ClearStatusMessage()
    {
        _clearing?.Stop();
        statusMessage.Text = "";
    }

    // An answer that comes while the user is elsewhere stays, so that they find it on their return.
    protected void ClearStatusLater() => _clearing = IsRunning ? After(StatusSeconds, ClearStatusMessage) : null;

    protected void InitForm(UserDataVO userData, bool useCommentDefaultText)
    {
        formUserData.Init(userData, useCommentDefaultText);
        formUserData.onUserDataChangedSignal.Listen(this, UserDataChanged);
        formUserData.privacyButtonClickedSignal.Listen(this, PrivacyButtonClicked);
        sendButton.Clicked += SendButtonPressed;
    }

    // The button stays pressed, and takes no other tap, while it waits for the answer.
    void SetFormEnabled(bool isEnabled)
    {
        if (isEnabled)
            sendButton.Answered();
        else
            sendButton.AwaitAnswer();
        formUserData.SetEnabled(isEnabled);
    }
}
