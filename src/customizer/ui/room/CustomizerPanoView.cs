using com.kestrova.util;

namespace com.kestrova.customizer.view;

/// <summary>The room on its sphere, what is needed to bake it, and the flat picture that stands in for a general room.</summary>
public sealed class CustomizerPanoView : View
{
    public required SceneObject planeGO { get; init; }
    public required SceneObject sphereGO { get; init; }
    public required RenderTexture renderTexture { get; init; }
    public required Camera cameraRenderToTexture { get; init; }
    public required Shader basicShader { get; init; }
    public required Shader tintShader { get; init; }
    public required Shader featureMaskShader { get; init; }

    /// <summary>It owns its texture.</summary>
    public required Image GeneralOptionsFlatImage { get; init; }

    public GyroCamera? GyroCamera { get; private set; }

    /// <summary>Finds the camera, and lets it come only so far into the room that the picture of the moment stays sharp.</summary>
    public void Init()
    {
        GyroCamera = Object.GetBelow<GyroCamera>();
        GyroCamera?.FitZoomTo(sphereGO.Require<MeshRenderer>().Material, sphereGO.Transform.LocalScale.X);
    }

    public void SetInitRotY(float initRotY)
    {
        GyroCamera?.Reset();
        GyroCamera?.SetInitRotationY(initRotY);
    }

    public void CreateGeneralRoom(Texture? texture)
    {
        GeneralOptionsFlatImage.Texture = texture;
        GeneralOptionsFlatImage.Object.Active = true;
    }

    public void DestroyGeneralRoom()
    {
        GeneralOptionsFlatImage.Texture = null;
        GeneralOptionsFlatImage.Object.Active = false;
    }

    protected override void OnViewDestroy() => renderTexture.Dispose();
}
