using com.kestrova.lobby.model.vo;
using com.kestrova.model.vo.leads;

namespace com.kestrova.lobby.signal;

// Starting and leaving the lobby.

/// <summary>The lobby configuration was read and stored.</summary>
public sealed class ConfigLoadedSignal : Signal;

/// <summary>The lobby configuration is in: build the lobby's views.</summary>
public sealed class CreateLobbyViewSignal : Signal;

/// <summary>One of the projects' pictures has just been stored, with its address as the lobby configuration gives it.</summary>
public sealed class LobbyPictureStoredSignal : Signal<string>;

/// <summary>A project is opening, so the lobby's views go.</summary>
public sealed class DestroyLobbySignal : Signal;

/// <summary>True when the user is back from the project viewer or the price configurator.</summary>
public sealed class SetLobbyEnabledSignal : Signal<bool>;

/// <summary>A project could not be opened, with the message for the user. The lobby is back by then.</summary>
public sealed class ProjectOpenFailedSignal : Signal<string>;

/// <summary>The lobby's loading has stopped, with no configuration to show: what to tell the user, and what tries again.</summary>
public sealed class LobbyLoadStoppedSignal : Signal<string, Action>;

public sealed class InternetErrorSignal : Signal<Action<string>>;

// Cities and the header.

/// <summary>The chosen city, one of <see cref="model.Cities"/>.</summary>
public sealed class CitySelectedSignal : Signal<string>;

public sealed class BackToCitiesSignal : Signal;

/// <summary>The header's promotions button.</summary>
public sealed class OpenLobbyHomeSignal : Signal;

public sealed class ContactTouchedSignal : Signal;

public sealed class CloseSocialPanelSignal : Signal;

// The project list.

/// <summary>A filter's index and its chosen value; index -1 shows every project.</summary>
public sealed class ApplyFiltersSignal : Signal<int, string>;

/// <summary>The filtered projects have changed.</summary>
public sealed class ReloadProjectsSignal : Signal;

/// <summary>Show or hide the filter bar.</summary>
public sealed class SetFiltersEnabledSignal : Signal<bool>;

public sealed class OpenProjectThumbSignal : Signal<ProjectVO>;

public sealed class OpenProjectInfoSignal : Signal<ProjectVO>;

public sealed class CloseProjectInfoSignal : Signal;

/// <summary>Open the project in the project viewer.</summary>
public sealed class OpenProjectSignal : Signal<ProjectVO>;

/// <summary>Delete a project's files on the device.</summary>
public sealed class RemoveProjectSignal : Signal<ProjectVO>;

/// <summary>Whether the files could be deleted.</summary>
public sealed class ProjectRemovedSignal : Signal<bool>;

// The loading overlay. The customizer has signals of its own with some of these names.

public sealed class ShowAppPreloaderSignal : Signal;

public sealed class HideAppPreloaderSignal : Signal;

/// <summary>Progress from 0 to 1.</summary>
public sealed class UpdatePreloaderSignal : Signal<float>;

/// <summary>An attempt failed and another follows: the line that says so.</summary>
public sealed class ShowRetryErrorSignal : Signal<string>;

// The contact form.

/// <summary>Post a form to an address.</summary>
public sealed class LobbySendFormSignal : Signal<UserDataVO, string>;

/// <summary>How the post ended: "success" or "error".</summary>
public sealed class LobbyFormReceivedSignal : Signal<string>;
