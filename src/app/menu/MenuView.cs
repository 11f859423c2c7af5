/*
 * Runs the side menu: opening and closing, header, tools and the buttons at its foot. MenuMediator
 * calls Initialize, then the Populate methods, and listens to the signals that the buttons
 * dispatch; the entries are handled in the other half of the class. The Populate methods that add
 * handlers do not clear earlier ones, so each is meant to run once per built menu.
 */
using Kestrova.Application.Views.Menu.Component;

namespace Kestrova.Application.Views.Menu;

/// <summary>The side menu of the lobby and of a promotion. Every transition builds it anew, closed.</summary>
public sealed partial class MenuView : PropertiesView<MenuProperties>
{
    public Signal LegalAdviceTouched { get; } = new();
    public Signal CustomizerTouched { get; } = new();
    public Signal ExitTouched { get; } = new();

    /// <summary>
    /// Looked up at each read. The code counts on getting the same view every time, since listeners
    /// are added through one read and the panel is hidden through another.
    /// </summary>
    ContactView contactView => Prefab.Contact.View<ContactView>();

    SocialNetworkView socialNetworkView => Prefab.SocialNetwork.View<SocialNetworkView>();

    public void Initialize()
    {
        Prefab.OpenMenuButton.Clicked += ShowMenu;
        Prefab.CloseMenuButton.Clicked += HideMenu;
        Prefab.BackgroundButton.Clicked += HideMenu;
        HideMenu();
    }

    public void ShowMenu()
    {
        Prefab.OverlayImage.Enabled = true;
        Prefab.Panel.Active = true;
    }

    public void HideMenu()
    {
        Prefab.OverlayImage.Enabled = false;
        Prefab.Panel.Active = false;
        // The contact and share panels lie outside Panel, so switching that off would leave them
        // open.
        HidePanels();
    }

    public void HidePanels()
    {
        contactView.Hide();
        socialNetworkView.Hide();
    }

    public void Show()
    {
        Object.Active = true;
        // Closing here means the menu comes back closed, whatever was open when it was hidden.
        HideMenu();
    }

    public void Hide() => Object.Active = false;

    public void PopulateHeader(bool isPromotion, string? title, string? description)
    {
        Prefab.PromotionTitle.View<PromotionTitleView>().Initialize(isPromotion, title, description);
        Prefab.PromotionTitleMenuClosed.View<PromotionTitleView>().Initialize(isPromotion, title, description);
        // The builder's logo and the promotion's title share the top row of the panel, so the logo
        // gives way in a promotion.
        Prefab.LogoBuilder.Active = !isPromotion;
    }

    public void PopulateClientAccess(bool enabled, string? title, bool isLoggedIn)
    {
        var access = Prefab.ClientAccess.View<ClientAccessView>();
        if (!enabled)
        {
            // Returns before the title is set, so a disabled greeting keeps the text it had.
            access.DisableClientAccess();
            return;
        }

        access.SetTitle(title);
        if (isLoggedIn)
            access.ShowClientSignedIn();
        else
            access.ShowClientSignedOut();
    }

    public void PopulateReserveFlat(bool enabled) => Prefab.ReserveFlatButton.Object.Active = enabled;

    /// <summary>
    /// Pass true only while the open promotion's tile is an ISalePromotionTile: the mediator casts
    /// it to that type, without a check, when the button is touched.
    /// </summary>
    public void PopulateCustomizer(bool enabled) => Offer(Prefab.CustomizerButton, enabled, CustomizerTouched.Dispatch);

    public void PopulateCommunicationTools(bool contactButtonEnabled)
    {
        // A choice made in either panel closes the whole menu, and the panel with it. Opening a
        // panel leaves the menu open behind it.
        contactView.ContactButtonTouched.Listen(_ => HideMenu());
        socialNetworkView.SocialButtonTouched.Listen(_ => HideMenu());
        Offer(Prefab.ContactButton, contactButtonEnabled, contactView.Show);
        Prefab.SocialNetworkButton.Clicked += socialNetworkView.Show;
        HidePanels();
    }

    public void PopulateLegalAdvice() => Prefab.LegalAdviceButton.Clicked += LegalAdviceTouched.Dispatch;

    public void PopulateExitButton(bool isPromotionSelected) => Offer(Prefab.ExitButton, isPromotionSelected, ExitTouched.Dispatch);

    // The two panels have mediators of their own, which dispose of them.
    public void Dispose()
    {
        Prefab.OpenMenuButton.ClearListeners();
        Prefab.CloseMenuButton.ClearListeners();
        Prefab.BackgroundButton.ClearListeners();
    }

    /// <summary>
    /// The action is attached even to a hidden button, so showing the button later needs no further
    /// wiring.
    /// </summary>
    static void Offer(Button button, bool isShown, Action action)
    {
        button.Object.Active = isShown;
        button.Clicked += action;
    }
}
