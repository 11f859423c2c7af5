/*
 * Moves pictures between disc, the shared CustomizerModel and the room's material.
 * CustomizerShaderService drives it when a category is applied: it frees the previous option
 * pictures, loads and applies the mask, loads the new option pictures, then applies one option.
 * BakeService hands it the baked result, which becomes the room's picture and is stored under the
 * room's id. The model holds the current room, mask and option textures, while the dictionary here
 * owns the loaded option pictures.
 */
using com.kestrova.customizer.service.storage;
using com.kestrova.utils;

namespace com.kestrova.customizer.service;

/// <summary>
/// Loads, applies and frees the pictures on the room's material: at any time one room, one mask and the options of one category.
/// A missing picture is null, and leaves its part of the room unpainted.
/// </summary>
public sealed class CustomizerAssetsService : IDisposable
{
    /// <summary>
    /// Keyed by file name. A picture that failed to load stays as a null entry, so it is not looked
    /// for again until the dictionary is cleared.
    /// </summary>
    readonly Dictionary<string, Texture?> currentCategoryFeatureTextures = [];

    [Inject] public required CustomizerModel customizerModel { get; init; }
    [Inject] public required CustomizerLocalStorageService localStorageService { get; init; }

    public Texture? LoadRoomTexture(string? name) => localStorageService.LoadImageFromDisc(
        name, TextureFormat.Rgb, customizerModel.panoTextureSize, customizerModel.panoTextureMipmap);

    public Texture? LoadCurrentTexture(string? name) => LoadRoomTexture(name);

    public Texture? LoadFeatureTexture(string? name) => LoadRoomTexture(name);

    public Texture? LoadMaskTexture(string? name) => LoadRoomTexture(name);

    public Texture? LoadLocalStoredRoomTexture(string? roomId) => localStorageService.LoadLocalStoredImageFromDisc(
        roomId, TextureFormat.Rgb, customizerModel.panoTextureSize, customizerModel.panoTextureMipmap);

    public void SavedLocalStoredRoomTexture(string? roomId, Texture texture) =>
        localStorageService.SaveLocalStoredImageOnDisc(roomId, texture);

    public void DeleteLocalStoredRoomTextures() => localStorageService.DeleteLocalStoredImagesFolderOnDisc();

    public void SaveCurrentRoomTexture()
    {
        if (customizerModel is { currentRoom: { } room, currentTexture: { } picture })
            SavedLocalStoredRoomTexture(room.id, picture);
    }

    /// <summary>Takes a picture over as the room's, and frees the one before.</summary>
    public void ReplaceRoomTexture(Texture? picture)
    {
        // The old picture is freed first, so the caller must not pass the one that is already
        // current.
        customizerModel.currentTexture?.Dispose();
        customizerModel.currentTexture = picture;
    }

    public void LoadMaskTexture(CategoryCustomizerVO category)
    {
        customizerModel.maskTexture?.Dispose();
        // A category without a mask sets null, so the previous category's mask does not carry
        // over. The material changes only when ApplyMaskTexture runs afterwards.
        customizerModel.maskTexture = string.IsNullOrEmpty(category.img_mask) ? null : LoadMaskTexture(category.img_mask);
    }

    public void ApplyMaskTexture() =>
        customizerModel.materialSphere?.SetTexture(ShaderProperties.MaterialAlphaTextureId, customizerModel.maskTexture);

    /// <summary>Loads what a category paints with: the pictures of all its options or of one, or the unpainted room to tint.</summary>
    public void LoadFeatureTextures(CategoryCustomizerVO category, FeatureCustomizerVO? uniqueFeature)
    {
        var options = uniqueFeature is null ? category.features : [uniqueFeature];
        // Pictures are tested before tint, the same order as in CustomizerShaderService.Paint;
        // otherwise Apply would look up a name that was not loaded.
        if (category.HasFeatureImages())
            LoadCurrentCategoryFeatureTextures(options.Select(option => option.img_feature));
        else if (category.IsTintCategory())
            LoadCurrentCategoryFeatureTextures([customizerModel.currentRoom?.imageName]);
    }

    public void LoadCurrentCategoryFeatureTextures(IEnumerable<string?> names)
    {
        // Drops nulls, repeats and names already loaded: with "a" loaded, the names "a", null,
        // "b", "b" leave only "b". The array fixes that list before the loop adds keys.
        foreach (var name in names.OfType<string>().Except(currentCategoryFeatureTextures.Keys).ToArray())
        {
            // Decoded now, in the background, so that touching a swatch only has to swap a texture.
            var picture = currentCategoryFeatureTextures[name] = LoadFeatureTexture(name);
            picture?.Preload();
        }
    }

    public void ApplyFeature(FeatureCustomizerVO feature) => Apply(feature.img_feature, feature);

    /// <summary>
    /// Tints the unpainted picture, under the same name by which LoadFeatureTextures loaded it.
    /// </summary>
    public void ApplyTintFeature(FeatureCustomizerVO feature) => Apply(customizerModel.currentRoom?.imageName, feature);

    /// <summary>
    /// An option without a colour sets white, which clears the tint of the option before it.
    /// </summary>
    public void ApplyTintColor(FeatureCustomizerVO feature) => customizerModel.materialSphere?.SetColor(
        ShaderProperties.MaterialTintColorId,
        string.IsNullOrEmpty(feature.color) ? Color.White : ColorUtils.StringToColor(feature.color));

    public void RemovePreviousFeatureTextures()
    {
        foreach (var picture in currentCategoryFeatureTextures.Values)
            picture?.Dispose();
        currentCategoryFeatureTextures.Clear();
        // Only forgotten here, because the dictionary owned this picture and the loop has just
        // freed it.
        customizerModel.featureTexture = null;
    }

    public void DeleteMaterialTextures()
    {
        ReplaceRoomTexture(null);
        customizerModel.featureTexture?.Dispose();
        customizerModel.maskTexture?.Dispose();
        customizerModel.featureTexture = customizerModel.maskTexture = null;
    }

    public void DiscardRenderTexture() => customizerModel.renderTexture?.DiscardContents();

    /// <summary>Frees every picture, and deletes the baked rooms.</summary>
    public void DestroyCustomizer()
    {
        DeleteLocalStoredRoomTextures();
        // Runs before DeleteMaterialTextures, which would otherwise free the current option's
        // picture while the dictionary still holds it.
        RemovePreviousFeatureTextures();
        DeleteMaterialTextures();
        DiscardRenderTexture();
    }

    /// <summary>
    /// Frees the textures in memory but, unlike DestroyCustomizer, leaves the baked rooms on disc.
    /// </summary>
    void IDisposable.Dispose()
    {
        RemovePreviousFeatureTextures();
        DeleteMaterialTextures();
    }

    void Apply(string? pictureName, FeatureCustomizerVO feature)
    {
        // A name that was not loaded keeps the current picture, whereas one loaded as null clears
        // it. The tint is set in both cases.
        if (pictureName is not null && currentCategoryFeatureTextures.TryGetValue(pictureName, out var picture))
        {
            customizerModel.featureTexture = picture;
            customizerModel.materialSphere?.SetTexture(ShaderProperties.MaterialFeatureTextureId, picture);
        }
        ApplyTintColor(feature);
    }
}
