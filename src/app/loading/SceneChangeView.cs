namespace Kestrova.Application.Views.Lobby;

/// <summary>Shows nothing. It lives as long as the application's root, and so does its mediator.</summary>
public sealed class SceneChangeView : View;
