/*
 * Connects the top bar to the rest of the app: it listens to the bar's signals and to those for
 * screens and legal text, and answers by setting the view, opening addresses or dispatching
 * further signals. Each screen signal resets which buttons show, and the menu button then changes
 * that through the folded flag in the app model. A sent form is answered later by a callback,
 * which compares the opening it was sent in with the current one before it touches the panel.
 * Openings, calls and sent forms are also reported as analytics events.
 */
using com.kestrova.controller;
using com.kestrova.model.vo.leads;
using com.kestrova.view.components;
using com.kestrova.view.screen;
using static AnalyticsEvents;
using static com.kestrova.config.ButtonType;
using Newer = Kestrova.CoreTech.Configuration.Configuration;

namespace com.kestrova.view.mediator;

/// <summary>Gives each screen the buttons that suit it, and posts the contact form.</summary>
public sealed class TopMediator : Mediator
{
    const int ThanksSeconds = 3;

    /// <summary>The buttons return when the main menu is nearly out of sight.</summary>
    const float FoldingSeconds = 0.3f;

    /// <summary>How often the contact panel has been opened. An answer belongs to the opening in which its form was sent.</summary>
    int _openings;

    [Inject] public required TopView view { get; init; }
    [Inject] public required IAppModel appModel { get; init; }
    [Inject] public required LeadsConfig leadsConfig { get; init; }
    [Inject] public required FormSender formSender { get; init; }
    [Inject] public required ShowScreenSignal showScreenSignal { get; init; }
    [Inject] public required ShowDebugConsoleSignal showDebugConsoleSignal { get; init; }
    [Inject] public required MenuButtonSignal menuButtonSignal { get; init; }
    [Inject] public required SendAnalyticsEventSignal sendAnalyticsEventSignal { get; init; }
    [Inject] public required OpenLegalAdviseSignal openLegalAdviseSignal { get; init; }
    [Inject] public required OpenCustomizerSignal OpenCustomizerSignal { get; init; }

    protected override void OnRegister()
    {
        view.Init(leadsConfig.GetUserDataScreen(), useCommentDefaultText: false, !string.IsNullOrEmpty(Newer.CustomizerBaseUrl));
        view.InitLegalAvise(appModel.legalAdvise);
        view.phoneCallButton.ShowPhone(appModel.contactVO?.phone);
        // The bar stays out of sight until a screen signal arrives, as ShowScreenHandler is what
        // shows it.
        view.Hide();

        showScreenSignal.Listen(this, ShowScreenHandler);
        openLegalAdviseSignal.Listen(this, view.OpenLegalAdvise);
        view.debugActivatedSignal.Listen(this, DebugActivated);
        view.sendFormPressedSignal.Listen(this, SendFormPressed);
        view.callPhonePressedSignal.Listen(this, CallPhonePressed);
        view.openedContactPanelSignal.Listen(this, OpenedContactPanel);
        view.privacyButtonClickedSignal.Listen(this, PrivacyButtonClicked);
        view.menuButtonTouchedSignal.Listen(this, MenuButtonClicked);
        view.OpenCustomizerSignal.Listen(this, OpenCustomizer);
    }

    void DebugActivated() => showDebugConsoleSignal.Dispatch();

    void OpenCustomizer() => OpenCustomizerSignal.Dispatch();

    void ShowScreenHandler(ButtonType screen)
    {
        view.Show();
        // For example, ORBIT_VIEW asks for contact, menu and customizer, PANO_VIEW_BUTTON for
        // contact alone, and AXONOMETRIC for none of the three.
        view.SetContactVisible(screen is not (LEAD_ADQUISITION_VIEW or AXONOMETRIC));
        view.SetMenuVisible(screen is not (PANO_VIEW_BUTTON or LEAD_ADQUISITION_VIEW or AXONOMETRIC), force: true);
        view.SetMenuFolded(true);
        view.SetCustomizerVisible(screen is ORBIT_VIEW);
        // This comes last because it undoes the Show above: on these four screens the whole bar is
        // hidden, whatever was just set for its buttons.
        if (screen is INTRO_VIEW or LOCATION_VIEW or CONGIGURADOR or GALERIA)
            view.Hide();
    }

    void MenuButtonClicked()
    {
        appModel.menuFolded = !appModel.menuFolded;
        view.SetMenuFolded(appModel.menuFolded);
        // The flag has already been flipped here. Unfolding the menu hides the buttons at once,
        // while folding it waits 0.3 seconds before they return.
        if (appModel.menuFolded)
            After(FoldingSeconds, ShowContactAfterDelay);
        else
            ShowContactAfterDelay();
        menuButtonSignal.Dispatch();
    }

    void ShowContactAfterDelay()
    {
        // Reads the flag when it runs, not when it was scheduled: if the menu is unfolded again
        // within the 0.3 seconds, the late call keeps the buttons hidden.
        view.SetContactVisible(appModel.menuFolded);
        view.SetCustomizerVisible(appModel.menuFolded);
    }

    void OpenedContactPanel()
    {
        // The view dispatches this signal only when the panel opens, not when it closes, so the
        // count rises by one per opening.
        _openings++;
        Report(CONTACT_FORM_TYPE_VALUE_OPENED);
    }

    void PrivacyButtonClicked() => Opener.Open(appModel.legalUrl);

    void CallPhonePressed()
    {
        Opener.Open(appModel.contactVO?.phoneUrlFormat);
        Report(CONTACT_FORM_TYPE_VALUE_PHONE_CALL);
    }

    void SendFormPressed(UserDataVO userData)
    {
        // Copied to a local because the callback runs later; reading the field there would give
        // the opening of that moment, and the comparison would always match.
        var opening = _openings;
        view.ShowSendingState();
        formSender.Send(userData, Configuration.CONTACT_FORM_URL, succeeded => flatFormReceived(succeeded, opening));
        // Reported as soon as the form is handed over, whether or not the sending succeeds.
        Report(CONTACT_FORM_TYPE_VALUE_SENT);
    }

    void flatFormReceived(bool succeeded, int opening)
    {
        // A form sent in opening 1 and answered after the user has closed and reopened the panel
        // finds 2, so the new form is left alone and the result is announced through FormStatus.
        // IsAlive is tested first, so that the view is not read once this mediator is gone.
        if (!IsAlive || !view._isOpen || opening != _openings)
        {
            FormStatus.Announce(succeeded);
        }
        else if (succeeded)
        {
            view.ShowSentState();
            // The view closes the panel through the same toggle as the contact button, and a touch
            // on that button within the 3 seconds stops the pending close, so the panel is not
            // toggled twice.
            view.DelayAndClosePanel(ThanksSeconds);
        }
        else
        {
            view.ShowErrorState();
        }
    }

    void Report(string value) => sendAnalyticsEventSignal.Dispatch(new() { type = CONTACT_FORM, value = value });
}
