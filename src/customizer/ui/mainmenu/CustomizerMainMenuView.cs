/*
 * Keeps the state of the folding menu and of the toggle for the options screen, and turns presses
 * into signals. Most menu entries go through OpenPopup, which folds the menu and then dispatches.
 * Three flags drive what is seen: whether the options are open, whether the menu is unfolded and
 * whether someone is logged in. SetMenuVisible and SetLoginState work out the entries again from
 * those flags, so either may be called first. Init has to run before any button answers.
 */
using static com.kestrova.customizer.configuration.CustomizerMenuOptions;

namespace com.kestrova.view.customizer.mainmenu;

/// <summary>The buttons along the top: a folding menu, the toggle of the options screen, and the way out.</summary>
public sealed class CustomizerMainMenuView : View
{
    /// <summary>
    /// Starts as true because the options screen is taken to be open at first; MainMenuTemplate
    /// agrees by hiding the face that would open it. The first press therefore dispatches false.
    /// </summary>
    bool isOptionsMenuOpened = true;
    bool isMenuVisible;
    /// <summary>
    /// Kept so that SetMenuVisible can choose between the login and logout entries without asking
    /// the model.
    /// </summary>
    bool _isLoggedIn;

    /// <summary>The folding menu. Its object has a canvas group.</summary>
    public required SceneObject containerMenuOptions { get; init; }

    public required Button OpenCloseOptionsMenuButton { get; init; }

    CanvasGroup containerMenuCanvasGroup => containerMenuOptions.Require<CanvasGroup>();

    /// <summary>The toggle's face while it would open the options.</summary>
    public required SceneObject OpenedStateImage { get; init; }

    /// <summary>The toggle's face while it would close them.</summary>
    public required SceneObject ClosedStateImage { get; init; }

    public required SceneObject logo { get; init; }
    public required Button newButton { get; init; }
    public required Button shareButton { get; init; }
    public required Button saveButton { get; init; }
    public required Button loadButton { get; init; }
    public required Button loadCodeButton { get; init; }
    public required Button menuButton { get; init; }
    public required Button accessClientsButton { get; init; }
    public required Button ExitButton { get; init; }
    public Button? LogoutButton { get; init; }
    public TranslationsComponent? TranslationsComponent { get; init; }

    public Image OpenCloseOptionsBackgroundImage => OpenCloseOptionsMenuButton.Backing();

    public Signal<bool> SetOptionsMenuVisible { get; } = new();
    public Signal newConfigurationSignal { get; } = new();
    public Signal saveConfigurationSignal { get; } = new();
    public Signal loadConfigurationSignal { get; } = new();
    public Signal loadCodeConfigurationSignal { get; } = new();
    public Signal shareConfigurationSignal { get; } = new();
    public Signal accessClientsSignal { get; } = new();
    public Signal LogoutSignal { get; } = new();
    public Signal ExitAppSignal { get; } = new();

    /// <summary>
    /// Call it once: a second call would add each handler again, and one press would then count
    /// twice.
    /// </summary>
    public void Init()
    {
        OpenCloseOptionsMenuButton.Clicked += OpenCloseOptionsMenu;
        newButton.Clicked += NewConfigPressed;
        shareButton.Clicked += ShareConfigPressed;
        saveButton.Clicked += SaveConfigPressed;
        loadButton.Clicked += LoadConfigPressed;
        loadCodeButton.Clicked += LoadCodeConfigPressed;
        ExitButton.Clicked += ExitApp;
        accessClientsButton.Clicked += AccessClientsPressed;
        // The logout button is optional, and without one nothing is wired here.
        LogoutButton?.Clicked += Logout;
        menuButton.Clicked += MenuButtonTouched;
    }

    public void NewConfigPressed() => MenuOptionSelected(NEW_CONFIG);

    public void SaveConfigPressed() => MenuOptionSelected(SAVE_CONFIG);

    public void LoadConfigPressed() => MenuOptionSelected(LOAD_CONFIG);

    public void LoadCodeConfigPressed() => MenuOptionSelected(LOAD_CODE_CONFIG);

    public void ShareConfigPressed() => MenuOptionSelected(SHARE_CONFIG);

