/*
 * Starts the lobby by getting a configuration into the shared LobbyModel and then announcing it
 * through configLoadedSignal. Execute puts up the loader, sends the first-run event, starts the
 * CRM check and requests the configuration; all that follows happens in callbacks. A server answer
 * and a stored copy both go through LoadingComplete, which alone fills the model and releases the
 * command. A failure falls back to the stored copy, or else waits and calls LoadConfig again.
 * Cancelling is possible both during a request and during that wait, and what it stops differs
 * between the two.
 */
using com.kestrova.lobby.utils;
using com.kestrova.lobby.view;
using com.kestrova.model.crm;
using com.kestrova.priceconfigurator.service;
using Kestrova.CoreTech.DataContracts;

namespace com.kestrova.lobby.command;

/// <summary>Shows the loader and fills the model from the server's configuration, or else from the stored one.</summary>
public sealed class LobbyStartupCommand : Command
{
    const float RetrySeconds = 3;

    /// <summary>The share of the loader's bar that the configuration fills.</summary>
    const float ConfigShare = 0.2f;

    [Inject] public required SceneObject contextView { get; init; }
    [Inject] public required LoadJSONFileService loadJsonFileService { get; init; }
    [Inject] public required CRMCheckNewAppService crmCheckNewAppService { get; init; }
    [Inject] public required LocalStorageService localStorageService { get; init; }
    [Inject] public required LobbyModel lobbyModel { get; init; }
    [Inject] public required ConfigLoadedSignal configLoadedSignal { get; init; }
    [Inject] public required UpdatePreloaderSignal updatePreloaderSignal { get; init; }
    [Inject] public required ShowRetryErrorSignal showRetryErrorSignal { get; init; }
    [Inject] public required ShowPopupSignal showPopupSignal { get; init; }
    [Inject] public required SendLobbyAnalyticsEventSignal sendAnalyticsEventSignal { get; init; }
    [Inject] public required IRoutineRunner routineRunner { get; init; }
    [Inject] public required CancelProjectLoadingSignal cancelProjectLoadingSignal { get; init; }
    [Inject] public required LobbyLoadStoppedSignal lobbyLoadStoppedSignal { get; init; }

    /// <summary>
    /// Kept in a field so that one instance serves all attempts of this command.
    /// </summary>
    readonly RetryPace pace = new(RetrySeconds);

    /// <summary>
    /// Retain comes first because the command must outlive Execute: the configuration arrives in a
    /// later callback, and LoadingComplete does the matching Release.
    /// </summary>
    public override void Execute()
    {
        Retain();
        ShowLoader();
        CheckFirstTime();
        CheckCRMNewApp();
        LoadConfig();
    }

    void ShowLoader() => ResourceCatalog.Template(LobbyResources.Loader).Instantiate(contextView);

    void CheckFirstTime()
    {
        if (!localStorageService.IsFirstRun())
            return;
        var device = new FirstRunAnalyticsValueVO { deviceId = localStorageService.GetDeviceId() };
        sendAnalyticsEventSignal.Dispatch(new() { type = AnalyticsEvents.FIRST_RUN, value = device.ToJson() });
    }

    // The answer may come after this command has finished, so these listeners are not tied to it.
    void CheckCRMNewApp()
    {
        var fields = ConfigRequest.Fields(localStorageService);
        fields["platform"] = fields["platform"].ToLowerInvariant();
        crmCheckNewAppService.sendCRMSucceed.ListenOnce(CRMCheckSucceed);
        crmCheckNewAppService.sendCRMError.ListenOnce(CRMCheckError);
        crmCheckNewAppService.Send(Configuration.CRM_UPDATE_URL, fields);
    }

    void CRMCheckSucceed(CRMData data)
    {
        Log.Debug($"CRMCheckSucceed received{data.description}{data.buttonText}{data.link}");
        ResourceCatalog.Template(LobbyResources.CrmPopup).Instantiate(contextView).Require<CRMView>().Init(data);
    }

    static void CRMCheckError(string error) => Log.Debug("CRMCheckError" + error);

