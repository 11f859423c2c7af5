using com.kestrova.service;

namespace Customizer.Scripts.com.kestrova.customizer.command.translations;

/// <summary>Stores the language and starts the whole customizer afresh, because no text is translated in place.</summary>
public sealed class LanguageSelectedCommand : Command
{
    [Inject] public required string Language { get; init; }
    [Inject] public required SceneObject contextView { get; init; }
    [Inject] public required LocalStorageService LocalStorageService { get; init; }
    [Inject] public required CustomizerAssetsService CustomizerAssetsService { get; init; }

    public override void Execute()
    {
        LocalStorageService.SavePromotionLanguage(Configuration.CustomizerPromotion, Language);
        // The customizer in the other language fades in from this one, by way of its loading screen.
        Crossfade.Hold();
        CustomizerAssetsService.DestroyCustomizer();
        Stage.Load(Configuration.CustomizerEmptyScene);
        contextView.Destroy();
    }
}
