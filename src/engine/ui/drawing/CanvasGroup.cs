namespace Kestrova.Engine;

/// <summary>Fades, disables or lets touches through everything on and below its object.</summary>
public sealed class CanvasGroup : Component
{
    public float Opacity { get; set => SetVisual(ref field, Maths.Clamp01(value)); } = 1;

    /// <summary>When false, the controls inside ignore touches, though they still stop them.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When false, touches pass through to what lies behind. Opacity has no say in that.</summary>
    public bool BlocksTouches { get; set; } = true;

    /// <summary>Sets all three at once.</summary>
    public void Show(bool shown) => (Opacity, Interactable, BlocksTouches) = (shown ? 1 : 0, shown, shown);

    internal static float OpacityOf(SceneObject? target) => target is null ? 1 : (On(target)?.Opacity ?? 1) * OpacityOf(target.Parent);

    internal static bool AllAllow(SceneObject? target, Func<CanvasGroup, bool> allows) =>
        target is null || ((On(target) is not { } group || allows(group)) && AllAllow(target.Parent, allows));

    internal override void OnAttached(bool attached)
    {
        if (Transform is UiRect rect)
            rect.Group = attached ? this : null;
    }

    static CanvasGroup? On(SceneObject target) => target.Transform is UiRect rect ? rect.Group : target.Get<CanvasGroup>();
}
