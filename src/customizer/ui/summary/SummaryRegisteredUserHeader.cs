/*
 * Fills three labels with the customer, the home and the price type: a translated caption, then
 * the value, untranslated, in bold markup. The summary adds this row only when prices are shown.
 */
namespace com.kestrova.customizer.view.summary;

public sealed class SummaryRegisteredUserHeader : Component
{
    public required Label ClientText { get; init; }
    public required Label FlatNameText { get; init; }
    public required Label TipologyText { get; init; }

    public void Init(CustomizerGeneralVO general)
    {
        ClientText.Text = $"{Translate("Cliente")}: <b>{general.UserName}</b>";
        FlatNameText.Text = $"{Translate("Vivienda")}: <b>{general.PriceName}</b>";
        TipologyText.Text = $"{Translate("Tipología")}: <b>{general.PricesType}</b>";
    }
}
