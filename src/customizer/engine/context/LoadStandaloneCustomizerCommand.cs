using com.kestrova.model;
using com.kestrova.service;

namespace com.kestrova.customizer.controller;

/// <summary>The first thing that a new customizer does: it takes up the stored language and starts loading.</summary>
public sealed class LoadStandaloneCustomizerCommand : Command
{
    [Inject] public required LocalStorageService LocalStorageService { get; init; }
    [Inject] public required LoadCustomizerSignal loadCustomizerSignal { get; init; }

    public override void Execute()
    {
        MoveDulsentCustomizerLegacyPath();
        TranslationModel.CurrentLanguage =
            LocalStorageService.GetPromotionLanguage(Configuration.CustomizerPromotion) ?? TranslationLanguage.Spanish;
        loadCustomizerSignal.Dispatch();
    }

    /// <summary>The first promotion with a customizer kept its files directly in the data folder.</summary>
    static void MoveDulsentCustomizerLegacyPath()
    {
        var legacy = DataFolder.PathOf("customizer");
        if ((Configuration.CustomizerClient, Configuration.CustomizerPromotion) is not ("montelago", "dulsent")
            || !DataFolder.FolderExists(legacy))
            return;

        try
        {
            DataFolder.Move(legacy, Configuration.GetFullLocalPath());
        }
        catch (IOException error)
        {
            Log.Warning($"The customizer's earlier files could not be moved: {error.Message}");
        }
    }
}
