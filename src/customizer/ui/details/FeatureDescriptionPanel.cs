/*
 * Shows what FeatureDescriptionMediator gives it and reports touches on the info button through a
 * signal. Init must run once, before the button is of use; a second call would dispatch each touch
 * twice.
 */
namespace com.kestrova.customizer.view;

/// <summary>Names the chosen option and, for a customer who has logged in, its price.</summary>
public sealed class FeatureDescriptionPanel : View
{
    public required Label OptionText { get; init; }
    public required Label DescriptionText { get; init; }
    public required Label PriceText { get; init; }
    public required Label UnitPriceText { get; init; }
    public required Button InfoExtendedButton { get; init; }

    public Signal InfoExtendedTouched { get; } = new();

    public void Init() => InfoExtendedButton.Clicked += InfoExtendedTouched.Dispatch;

    public void Populate(FeatureCustomizerVO? feature, bool showPrices)
    {
        if (feature is null)
            return;

        // The words are translated separately, so the table needs no entry for each combination:
        // option "A" gives "OPCIÓN A:" in Spanish.
        OptionText.Text = $"{Translate("OPCIÓN")} {Translate(feature.option)}:";
        DescriptionText.Text = Translate(feature.title);
        UnitPriceText.Show(showPrices ? feature.UnitLine(" ") : "");
        // The pattern matches an amount of at least one character, so a null or empty one leaves
        // no bare "PRECIO:" label.
        PriceText.Show(showPrices && feature.Amount() is [_, ..] amount ? $"{Translate("PRECIO")}: {amount}" : "");
    }

    public void UpdateFeature(FeatureCustomizerVO? feature, bool showPrices)
    {
        // Populate returns at once for null, so the option, title and price are cleared
        // beforehand.
        Dispose();
        Populate(feature, showPrices);
    }

    public void SetVisible(bool isVisible) => Object.Active = isVisible;

    public void Dispose() => OptionText.Text = DescriptionText.Text = PriceText.Text = "";
}
