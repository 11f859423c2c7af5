/// <summary>Shows the device's camera on its own renderer and on others, with buttons to try it out.</summary>
public sealed class Webcam : Behaviour
{
    const int ButtonsOrder = 900;

    SceneObject? buttons;
    SceneObject? whilePlaying;
    SceneObject? whileStill;

    /// <summary>
    /// Has to be filled before OnStart, which goes through it once.
    /// </summary>
    public List<MeshRenderer> UseWebcamTexture { get; } = [];

    public CameraTexture? webcamTexture { get; private set; }

    protected override void OnStart()
    {
        var texture = webcamTexture = new();
        // The renderers share one texture, so pausing or stopping it affects them together.
        foreach (var renderer in UseWebcamTexture.Append(Object.Get<MeshRenderer>()))
            renderer?.Material.MainTexture = texture;
        texture.Play();

        // Both groups sit in the same corner, and OnUpdate keeps just one of them active.
        buttons = Ui.Canvas("WebcamButtons", ButtonsOrder,
            Ui.Row(Ui.GlassButton("Pause").OnClick(texture.Pause), Ui.GlassButton("Stop").OnClick(texture.Stop))
                .At(Anchor.TopLeft, Metrics.Edge).Out(out whilePlaying),
            Ui.GlassButton("Play").OnClick(texture.Play).At(Anchor.TopLeft, Metrics.Edge).Out(out whileStill));
        buttons.SetParent(Object);
    }

    protected override void OnUpdate()
    {
        // Read from the texture every frame rather than noted on a click, so the buttons also
        // follow changes made elsewhere. No texture counts as still.
        var isPlaying = webcamTexture?.IsPlaying == true;
        whilePlaying?.Active = isPlaying;
        whileStill?.Active = !isPlaying;
    }

    protected override void OnDestroy()
    {
        // The null checks cover an object destroyed before OnStart has run.
        buttons?.Destroy();
        webcamTexture?.Stop();
        webcamTexture?.Dispose();
    }
}
