/*
 * Decides which menu entries a project offers, when the menu is visible and what each click does.
 * OnRegister sets up the view once from the model and the configuration, hides it and starts
 * listening. From then on, each screen change shows or hides the menu, the menu button folds or
 * unfolds it, and a click on an entry is turned into the matching signal.
 */
namespace com.kestrova.view.mediator;

/// <summary>Shows the menu, folded, with the home and orbit screens, and offers only what leads somewhere in this project.</summary>
public sealed class MainMenuMediator : Mediator
{
    [Inject] public required MainMenuView view { get; init; }
    [Inject] public required IAppModel appModel { get; init; }
    [Inject] public required IAppConfig appConfig { get; init; }
    [Inject] public required LeadsConfig leadsConfig { get; init; }
    [Inject] public required OpenScreenSignal openScreenSignal { get; init; }
    [Inject] public required ShowScreenSignal showScreenSignal { get; init; }
    [Inject] public required BackToLobbySignal backToLobbySignal { get; init; }
    [Inject] public required MenuButtonSignal menuButtonSignal { get; init; }
    [Inject] public required OpenLegalAdviseSignal openLegalAdviseSignal { get; init; }

    protected override void OnRegister()
    {
        // One flat screen or a price screen is enough; a null or empty list of flat screens does
        // not count.
        var hasLeadScreens = leadsConfig is { flatScreensVO: [_, ..] } or { leadsPriceScreenVO: not null };
        // Init goes before the Offer calls because it connects the clicks of the buttons that are
        // active at that moment. The lead entry needs both the model's flag and a screen to lead
        // to.
        view.Init(appModel.arEnabled, appModel.leadAdquisitionEnabled && hasLeadScreens);
        // Only the first orbit point is examined; a null or empty list, or a problem with that
        // point, hides the entry.
        view.Offer(ButtonType.PISO_PILOTO, appConfig.navPointsOrbit is [var first, ..] && appConfig.ProblemWith(first) is null);
        // One category with an image suffices. A missing list yields null, which the comparison
        // turns into false.
        view.Offer(ButtonType.GALERIA, appConfig.galleryCategories?.Exists(category => category.images.Count > 0) == true);
        // Either a map link or an address will do, so a contact with just a phone number leaves
        // the entry hidden.
        view.Offer(ButtonType.LOCATION_VIEW, appModel.contactVO is { googleMapsUrl: [_, ..] } or { address: [_, ..] });
        view.Offer(ButtonType.LEGAL_ADVISE, !string.IsNullOrWhiteSpace(appModel.legalAdvise));
        view.Hide();

        showScreenSignal.Listen(this, ShowScreenHandler);
        menuButtonSignal.Listen(this, MainButtonTouched);
        view.clickSignal.Listen(this, OnViewClicked);
    }

    void ShowScreenHandler(ButtonType screen)
    {
        // Arriving at either screen folds the menu again, even if it was left open, and records
        // that in the model. Any other screen hides it altogether.
        if (screen is ButtonType.HOME_BUTTON or ButtonType.ORBIT_VIEW)
        {
            view.Show();
            appModel.menuFolded = true;
            view.ForceMenuFolded();
        }
        else
        {
            view.Hide();
        }

        view.setSelected(screen);
    }

    void MainButtonTouched() => view.MenuFoldingTouch();

    /// <summary>
    /// Leaving and the legal text have signals of their own; every other type is taken as a screen
    /// to open with a fade.
    /// </summary>
    void OnViewClicked(ButtonType type)
    {
        if (type == ButtonType.EXIT)
            backToLobbySignal.Dispatch();
        else if (type == ButtonType.LEGAL_ADVISE)
            openLegalAdviseSignal.Dispatch();
        else
            openScreenSignal.Dispatch(type, FadeOutTransitionType.FADE_ONLY);
    }
}
