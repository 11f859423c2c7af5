/*
 * Each enable starts a tween whose single progress value drives both opacity and offset, and
 * disabling kills it.
 */
namespace Kestrova.Theme;

/// <summary>Fades and slides its object in whenever that is shown.</summary>
sealed class Entrance(Vector2 from) : Component
{
    Tween? tween;

    protected override void OnEnable()
    {
        var group = Styling.GroupOf(Object);
        Show(0);
        tween = Tween.Value(Object, 0, 1, Motion.Panel, Show);

        void Show(float progress)
        {
            // Reaches 1 at progress 0.5, so the fade is over halfway through the slide.
            group.Opacity = progress * 2;
            if (from != default)
                Rect.Offset = from * (1 - progress);
        }
    }

    protected override void OnDisable() => tween?.Kill();
}
