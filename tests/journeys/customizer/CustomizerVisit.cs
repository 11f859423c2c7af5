namespace Kestrova.Tests;

/// <summary>The steps that a visit to the customizer is made of.</summary>
static class CustomizerVisit
{
    /// <summary>From the start of the app, by the sample promotion's tile, to the list of rooms.</summary>
    public static TestApp EnterCustomizer(this TestApp app) =>
        app.EnterLobby().Tap("Mirador del Faro").Tap("Personalizar").WaitForRooms();

    /// <summary>Until the rooms are listed and the first one is painted.</summary>
    public static TestApp WaitForRooms(this TestApp app) => app.WaitForText("ListMenuItem").WaitForPainting();

    public static TestApp OpenRoom(this TestApp app, string room)
    {
        if (app.ShowOptions().Sees("Volver"))
            app.Tap("Volver");
        return app.Tap(room).WaitForPainting();
    }

    /// <summary>Touches a swatch of the open room, unfolding its category if need be.</summary>
    public static TestApp Choose(this TestApp app, string category, string option)
    {
        if (!app.ShowOptions().Find(category).GetAbove<com.kestrova.customizer.view.CategoryItem>()!.MinusSign.Active)
            app.Tap(category);
        return app.Tap(option, near: "Tiles").WaitForPainting();
    }

    /// <summary>Touches an entry of the main menu, unfolding that if need be.</summary>
    public static TestApp Menu(this TestApp app, string entry)
    {
        if (!app.Step().Sees("FoldingMenu"))
            app.Tap("Menú");
        return app.Tap(entry);
    }

    /// <summary>Brings back the panel that the main menu closes.</summary>
    public static TestApp ShowOptions(this TestApp app) =>
        (app.Step().Sees("Panel") || app.Settle().Sees("Panel") ? app : app.Tap("OptionsToggle")).WaitForText("Panel");

    public static TestApp SubmitLogin(this TestApp app, string password = "faro2026") =>
        app.Menu("Acceso clientes").Fill("Usuario", "lucia").Fill("Contraseña", password).Tap("ENTRAR");

    public static TestApp LogIn(this TestApp app) => app.SubmitLogin().WaitForLogin().WaitForPainting();

    /// <summary>Until the login popup has gone and the menu, which folded away when it opened, offers to log out.</summary>
    public static TestApp WaitForLogin(this TestApp app) => app.WaitUntilGone("UserLoginPopup").Tap("Menú").WaitForText("Cerrar sesión");

    // The button rests for three seconds after each press.
    public static TestApp OpenSummary(this TestApp app)
    {
        var screen = app.ShowOptions().Find("Panel").GetAbove<com.kestrova.customizer.view.CustomizerOptionsView>()!;
        return app.WaitFor(() => screen.summaryButton.Enabled).Tap(screen.summaryButton).WaitForText("Sheet").Settle(0.4f);
    }

    /// <summary>How many of the customizer's popups and messages are open and in sight.</summary>
    public static int OpenDialogs(this TestApp app) => Stage.Find("PopupLayer")!.Children.Count(dialog => dialog.Active);

    public static TestApp LeaveCustomizer(this TestApp app) => app.Tap("Salir").WaitUntilGone("CustomizerMainMenu").Step(5);

    static TestApp WaitForPainting(this TestApp app) =>
        app.Step().WaitFor(() => app.Find("CustomizerView").Require<CanvasGroup>().Interactable, what: "the room to be painted");
}
