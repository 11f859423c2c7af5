namespace com.kestrova.customizer.service.rendertexture;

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
