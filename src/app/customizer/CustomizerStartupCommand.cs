using System.Collections;
using com.kestrova.util;
using Kestrova.CoreTech.Configuration;

namespace Kestrova.Framework.Commands;

/// <summary>Hands a promotion over to the customizer, and takes the lobby's and the promotion's screens down.</summary>
public sealed class CustomizerStartupCommand : Command
{
    [Inject] public required ISalePromotionTile PromotionTile { get; init; }
    [Inject] public required ICustomizerModel CustomizerModel { get; init; }
    [Inject] public required IAssetsModel AssetsModel { get; init; }
    [Inject] public required IStateMachineManager StateMachine { get; init; }
    [Inject] public required IRoutineRunner RoutineRunner { get; init; }

    public override void Execute()
    {
        Retain();
        var settings = PromotionTile.CustomizerSettings;
        AssetLoader.projectId = PromotionTile.Id;
        Configuration.CustomizerBaseUrl = settings?.BaseUrl;
        Configuration.CustomizerClient = settings?.Client;
        Configuration.CustomizerPromotion = settings?.Promotion;
        Configuration.CustomizerTranslationsUrl = settings?.TranslationUrl;
        CustomizerModel.SetPromotionId(PromotionTile.Id);
        RoutineRunner.StartRoutine(LoadCustomizer());
    }

    IEnumerator LoadCustomizer()
    {
        // The customizer's scene brings its own. This one is switched on again on the way back.
        Stage.Find(EventSystem.ObjectName)?.Active = false;
        // What the window shows stays over the scenes on the way, until the customizer's loading screen fades in under it.
        Crossfade.Hold();
        var load = Stage.Load(Configuration.CustomizerEmptyScene);
        yield return Wait.Until(() => load.IsDone);

        StateMachine.ClearScreens();
        AssetsModel.UnloadAssetBundle(unloadAllLoadedObjects: true);
        Release();
    }
}
