namespace com.kestrova.customizer.controller;

/// <summary>Empties the customizer's state and frees its pictures. The context and the scene stay.</summary>
public sealed class DestroyCustomizerCommand : Command
{
    [Inject] public required CustomizerModel customizerModel { get; init; }
    [Inject] public required CustomizerAssetsService customizerAssetsService { get; init; }
    [Inject] public required HideCustomizerOverlaySignal hideCustomizerOverlaySignal { get; init; }

    public override void Execute()
    {
        customizerModel.currentRoom?.Reset(includeFeatures: false);
        customizerModel.DestroyCustomizer();
        customizerAssetsService.DestroyCustomizer();
        hideCustomizerOverlaySignal.Dispatch(true);
    }
}
