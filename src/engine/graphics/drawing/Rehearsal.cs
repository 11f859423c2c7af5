namespace Kestrova.Engine;

/// <summary>
/// Draws, where nobody sees it, every kind of draw that a view of what is loaded would make, so that the view's first frame
/// does not wait for them: software drawing compiles each kind of draw when it first meets it, which a loading screen can
/// hide and a tap cannot. The models' pictures are left where they are: <see cref="Ready"/> asks for them while the tap that
/// is to show them is answered, so that a model that is never looked at holds no memory for them.
/// </summary>
public static class Rehearsal
{
    /// <summary>
    /// Draws the sky, every part of what runs and of the models given, running or not, the speck that tells whether a marker is
    /// hidden and a picture laid over the window as a marker's is, each as a camera's frame would, but shrunk to nothing. It
    /// goes into the window's hidden buffer, which the next frame paints whole before it is shown.
    /// </summary>
    public static void Draw(params IEnumerable<SceneObject?> models)
    {
        if (!Gpu.IsRunning)
            return;
        var renderers = MeshRenderer.Running.Concat(RenderersOf(models)).Distinct().ToList();

        CameraPass.Begin(0, Display.Width, Display.Height);
        CameraPass.Rehearse(renderers);
        // A view at rest is drawn into a picture of its own and smoothed from there.
        if (Gpu.IsSoftware && RenderSettings.Antialiasing is null)
        {
            var smoothed = EdgeSmoothing.Target();
            CameraPass.Begin(smoothed.Handle, smoothed.Width, smoothed.Height);
            CameraPass.Rehearse(renderers);
            EdgeSmoothing.ToWindow();
        }

        using (var marker = new LayerPicture(8, 8))
            Compositor.Lay(marker, default, opacity: 0.5f);
        Display.Invalidate();
    }

    /// <summary>
    /// Asks for the pictures of models that are not on the GPU, never drawn yet or taken back by memory while hidden, which
    /// decode side by side while a tap that is to show them is answered; the frame that first draws them would otherwise wait
    /// for them all.
    /// </summary>
    /// <returns>Whether every one of them is on the GPU.</returns>
    public static bool Ready(params IEnumerable<SceneObject?> models)
    {
        var materials = RenderersOf(models).SelectMany(renderer => renderer.Materials).Distinct().ToList();
        materials.ForEach(material => material.PrepareForDrawing());
        return materials.TrueForAll(material => material.IsReady);
    }

    /// <summary>Every renderer of the models and of all below them, running or not.</summary>
    static IEnumerable<MeshRenderer> RenderersOf(IEnumerable<SceneObject?> models) =>
        models.SelectMany(model => model?.Tree() ?? []).SelectMany(node => node.Components.OfType<MeshRenderer>());
}
