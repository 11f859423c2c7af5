using System.Collections;
using com.kestrova.model.vo;
using com.kestrova.signal;
using com.kestrova.util;
using Kestrova.Framework;

namespace com.kestrova.controller;

/// <summary>Leaves the customizer. Whichever lobby led here hears <see cref="BackFromCustomizer"/> and comes back.</summary>
public sealed class CloseCustomizerCommand : Command
{
    [Inject] public required SceneObject contextView { get; init; }
    [Inject] public required CustomizerAssetsService CustomizerAssetsService { get; init; }
    [Inject] public required IRoutineRunner routineRunner { get; init; }
    [Inject] public required BackFromCustomizer BackFromCustomizer { get; init; }
    [Inject] public required SendAnalyticsEventSignal sendAnalyticsEventSignal { get; init; }

    public override void Execute()
    {
        Retain();
        // The lobby fades in from the last picture of the customizer, which stays over the scenes on the way.
        Crossfade.Hold();
        SendAnalytics();
        CustomizerAssetsService.DestroyCustomizer();

        // The root lives two frames longer, and its screens would cover the lobby with an empty room.
        foreach (var screen in contextView.Children.ToArray())
            screen.Active = false;

        // Before the lobby switches its own event system on, so that only the customizer's can be found.
        if (Stage.Find(EventSystem.ObjectName) is { } eventSystem && Stage.Current.Roots.Contains(eventSystem))
            eventSystem.Active = false;
        BackFromCustomizer.Dispatch();
        routineRunner.StartRoutine(LoadAppScene());
    }

    void SendAnalytics() =>
        sendAnalyticsEventSignal.Dispatch(new AnalyticsEventVO { type = CustomizerAnalyticsEvents.CUSTOMIZER_CLOSED });

    IEnumerator LoadAppScene()
    {
        var load = Stage.Load(Configuration.EmptyScene);
        yield return Wait.Until(() => load.IsDone);
        yield return null;
        contextView.Destroy();
        Release();
    }
}
