using com.kestrova.lobby.view;

namespace com.kestrova.lobby.command;

/// <summary>Puts the lobby's screens in place of the loader, which fades out over them once the cities' cards have their pictures.</summary>
public sealed class CreateLobbyViewsCommand : Command
{
    [Inject] public required SceneObject contextView { get; init; }
    [Inject] public required HideAppPreloaderSignal hideAppPreloaderSignal { get; init; }
    [Inject] public required SendLobbyAnalyticsEventSignal sendAnalyticsEventSignal { get; init; }
    [Inject] public required IRoutineRunner routineRunner { get; init; }

    public override void Execute()
    {
        Crossfade.Hold();
        contextView.Holding(new SceneObject("LobbyContainerView").With(new LobbyContainerView()));
        hideAppPreloaderSignal.Dispatch();
        sendAnalyticsEventSignal.Dispatch(new() { type = "LOBBY_OPENED" });
        routineRunner.StartRoutine(UncoverOncePictured());
    }

    // On a first start the pictures are fetched after the lobby's document, and come one after another.
    static IEnumerator UncoverOncePictured()
    {
        for (var since = Clock.Now; Clock.Now - since < Crossfade.MostWaitForPictures;)
        {
            yield return null;
            if (Stage.All<CityCard>() is [_, ..] cards && !cards.Exists(card => card.IsAwaitingPicture))
                break;
        }
        Crossfade.Release();
    }
}
