using com.kestrova.customizer.service.shader;

namespace com.kestrova.customizer.service.rendertexture;

/// <summary>Makes what the room's material paints the room's picture, so that the next category paints on top of it.</summary>
public abstract class BakeService
{
    [Inject] public required CustomizerModel customizerModel { get; init; }
    [Inject] public required CustomizerAssetsService customizerAssetsService { get; init; }
    [Inject] public required CustomizerShaderService customizerShaderService { get; init; }

    /// <summary>The bake has finished, or there was nothing to bake.</summary>
    public Signal complete { get; } = new();

    protected CategoryCustomizerVO? CurrentCategory => customizerModel.currentRoom?.currentCategory;

    /// <summary>Bakes the current category of the current room.</summary>
    public abstract void PutRenderTextureToOriginalTexture();

    protected void Bake()
    {
        if (customizerModel is not { currentTexture: not null, cameraRenderToTexture: { } camera, renderTexture: { } target })
            return;

        // The camera has its target for this one drawing only: every frame would otherwise paint the room twice.
        (camera.FlatMaterial, camera.TargetTexture) = (customizerModel.materialSphere, target);
        camera.Render();
        camera.TargetTexture = null;

        // Saved before it is applied, while its pixels are still at hand and need not come back from the GPU again.
        customizerAssetsService.ReplaceRoomTexture(target.ReadBack());
        customizerAssetsService.SaveCurrentRoomTexture();
        customizerShaderService.ApplyRoom();
    }
}
