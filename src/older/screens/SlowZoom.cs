namespace com.kestrova.view.shared;

/// <summary>Zooms slowly out of its object whenever that is shown, and then rests.</summary>
public sealed class SlowZoom : Component
{
    const float StartScale = 1.12f, Seconds = 8;

    Tween? zoom;

    public Action? Finished { get; init; }

    protected override void OnEnable()
    {
        Scale(StartScale);
        zoom = Tween.Value(Object, StartScale, 1, Seconds, Scale).OnComplete(Finished);
    }

    protected override void OnDisable() => zoom?.Kill();

    void Scale(float scale) => Transform.LocalScale = new(scale, scale, 1);
}
