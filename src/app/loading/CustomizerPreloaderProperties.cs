/*
 * Holds the texts and bar images of the customizer's loading screen, set by LoadingTemplates and
 * written by CustomizerPreloaderView.
 */
namespace AppAssetsCode.Properties.Customizer;

public sealed class CustomizerPreloaderProperties : PrefabBehaviour
{
    public required Label InfoText { get; init; }
    public required Label PercentText { get; init; }
    public required Image MaskProgressBar { get; init; }
    public required Image BackgroudProgressBar { get; init; }
    public required Image FillProgressBar { get; init; }
}
