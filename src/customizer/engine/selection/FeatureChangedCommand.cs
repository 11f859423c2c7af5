using com.kestrova.customizer.service.rendertexture;
using com.kestrova.customizer.service.shader;

namespace com.kestrova.customizer.controller;

/// <summary>Chooses and paints an option of the open category. Every change of room or category ends here too.</summary>
public sealed class FeatureChangedCommand : Command
{
    [Inject] public required FeatureCustomizerVO feature { get; init; }
    [Inject] public required CustomizerModel customizerModel { get; init; }
    [Inject] public required CustomizerShaderService customizerShaderService { get; init; }
    [Inject] public required PutRenderTextureToOriginalTextureDirtyFeatureForCategoryService entryBake { get; init; }
    [Inject] public required UpdateCategoryQuantity updateCategoryQuantity { get; init; }
    [Inject] public required UpdateForceCategorySignal updateForceCategorySignal { get; init; }
    [Inject] public required HideCustomizerOverlaySignal hideCustomizerOverlaySignal { get; init; }
    [Inject] public required EnableCustomizerUISignal enableCustomizerUISignal { get; init; }

    public override void Execute()
    {
        // A swatch of a category that is folding away can still be touched, and must not paint into another's mask.
        if (customizerModel.currentRoom is { currentCategory: { } category } room && category.features.Contains(feature))
            Choose(room, category);

        hideCustomizerOverlaySignal.Dispatch(true);
        enableCustomizerUISignal.Dispatch();
        customizerModel.sphereGO?.Active = true;
    }

    void Choose(RoomVO room, CategoryCustomizerVO category)
    {
        var before = category.SelectedIndex;
        customizerModel.CurrentFeatureInEditor = feature;
        category.SetCurrentFeature(feature);

        // The link follows every change of choice, also the one back to the option that is baked.
        if (category.HasForceCategory() && category.currentFeatureCount != before)
        {
            updateForceCategorySignal.Dispatch(category);
            PaintLinkedCategories(room, category);
        }
        if (category.RequiresQuantity)
            updateCategoryQuantity.Dispatch(category);
        customizerShaderService.Paint(category, feature);
    }

    /// <summary>Other rooms catch up when they are entered, but what is linked within this room is in sight now.</summary>
    void PaintLinkedCategories(RoomVO room, CategoryCustomizerVO category)
    {
        var linked = room.categories.FindAll(other => other.IsForceCategoryDirty());
        if (linked.Count == 0)
            return;

        linked.ForEach(entryBake.CatchUp);
        room.SetCategorySelected(category);
        customizerShaderService.ApplyCategory(category);
    }
}
