using AppAssetsCode.Properties.Lobby;

namespace Kestrova.Tests;

/// <summary>What many visits do in the lobby.</summary>
static class LobbySteps
{
    /// <summary>Waits for the first lobby of the run and folds its welcome away.</summary>
    public static TestApp EnterLobby(this TestApp app)
    {
        app.Tap("Comenzar").WaitUntilGone("Welcome");
        return app;
    }

    /// <summary>Fills in what every lead form asks for, and accepts the privacy policy.</summary>
    public static TestApp FillLeadForm(this TestApp app, string name = "Begoña") =>
        app.Fill("Nombre", name).Fill("Correo electrónico", "bego@example.com").Fill("Teléfono", "600 000 000").Tap("Check");

    /// <summary>The titles of the lobby's tiles, in view or not.</summary>
    public static string[] TileTitles(this TestApp app)
    {
        app.Step(2);
        return [.. Stage.All<PromotionTileProperties>().Select(tile => tile.TitleOneText.Text)];
    }
}
