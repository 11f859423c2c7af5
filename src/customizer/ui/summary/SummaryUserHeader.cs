namespace com.kestrova.customizer.view.summary;

/// <summary>The letterhead: the title, the promotion and the configuration's code.</summary>
public sealed class SummaryUserHeader : Component
{
    public required Label TitleText { get; init; }
    public required Label CodeText { get; init; }
    public required Label PromotionText { get; init; }

    public void Init(CustomizerGeneralVO general, string? configCode)
    {
        TitleText.Text = Translate("RESUMEN CONFIGURACIÓN");
        PromotionText.Text = general.Description;
        ShowCode(configCode);
    }

    /// <summary>Shows the code that loads these very choices, and no line at all while there is none.</summary>
    public void ShowCode(string? configCode) =>
        CodeText.Show(configCode is null ? "" : $"{Translate("código configuración")}: {configCode}");
}
