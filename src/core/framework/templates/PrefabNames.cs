/*
 * Gathers template resource paths as constants. Each value repeats its constant's name, but only
 * the text is the path: renaming a constant is harmless, while changing its text requests another
 * resource.
 */
namespace Kestrova.Application.Views;

/// <summary>The resource paths of the application's fixed templates.</summary>
public static class PrefabNames
{
    public const string View_SceneChange = "View_SceneChange";
    public const string View_ApplicationPreloader = "View_ApplicationPreloader";
    public const string View_Lobby = "View_Lobby";
    public const string View_Menu = "View_Menu";
    public const string Component_LobbyTopBar = "Component_LobbyTopBar";
    public const string Component_LobbyBottomBar = "Component_LobbyBottomBar";
    public const string View_CustomizerPreloader = "View_CustomizerPreloader";
}
