using System.Collections;

namespace Kestrova.Engine;

/// <summary>
/// Changes something over time, from the next frame on: <c>Tween.Move(camera, goal, 1).OnComplete(Arrived)</c>.
/// It goes on while its owner is inactive, and ends without completing when the owner is destroyed.
/// </summary>
public sealed class Tween
{
    readonly SceneObject owner;
    readonly float seconds;
    readonly Action<float> apply;
    readonly Routine routine;
    Easing easing = Ease.Out;
    float delay;
    Action? stepped;
    Action? completed;

    Tween(SceneObject owner, float seconds, Action<float> apply)
    {
        (this.owner, this.seconds, this.apply) = (owner, seconds, apply);
        routine = Routine.Start(Steps());
    }

    /// <summary>Whether it has completed, was killed or has lost its owner.</summary>
    public bool IsDone => routine.IsDone || !owner.IsAlive;

    public static Tween Value(SceneObject owner, float from, float to, float seconds, Action<float> set) =>
        new(owner, seconds, share => set(float.Lerp(from, to, share)));

    public static Tween Value(SceneObject owner, Vector2 from, Vector2 to, float seconds, Action<Vector2> set) =>
        new(owner, seconds, share => set(Vector2.Lerp(from, to, share)));

    public static Tween Value(SceneObject owner, Vector3 from, Vector3 to, float seconds, Action<Vector3> set) =>
        new(owner, seconds, share => set(Vector3.Lerp(from, to, share)));

    /// <summary>Moves an object from where it is now to a world position.</summary>
    public static Tween Move(Transform target, Vector3 to, float seconds) =>
        Value(target.Object, target.Position, to, seconds, position => target.Position = position);

    /// <summary>Takes a group from the opacity that it has now to another.</summary>
    public static Tween Fade(CanvasGroup group, float to, float seconds) =>
        Value(group.Object, group.Opacity, to, seconds, opacity => group.Opacity = opacity);

    public Tween Eased(Easing curve)
    {
        easing = curve;
        return this;
    }

    public Tween Delayed(float wait)
    {
        delay = wait;
        return this;
    }

    /// <summary>Runs after each change, the last included.</summary>
    public Tween OnStep(Action action)
    {
        stepped += action;
        return this;
    }

    public Tween OnComplete(Action? action)
    {
        completed += action;
        return this;
    }

    /// <summary>Stops it where it is; it does not complete.</summary>
    public void Kill() => routine.Stop();

    IEnumerator Steps()
    {
        var start = Clock.Now;
        for (var share = 0f; share < 1;)
        {
            yield return null;
            if (IsDone)
                yield break;

            // Frame times seldom add up exactly, and a hair's breadth must not cost a frame.
            var elapsed = (float)(Clock.Now - start) - delay;
            if (elapsed < 0)
                continue;
            share = elapsed >= seconds - 1e-4f ? 1 : elapsed / seconds;
            apply(share < 1 ? easing(share) : 1);
            stepped?.Invoke();
        }

        if (IsDone)
            yield break;
        routine.Stop();
        completed?.Invoke();
    }
}
