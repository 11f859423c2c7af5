/*
 * Registers the lobby's scene with the stage, and a builder for each template path with the
 * catalog. Register has to run before the scene is loaded or a path is asked for, since the names
 * mean nothing until then.
 */
using com.kestrova.lobby.view;

namespace com.kestrova.lobby;

/// <summary>The city lobby's scene and templates.</summary>
public static class LobbyResources
{
    public const string Scene = "CityLobby";

    internal const string Loader = "AppLoaderView";
    internal const string CrmPopup = "crm/CRMView";
    internal const string MessagePopup = "component/PopupMessageView";
    internal const string Lobby = "lobby/LobbyView";
    internal const string CityChoice = "lobby/LobbyCitiesView";
    internal const string ProjectThumb = "lobby/ProjectThumbView";
    internal const string ProjectInfo = "lobby/ProjectInfoView";

    public static void Register()
    {
        // LobbyRoot creates LobbyContext2 when it starts, so it is this scene that brings the
        // lobby's bindings into being.
        Stage.Register(Scene, () => [new SceneObject("LobbyRoot").With(new LobbyRoot()).Holding(EventSystem.Create())]);

        ResourceCatalog.Register(Loader, LoaderTemplates.ForLobby);
        // The project's loader has its own template, apart from the lobby's, and so its own entry.
        ResourceCatalog.Register("*/" + PromotionPrefabNames.APP_LOADER_VIEW, LoaderTemplates.ForProject);
        ResourceCatalog.Register(CrmPopup, PopupTemplates.Crm);
        ResourceCatalog.Register(MessagePopup, PopupTemplates.Message);
        ResourceCatalog.Register(Lobby, LobbyTemplate.Build);
        ResourceCatalog.Register(CityChoice, CitiesTemplate.Build);
        ResourceCatalog.Register(ProjectThumb, ProjectListTemplates.Thumb);
        ResourceCatalog.Register(ProjectInfo, ProjectInfoTemplate.Build);
    }
}