    /// <summary>
    /// Runs once for the first attempt and again for each retry, so it registers its listeners
    /// anew, RemoveListeners having ended the earlier ones.
    /// </summary>
    void LoadConfig()
    {
        loadJsonFileService.loadingComplete.ListenOnce(this, LoadingComplete);
        loadJsonFileService.loadingError.ListenOnce(this, LoadingError);
        loadJsonFileService.loadingUpdate.Listen(this, LoadingUpdate);
        var request = loadJsonFileService.Load(Configuration.LOBBY_CONFIG_URL, ConfigRequest.Fields(localStorageService));
        ListenForCancel(request.Dispose);
    }

    /// <summary>The user stops waiting: the stored configuration, if there is one, or an offer to try again.</summary>
    void ListenForCancel(Action stop) => cancelProjectLoadingSignal.ListenOnce(this, () =>
    {
        // Listeners go before the request or wait is stopped, so that nothing reported while
        // stopping can reach LoadingError and begin another retry.
        RemoveListeners();
        stop();
        if (localStorageService.GetLobbyJson() is { } stored && IsConfiguration(stored))
            LoadingComplete(stored);
        else
            lobbyLoadStoppedSignal.Dispatch(Kestrova.Framework.Commands.FailureText.StartupCancelled, LoadConfig);
    });

    /// <summary>
    /// A download progress of 0.5 puts the bar at 0.5 * 0.2 = 0.1.
    /// </summary>
    void LoadingUpdate(float progress) => updatePreloaderSignal.Dispatch(progress * ConfigShare);

    void LoadingComplete(DataNode root)
    {
        RemoveListeners();
        // Tested before the projects, as an outdated notice without any would otherwise count as a
        // failure and be passed over for the stored copy.
        if (CheckOutdatedVersion(root))
            return;

        // An error report in JSON must not take the place of the stored configuration.
        if (!IsConfiguration(root))
        {
            Log.Warning("The lobby configuration lists no projects.");
            LoadingError("The answer lists no projects.", new DamagedAnswerException("The answer lists no projects."));
            return;
        }

        ParseLobbyConfig(root);
        // Needs the version that ParseLobbyConfig has just set. A stored configuration is saved
        // again here too.
        localStorageService.SaveVersion(lobbyModel.version, root);
        configLoadedSignal.Dispatch();
        Release();
    }

    // The service has logged the failure.
    void LoadingError(string error, Exception? cause)
    {
        // Checking the stored copy first also prevents a loop, since LoadingComplete sends
        // anything without a projects array back here.
        if (localStorageService.GetLobbyJson() is { } stored && IsConfiguration(stored))
        {
            LoadingComplete(stored);
            return;
        }

        showRetryErrorSignal.Dispatch(Kestrova.Framework.Commands.FailureText.Retrying(cause));
        RemoveListeners();
        // Must follow RemoveListeners, which would otherwise end this cancel listener as well.
        // Cancelling now stops the timer, not a request.
        ListenForCancel(routineRunner.After(pace.After(cause), LoadConfig).Stop);
    }

    // The same service later carries the project viewer's requests.
    void RemoveListeners() => Subscriptions.End();

    /// <summary>
    /// Only the kind of value counts, not what the array holds.
    /// </summary>
    static bool IsConfiguration(DataNode root) => root[LobbyParser.ProjectsKey].IsArray;

    bool CheckOutdatedVersion(DataNode root)
    {
        // The key's presence decides, whatever its value. True ends LoadingComplete before the
        // model, the store or configLoadedSignal is touched.
        if (!root.Has(PopupConfigVO.OutdatedKey))
            return false;

        showPopupSignal.Dispatch(Json.ToObject<PopupConfigVO>(TypedNode.Forgiving(root)));
        return true;
    }

    void ParseLobbyConfig(DataNode root)
    {
        lobbyModel.version = TypedNode.Forgiving(root).ReadText(LobbyParser.VersionKey);
        lobbyModel.contactVO = LobbyParser.ParseContact(root[LobbyParser.ContactKey]);
        lobbyModel.corpVO = LobbyParser.ParseCorp(root[LobbyParser.CorpKey]);
        lobbyModel.filters = LobbyParser.ParseFilters(root[LobbyParser.FiltersKey]);
        lobbyModel.projects = LobbyParser.ParseProjects(root[LobbyParser.ProjectsKey]);
        lobbyModel.form = LobbyParser.ParseForm(root[LobbyParser.FormKey]);
        // These last two calls take no arguments and work on the model itself, so filters and
        // projects must both be set by now.
        lobbyModel.PairFilters();
        lobbyModel.AddAllFilteredProjects();
    }
}
