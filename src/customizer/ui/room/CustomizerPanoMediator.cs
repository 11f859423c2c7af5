/*
 * Puts the viewer's scene objects, camera, render texture and shaders into customizerModel, and
 * then answers three signals. One shows or hides the flat picture of a general room, one turns the
 * camera to the current room's default angle, and one tears the viewer down. The view's Init runs
 * first, since it finds the camera that the rotation needs.
 */
using com.kestrova.customizer.service;

namespace com.kestrova.customizer.mediator;

/// <summary>Lends the viewer's parts to the painting, through the model, and sets each room's first view.</summary>
public sealed class CustomizerPanoMediator : Mediator
{
    [Inject] public required CustomizerPanoView view { get; init; }
    [Inject] public required CustomizerModel customizerModel { get; init; }
    [Inject] public required CustomizerAssetsService customizerAssetsService { get; init; }
    [Inject] public required DestroyCustomizerSignal destroyCustomizerSignal { get; init; }
    [Inject] public required SetGeneralRoomEnabledSignal setGeneralRoomEnabledSignal { get; init; }
    [Inject] public required ResetPanoramicRotationSignal resetPanoramicRotationSignal { get; init; }

    protected override void OnRegister()
    {
        view.Init();
        InitModelProperties();
        destroyCustomizerSignal.Listen(this, CloseCustomizer);
        setGeneralRoomEnabledSignal.Listen(this, SetGeneralRoomEnabled);
        resetPanoramicRotationSignal.Listen(this, ResetPanoramicRotation);
    }

    void InitModelProperties()
    {
        customizerModel.planeGO = view.planeGO;
        customizerModel.sphereGO = view.sphereGO;
        customizerModel.materialSphere = view.sphereGO.Require<MeshRenderer>().Material;
        // The view disposes of this texture when it is destroyed, so the model's reference is
        // usable no longer than the view.
        customizerModel.renderTexture = view.renderTexture;
        customizerModel.cameraRenderToTexture = view.cameraRenderToTexture;
        customizerModel.basicShader = view.basicShader;
        customizerModel.tintShader = view.tintShader;
        customizerModel.featureMaskShader = view.featureMaskShader;
    }

    void SetGeneralRoomEnabled(bool isEnabled)
    {
        if (isEnabled)
            view.CreateGeneralRoom(customizerAssetsService.LoadRoomTexture(customizerModel.currentRoom?.imageName));
        else
            view.DestroyGeneralRoom();
    }

    /// <summary>
    /// Without a current room the angle is 0. The view resets the camera before it applies the
    /// angle.
    /// </summary>
    void ResetPanoramicRotation() => view.SetInitRotY(customizerModel.currentRoom?.defaultRotY ?? 0);

    void CloseCustomizer()
    {
        // Takes the texture off the flat picture and hides it before the object itself is
        // destroyed.
        view.DestroyGeneralRoom();
        Object.Destroy();
    }
}
