using com.kestrova.model.vo.orbit;
using Kestrova.CoreTech.DataContracts;

namespace com.kestrova.model.vo.axonometric;

/// <summary>A cut-away model of one kind of flat.</summary>
public sealed class AxonometricVO : IReadableRecord
{
    public const string IdKey = "id";
    public const string TitleKey = "title";
    public const string PathKey = "path";
    public const string SceneKey = "scene";
    public const string CameraKey = "camera";

    /// <summary>Also the name of the model's root object in its bundle.</summary>
    public string? id { get; set; }

    public string? title { get; set; }

    /// <summary>The bundle's path under the content server's root.</summary>
    public string? path { get; set; }

    /// <summary>The bundle's scene that holds the model; null when the model is an object of its own.</summary>
    public string? sceneName { get; set; }

    public OrbitCameraProperties? cameraProperties { get; set; }

    /// <summary>Reads the model's texts; the parser adds its camera.</summary>
    public void Read(TypedNode value)
    {
        id = value.ReadText(IdKey);
        title = value.ReadText(TitleKey);
        path = value.ReadText(PathKey);
        sceneName = value.ReadText(SceneKey) is [_, ..] scene ? scene : null;
    }
}
