using Kestrova.Framework.Models.Types;

namespace Kestrova.Framework.StateMachine;

public sealed record State(StateType Type, ScreenLayer Layer, params IReadOnlyList<StatePrefab> Prefabs)
{
    public bool ShowMenu { get; init; }

    /// <summary>
    /// Leaves the templates of lower layers as they are without listing them, so that a popup can lie over any screen and
    /// the privacy text over a half-filled form. Off by default: whatever a state does not list is destroyed.
    /// </summary>
    public bool KeepsLowerLayers { get; init; }

    /// <summary>
    /// How the screen before gives way to this one: with <see cref="TransitionType.Fade"/> the last frame of the one before
    /// stays on screen while this one is built and then fades out over it. Only the picture changes: the templates come and
    /// go as they always do.
    /// </summary>
    public TransitionType Entering { get; init; }

    /// <summary>A dialog over whatever screen lies beneath it, with the menu still shown.</summary>
    public static State Popup(StateType type, Template template) =>
        new(type, ScreenLayer.Popup, template) { ShowMenu = true, KeepsLowerLayers = true };
}
