using com.kestrova.model.vo.orbit;

namespace com.kestrova.model.vo.axonometric;

/// <summary>A cut-away model of one kind of flat.</summary>
public sealed class AxonometricVO
{
    /// <summary>Also the name of the model's root object in its bundle.</summary>
    public string? id { get; set; }

    public string? title { get; set; }

    /// <summary>The bundle's path under the content server's root.</summary>
    public string? path { get; set; }

    /// <summary>The bundle's scene that holds the model; null when the model is an object of its own.</summary>
    public string? sceneName { get; set; }

    public OrbitCameraProperties? cameraProperties { get; set; }
}
