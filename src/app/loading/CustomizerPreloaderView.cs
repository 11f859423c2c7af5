using AppAssetsCode.Properties.Customizer;
using Kestrova.CoreTech.Extension;
using Kestrova.Framework.Commands;

namespace Kestrova.Application.Views.Lobby;

/// <summary>A loading screen for the customizer. No context binds it: the customizer brings its own.</summary>
public sealed class CustomizerPreloaderView : PropertiesView<CustomizerPreloaderProperties>
{
    public void Initialize() { }

    public void UpdatePercentage(float percentage, string infoString)
    {
        Prefab.PercentText.Text = percentage.ToPercentText();
        Prefab.InfoText.Text = infoString;
        Prefab.MaskProgressBar.Fill = percentage;
    }

    public void ShowRetryError() => Prefab.InfoText.Text = FailureText.LostConnection;

    public void Dispose() { }
}
