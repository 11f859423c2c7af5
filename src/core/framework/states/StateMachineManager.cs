/*
 * Turns requests for a state into what lies in the canvas layers. TransitionToState queues each
 * request, and Transition works it off: it moves the history on, builds what is missing, empties
 * the layers above, drops the templates that the new state does not keep and places the new ones.
 * The templates dictionary, keyed by template name, records what earlier transitions placed and in
 * which layer, so Initialize must supply state data before a transition can show anything.
 */
using Kestrova.Framework.Models.Types;

namespace Kestrova.Framework.StateMachine.Impl;

public sealed class StateMachineManager : IStateMachineManager
{
    readonly OrderedDictionary<string, (SceneObject Instance, ScreenLayer Layer)> templates = [];
    /// <summary>
    /// The request being worked on stays at the head until its transition ends, so a count above
    /// one means that a transition is already running.
    /// </summary>
    readonly Queue<StateType> requests = [];
    StateMachineData data = new();
    StateHistory history;
    SceneObject? preloader;

    [Inject] public required CanvasManager CanvasManager { get; init; }

    public StateType CurrentState => history.Current;

    public void Initialize(StateMachineData data)
    {
        this.data = data;
        templates.Clear();
        // Current and Previous stay, so the next transition still records the state that was left.
        history = history with { PreviousStable = StateType.None };
    }

    public void TransitionToState(StateType stateType)
    {
        requests.Enqueue(stateType);
        if (requests.Count > 1)
            return;

        try
        {
            for (; requests.Count > 0; requests.Dequeue())
                Transition(requests.Peek());
        }
        finally
        {
            // After an exception the failed request would stay at the head, and every later call
            // would take it for a running transition and return.
            requests.Clear();
        }
    }

    /// <summary>
    /// Entries in templates remain, pointing at destroyed instances, until a transition or Reset
    /// removes them.
    /// </summary>
    public void DisposeLayer(ScreenLayer layer) => RootOf(layer).DestroyChildren();

    public void ShowPreloader()
    {
        // The loading screen comes over the lobby as the views of a promotion come over each other.
        Crossfade.Begin();
        // The preloader is not in templates, but it lies in the popup layer, so entering a state
        // of a lower layer destroys it too.
        preloader = PrefabObject.Instantiate(CanvasManager.ApplicationPreloaderPrefab, CanvasManager.Popup);
    }

    public void HidePreloader() => preloader?.Destroy();

    public void Reset()
    {
        history = history with { Current = StateType.None };
        templates.Clear();
    }

    SceneObject RootOf(ScreenLayer layer) =>
        CanvasManager.GetLayerTransform(layer) ?? throw new ArgumentOutOfRangeException(nameof(layer));

    void Transition(StateType requested)
    {
        Log.Debug($"Before TransitionToState: {requested}");
        Log.Debug(history.ToString());
        var before = history;
        // Previous_State becomes a real state here, so the lookup below goes by history.Current.
        // With Lobby_Main open after Lobby_Contact, DataProtection gives Previous Lobby_Main and
        // PreviousStable Lobby_Contact; going back restores Lobby_Main with Previous
        // Lobby_Contact.
        history = history.After(requested);
        Log.Debug($"After TransitionToState: {requested}");
        Log.Debug(history.ToString());

        if (data.States.FirstOrDefault(entry => entry.Type == history.Current) is not { } state)
            return;

        // What the state lacks is made before anything goes, so that a screen that cannot be made leaves the user where they were.
        Dictionary<string, SceneObject> made;
        SceneObject? menu;
        try
        {
            // Surviving templates are reused, not built. Names must be distinct because
            // ToDictionary throws on a repeated key.
            made = state.Prefabs.Select(listed => listed.Prefab).Where(template => !Survives(template.Name, state))
                .DistinctBy(template => template.Name).ToDictionary(template => template.Name, PrefabObject.Build);
            menu = state.ShowMenu && data.Menu is { } listedMenu ? PrefabObject.Build(listedMenu.Prefab) : null;
        }
        catch (Exception problem)
        {
            Log.Error($"The screen {history.Current} cannot be made, so {before.Current} stays: {problem.Message}");
            history = before;
            return;
        }

        if (state.Entering == TransitionType.Fade || ClosesDialog(before.Current, state))
            Crossfade.Begin();
        foreach (var layer in CanvasManager.GetUpperLayers(state.Layer))
            DisposeLayer(layer);
        KeepSharedTemplates(state);
        AddMissingTemplates(state, made);

        // The menu is replaced on every completed transition, as GetUpperLayers never returns its
        // layer.
        DisposeLayer(ScreenLayer.Menu);
        if (menu is not null)
            PrefabObject.Place(menu, CanvasManager.Menu);
    }

    // A dialog goes as it came, fading: its state's layer lies above the one that the next state keeps or brings.
    bool ClosesDialog(StateType left, State next) =>
        data.States.FirstOrDefault(entry => entry.Type == left) is { Layer: ScreenLayer.Popup or ScreenLayer.Alert } dialog
        && CanvasManager.GetUpperLayers(next.Layer).Contains(dialog.Layer);

    // What lies in a layer that the state empties cannot stay: it is made again if the state lists it.
    bool Survives(string name, State state) =>
        templates.TryGetValue(name, out var current) && current.Instance.IsAlive
        && !CanvasManager.GetUpperLayers(state.Layer).Contains(current.Layer);

    void KeepSharedTemplates(State state)
    {
        // Iterates over a copy because entries are removed on the way. For a popup state with
        // KeepsLowerLayers, an unlisted template in the Screen layer stays and an unlisted one in
        // Popup goes; without the flag both go.
        foreach (var (name, (instance, layer)) in templates.ToArray())
        {
            var survives = Survives(name, state);
            if (survives && state.Prefabs.Any(listed => listed.Prefab.Name == name))
            {
                instance.Get<TransitionStateMediator>()?.OnEnterState();
            }
            else if (!(survives && state.KeepsLowerLayers && layer != state.Layer))
            {
                Log.Debug($"Destroy prefab: {name}, in Layer: {state.Layer}");
                instance.Destroy();
                templates.Remove(name);
            }
        }
    }

    void AddMissingTemplates(State state, Dictionary<string, SceneObject> made)
    {
        foreach (var template in state.Prefabs.Select(listed => listed.Prefab))
        {
            // Names still present survived KeepSharedTemplates or were just placed, so a template
            // listed twice appears once.
            if (templates.ContainsKey(template.Name))
                continue;
            Log.Debug($"Instantiate prefab: {template.Name}, in Layer: {state.Layer}");
            var copy = made.Remove(template.Name, out var ready) ? ready : PrefabObject.Build(template);
            templates[template.Name] = (PrefabObject.Place(copy, RootOf(state.Layer)), state.Layer);
        }
    }
}
