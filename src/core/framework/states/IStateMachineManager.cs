using Kestrova.Framework.Models;
using Kestrova.Framework.Models.Types;

namespace Kestrova.Framework.StateMachine;

/// <summary>Moves the user interface between screens by swapping the templates in the canvas layers.</summary>
public interface IStateMachineManager
{
    StateType CurrentState { get; }

    /// <summary>Takes new state data and forgets the templates on screen, without destroying them.</summary>
    void Initialize(StateMachineData data);

    /// <summary>
    /// Runs in full even when the state does not change. A request made while a transition is under way, as by a mediator
    /// that is registering, follows right after it. A state whose templates cannot all be made is not entered: what is on
    /// screen stays, and the log says why.
    /// </summary>
    void TransitionToState(StateType stateType);

    /// <summary>
    /// Destroys what lies in a layer. If that was a state's, follow with <see cref="Reset"/> or
    /// <see cref="Initialize"/>.
    /// </summary>
    void DisposeLayer(ScreenLayer layer);

    void ShowPreloader();

    void HidePreloader();

    /// <summary>Forgets the current state and its templates, without destroying them.</summary>
    void Reset();
}

public static class StateMachineExtensions
{
    /// <summary>Takes down every screen and the menu, on the way to the lobby or the customizer. Popups and alerts stay.</summary>
    public static void ClearScreens(this IStateMachineManager stateMachine)
    {
        stateMachine.DisposeLayer(ScreenLayer.Layer3d);
        stateMachine.DisposeLayer(ScreenLayer.Menu);
        stateMachine.DisposeLayer(ScreenLayer.Screen);
        stateMachine.DisposeLayer(ScreenLayer.Aerial);
        stateMachine.Reset();
    }

    /// <summary>
    /// Starts afresh with the lobby's state data. What was there stays until the lobby's cards have their pictures, and then
    /// fades out over it.
    /// </summary>
    public static void EnterLobby(this IStateMachineManager stateMachine, IAssetsModel assets, StateType first = StateType.Lobby_Main)
    {
        Crossfade.Begin();
        stateMachine.Initialize(assets.LoadStates(StateMachineData.LobbyPath));
        stateMachine.TransitionToState(first);
    }

    internal static StateMachineData LoadStates(this IAssetsModel assets, string path) =>
        assets.LoadPrefab<StateMachineData>(path) ?? throw new InvalidOperationException($"There is no state data \"{path}\".");
}
