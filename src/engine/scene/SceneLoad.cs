namespace Kestrova.Engine;

/// <summary>A load that was asked for. Loads happen at the end of a frame, so that no handler loses its objects half-way.</summary>
public sealed class SceneLoad
{
    Action<SceneLoad>? done;

    public bool IsDone { get; private set; }

    /// <summary>The loaded scene; null until the load is done, and after one that failed.</summary>
    public Scene? Scene { get; private set; }

    /// <summary>Runs when the load is done, or at once if it is.</summary>
    public SceneLoad Then(Action<SceneLoad> action)
    {
        if (IsDone)
            action(this);
        else
            done += action;
        return this;
    }

    internal void Finish(Scene? scene)
    {
        (IsDone, Scene) = (true, scene);
        Log.Guard(() => done?.Invoke(this));
    }
}
