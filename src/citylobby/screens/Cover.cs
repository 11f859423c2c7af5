namespace com.kestrova.lobby.view;

/// <summary>A sheet of paper that fades over an area while what lies beneath it is swapped.</summary>
static class Cover
{
    public static SceneObject Build(out CanvasGroup group) =>
        Ui.Box(Palette.Paper).Named("Cover").Fill().With(new Fader()).With(new CanvasGroup(), out group);

    /// <summary>
    /// Activates the cover and takes it to an opacity. A fade that is under way ends there, without its callback. While the
    /// old screen's crossfade lies over the window the cover is not needed to hide the swap: it goes there at once.
    /// </summary>
    /// <param name="seconds">With 0 it is there at once, and <paramref name="done"/> is not called.</param>
    public static void FadeTo(this CanvasGroup group, float opacity, float seconds, Action? done = null)
    {
        var fader = group.Object.Require<Fader>();
        fader.Running?.Kill();
        group.Object.Active = true;
        if (seconds > 0 && !Crossfade.IsShowing)
        {
            fader.Running = Tween.Value(group.Object, group.Opacity, opacity, seconds, value => group.Opacity = value).OnComplete(done);
            return;
        }

        group.Opacity = opacity;
        if (seconds > 0)
            done?.Invoke();
    }

    sealed class Fader : Component
    {
        public Tween? Running { get; set; }
    }
}