    public void MenuOptionSelected(string id)
    {
        var chosen = id switch
        {
            NEW_CONFIG => newConfigurationSignal,
            SAVE_CONFIG => saveConfigurationSignal,
            LOAD_CONFIG => loadConfigurationSignal,
            LOAD_CODE_CONFIG => loadCodeConfigurationSignal,
            SHARE_CONFIG => shareConfigurationSignal,
            _ => null,
        };
        // An id that is not listed gives null, so nothing is dispatched and the menu stays as it
        // is.
        if (chosen is not null)
            OpenPopup(chosen);
    }

    public void AccessClientsPressed() => OpenPopup(accessClientsSignal);

    public void Logout() => OpenPopup(LogoutSignal);

    /// <summary>
    /// Does not go through OpenPopup, so the menu is left folded or unfolded as it was.
    /// </summary>
    public void ExitApp() => ExitAppSignal.Dispatch();

    /// <summary>Toggles the options screen, and folds the menu.</summary>
    public void OpenCloseOptionsMenu()
    {
        isOptionsMenuOpened = !isOptionsMenuOpened;
        // The flag is flipped first, so listeners get the new state. From the start, a press turns
        // true into false, sends false to hide the options, and shows OpenedStateImage, the face
        // that offers to open them again.
        SetOptionsMenuVisible.Dispatch(isOptionsMenuOpened);
        OpenedStateImage.Active = !isOptionsMenuOpened;
        ClosedStateImage.Active = isOptionsMenuOpened;
        SetMenuVisible(false);
    }

    /// <summary>Toggles the menu, and closes the options screen.</summary>
    public void MenuButtonTouched()
    {
        // Has to come before the toggle below, because OpenCloseOptionsMenu folds the menu. With
        // the options open and the menu folded, this closes the options and the next line unfolds
        // the menu; the other way round, the menu would unfold and be folded again at once.
        if (isOptionsMenuOpened)
            OpenCloseOptionsMenu();
        SetMenuVisible(!isMenuVisible);
    }

    public void SetMenuVisible(bool isVisible)
    {
        isMenuVisible = menuButton.AnswersBack = isVisible;
        containerMenuCanvasGroup.Show(isVisible);
        // The login and logout entries depend on isMenuVisible too, so they are worked out again
        // with the state last given.
        SetLoginState(_isLoggedIn);
        SetTranslationsComponentVisible(isVisible);
    }

    public void SetLoginState(bool isLoggedIn)
    {
        _isLoggedIn = isLoggedIn;
        // Unfolded and logged out shows the login entry, unfolded and logged in shows the logout
        // entry, and folded shows neither.
        accessClientsButton.Object.Active = isMenuVisible && !isLoggedIn;
        LogoutButton?.Object.Active = isMenuVisible && isLoggedIn;
    }

    /// <summary>
    /// Where translation is off the switch stays hidden even in an unfolded menu, in keeping with
    /// TranslationsComponent.Init, which leaves its buttons unwired there.
    /// </summary>
    public void SetTranslationsComponentVisible(bool isVisible) =>
        TranslationsComponent?.Object.Active = isVisible && IsTranslationEnabled;

    public void OnOpenedSummary()
    {
        accessClientsButton.Object.Active = false;
        SetControlsActive(false);
    }

    /// <summary>
    /// Does not bring back the login entry that OnOpenedSummary turned off; SetLoginState does that
    /// when the menu next unfolds, if nobody is logged in.
    /// </summary>
    public void OnClosedSummary() => SetControlsActive(true);

    public void Show() => Object.Active = true;

    public void Hide() => Object.Active = false;

    // The menu folds away, rather than stay open behind the popup that its entry opens.
    void OpenPopup(Signal popup)
    {
        SetMenuVisible(false);
        popup.Dispatch();
    }

    /// <summary>
    /// The chained assignment gives all four objects the same value. ExitButton is not among them,
    /// so the way out is unaffected by the summary.
    /// </summary>
    void SetControlsActive(bool active) =>
        menuButton.Object.Active = logo.Active = containerMenuOptions.Active = OpenCloseOptionsMenuButton.Object.Active = active;
}
