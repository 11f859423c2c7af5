using System.Collections;
using com.kestrova.customizer.service.shader;
using com.kestrova.util;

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

/// <summary>The bake on leaving a category, which happens only when its choice has changed.</summary>
public sealed class PutRenderTextureToOriginalTextureService : BakeService
{
    [Inject] public required IRoutineRunner routineRunner { get; init; }

    bool NeedsBake => CurrentCategory is { } category && category.IsDirty() && category.IsPainted();

    public override void PutRenderTextureToOriginalTexture() => routineRunner.StartRoutine(BakeWhenDrawn());

    IEnumerator BakeWhenDrawn()
    {
        // The touch that leads here gets its answer on screen first.
        if (NeedsBake)
            yield return Wait.EndOfFrame;
        if (NeedsBake)
            Bake();
        CurrentCategory?.RemoveIsDirty();
        complete.Dispatch();
    }
}

/// <summary>
/// The bake of a choice that a room's picture does not show yet. It lets no frame pass, so that the customer never sees a room
/// with only some of the choices.
/// </summary>
public sealed class PutRenderTextureToOriginalTextureDirtyFeatureForCategoryService : BakeService
{
    public override void PutRenderTextureToOriginalTexture()
    {
        if (CurrentCategory is { } category)
        {
            if (category.IsPainted())
            {
                Log.Debug("PUT RENDER TEXTURE FOR CATEGORY: " + category.id);
                Bake();
            }
            category.RemoveForceCategoryDirty();
            category.RemoveIsDirty();
        }
        complete.Dispatch();
    }

    /// <summary>Makes a category of the current room its current one, and paints and bakes the option that counts.</summary>
    public void CatchUp(CategoryCustomizerVO category)
    {
        customizerModel.currentRoom?.SetCategorySelected(category);
        if (category.getCurrentOrForcedFeature() is { } option)
            customizerShaderService.ApplyDirtyFetureForCategory(category, option);
        PutRenderTextureToOriginalTexture();
    }
}
