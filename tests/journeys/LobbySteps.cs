namespace Kestrova.Tests;

/// <summary>What many visits do in the lobby.</summary>
static class LobbySteps
{
    /// <summary>Waits for the first lobby of the run and folds its welcome away.</summary>
    public static TestApp EnterLobby(this TestApp app)
    {
        app.Tap("Comenzar").WaitUntilGone("Te damos la bienvenida");
        return app;
    }
}
