namespace com.kestrova.customizer.service.shader;

/// <summary>Sets the room's material up for a category: which shader, and which pictures go into it.</summary>
public sealed class CustomizerShaderService
{
    [Inject] public required CustomizerModel customizerModel { get; init; }
    [Inject] public required CustomizerAssetsService customizerAssetsService { get; init; }

    /// <summary>Makes the room's baked picture the current one, or else its unpainted picture.</summary>
    public void LoadRoom(RoomVO room)
    {
        var baked = customizerAssetsService.LoadLocalStoredRoomTexture(room.id);
        customizerAssetsService.ReplaceRoomTexture(baked ?? customizerAssetsService.LoadRoomTexture(room.imageName));
        if (baked is not null)
            return;

        // The unpainted picture shows every first option, even when an earlier bake of this room could not be kept.
        foreach (var category in room.categories)
            category.prevFeatureCount = 0;
    }

    public void ApplyRoom() =>
        customizerModel.materialSphere?.SetTexture(ShaderProperties.MaterialMainTextureId, customizerModel.currentTexture);

    /// <summary>Paints the category's chosen option over the room's picture.</summary>
    /// <param name="uniqueFeature">The only option whose picture is needed; null loads them all.</param>
    public void ApplyCategory(CategoryCustomizerVO category, FeatureCustomizerVO? uniqueFeature = null)
    {
        customizerAssetsService.RemovePreviousFeatureTextures();
        var shader = category.HasFeatureImages() ? customizerModel.featureMaskShader
            : category.IsTintCategory() ? customizerModel.tintShader
            : customizerModel.basicShader;
        if (customizerModel.materialSphere is { } material && shader is not null)
            material.Shader = shader;
        ApplyRoom();
        if (!category.IsPainted())
            return;

        customizerAssetsService.LoadMaskTexture(category);
        customizerAssetsService.ApplyMaskTexture();
        customizerAssetsService.LoadFeatureTextures(category, uniqueFeature);
        if (category.currentFeature is { } chosen)
            Paint(category, chosen);
    }

    /// <summary>Paints one option of a category, loading no more than that takes.</summary>
    public void ApplyDirtyFetureForCategory(CategoryCustomizerVO category, FeatureCustomizerVO uniqueFeature)
    {
        ApplyCategory(category, uniqueFeature);
        Paint(category, uniqueFeature);
    }

    /// <summary>Paints an option of the category that has been applied. Pictures go before a tint, as for the shader.</summary>
    public void Paint(CategoryCustomizerVO category, FeatureCustomizerVO feature)
    {
        if (category.HasFeatureImages())
            ApplyFeature(feature);
        else if (category.IsTintCategory())
            ApplyTintFeature(feature);
    }

    public void ApplyFeature(FeatureCustomizerVO feature) => customizerAssetsService.ApplyFeature(feature);

    public void ApplyTintFeature(FeatureCustomizerVO feature) => customizerAssetsService.ApplyTintFeature(feature);
}
