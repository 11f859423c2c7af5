/*
 * Brings the user back to the lobby. On BackFromCustomizer it switches the event system on, closes
 * the promotion, resets the state machine, puts up the loading screen and enters the lobby a frame
 * later. On PromotionOpenFailed it only shows an alert with the message and a way to retry. The
 * event system is looked up at registration and kept for that return.
 */
using System.Collections;
using com.kestrova.util;
using Kestrova.Application.Templates;
using Kestrova.Framework.StateMachine.Impl;

namespace Kestrova.Application.Mediators.Lobby;

/// <summary>Receives the user back in the lobby: from the customizer, or from a promotion that did not open.</summary>
public sealed class SceneChangeMediator : Mediator
{
    SceneObject? eventSystem;

    [Inject] public required SceneChangeView View { get; init; }
    [Inject] public required BackFromCustomizer BackFromCustomizer { get; init; }
    [Inject] public required PromotionOpenFailed PromotionOpenFailed { get; init; }
    [Inject] public required CanvasManager CanvasManager { get; init; }
    [Inject] public required IStateMachineManager StateMachine { get; init; }
    [Inject] public required IAssetsModel AssetsModel { get; init; }
    [Inject] public required IApplicationModel ApplicationModel { get; init; }
    [Inject] public required IRoutineRunner RoutineRunner { get; init; }

    protected override void OnRegister()
    {
        // Found now, because it cannot be found once the customizer has switched it off.
        eventSystem = Stage.Find(EventSystem.ObjectName);
        BackFromCustomizer.Listen(this, OnBackFromCustomizer);
        PromotionOpenFailed.Listen(this, (message, retry) => CanvasManager.Alert.Holding(PopupTemplates.Failure(message, retry)));
    }

    void OnBackFromCustomizer()
    {
        // The customizer leaves the event system off, and the interface needs it to take input
        // again. Nothing happens if the search at registration found none or the object is gone.
        eventSystem.OrNull()?.Active = true;
        ApplicationModel.ClosePromotion();
        // Comes before the lobby is entered, since a reset after that would undo the entry.
        StateMachine.Reset();
        PrefabObject.Instantiate(ResourceCatalog.Template(PrefabNames.View_ApplicationPreloader), CanvasManager.Screen);
        RoutineRunner.StartRoutine(EnterLobbyNextFrame());
    }

    /// <summary>
    /// The yield puts off the rest until the next frame, so the loading screen made just before is
    /// in place when the lobby is entered.
    /// </summary>
    IEnumerator EnterLobbyNextFrame()
    {
        yield return null;
        StateMachine.EnterLobby(AssetsModel);
    }
}
