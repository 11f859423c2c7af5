using com.kestrova.customizer.service.rendertexture;
using com.kestrova.customizer.service.shader;

namespace com.kestrova.customizer.controller;

/// <summary>Bakes the category that is left, and gets every option of the chosen one ready to be painted.</summary>
public sealed class CategoryChangedCommand : Command
{
    [Inject] public required CategoryCustomizerVO category { get; init; }
    [Inject] public required bool roomJustOpened { get; init; }
    [Inject] public required CustomizerModel customizerModel { get; init; }
    [Inject] public required CustomizerShaderService customizerShaderService { get; init; }
    [Inject] public required PutRenderTextureToOriginalTextureService categoryBake { get; init; }
    [Inject] public required DisableCustomizerUISignal disableCustomizerUISignal { get; init; }
    [Inject] public required FeatureChangedSignal featureChangedSignal { get; init; }

    public override void Execute()
    {
        // The menu of a room or a configuration that has just been replaced may still be touched.
        if (!IsInCurrentRoom())
            return;

        Retain();
        disableCustomizerUISignal.Dispatch();
        categoryBake.complete.ListenOnce(this, () =>
        {
            if (IsInCurrentRoom())
                Open();
            Release();
        });
        categoryBake.PutRenderTextureToOriginalTexture();
    }

    bool IsInCurrentRoom() => customizerModel.currentRoom?.categories.Contains(category) ?? false;

    void Open()
    {
        customizerModel.currentRoom!.SetCategorySelected(category);
        customizerShaderService.ApplyCategory(category);
        featureChangedSignal.Dispatch(category.currentFeature!);
    }
}
