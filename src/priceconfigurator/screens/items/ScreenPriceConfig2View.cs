/*
 * Shows the optional items as toggles and reports each as units, 1 for on and 0 for off. Populate
 * fills the texts, has the toggles built and sets them from the configuration, and later changes
 * are reported as they happen. The next button reports them all again before it asks for the next
 * screen. Init is for one call, as a second would attach the button handlers twice.
 */
namespace com.kestrova.priceconfigurator.view.screen;

/// <summary>The optional items, a toggle for each: the first half at the left and the rest at the right.</summary>
public sealed class ScreenPriceConfig2View : View
{
    /// <summary>
    /// Kept for NextButtonPressed, which needs the price type of each check.
    /// </summary>
    PriceScreen2VO? _priceScreen2VO;

    public required Label header1 { get; init; }
    public required Label header2 { get; init; }
    public required Label header3 { get; init; }
    public required Label subheader3left { get; init; }
    public required Label subheader3right { get; init; }
    public required Label message { get; init; }
    public required Button prevButton { get; init; }
    public required Button nextButton { get; init; }

    /// <summary>Lays out a toggle for each check, in place of any that were there.</summary>
    public required Func<List<CheckVO>, List<Toggle>> BuildToggles { get; init; }

    public List<Toggle> toggles { get; private set; } = [];

    /// <summary>An item's type and its units.</summary>
    public Signal<string?, int> onSelectionChangedSignal { get; } = new();

    public Signal prevButtonPressedSignal { get; } = new();
    public Signal nextButtonPressedSignal { get; } = new();

    public void Init()
    {
        prevButton.Clicked += prevButtonPressedSignal.Dispatch;
        nextButton.Clicked += NextButtonPressed;
    }

    public void Populate(PriceScreen2VO vo)
    {
        (header1.Text, header2.Text, header3.Text) = (vo.header1 ?? "", vo.header2 ?? "", vo.header3 ?? "");
        (subheader3left.Text, subheader3right.Text) = (vo.subheader3left ?? "", vo.subheader3right ?? "");
        prevButton.SetCaption(vo.back);
        nextButton.SetCaption(vo.calculate);
        (_priceScreen2VO, toggles) = (vo, BuildToggles(vo.checks));
        // Pairs by position, so BuildToggles has to return one toggle for each check, in the same
        // order.
        foreach (var (check, toggle) in vo.checks.Zip(toggles))
        {
            // Attached before the value is set, so that a change raised by the setter is reported
            // too.
            toggle.Changed += isOn => Report(check, isOn);
            toggle.IsOn = check.enabled;
        }
    }

    public void ShowBeyondPriceList(bool byArea) =>
        message.Text = $"{(byArea ? "La superficie" : "El número de viviendas")} supera el máximo de esta tarifa.";

    protected override void OnViewEnable() => message.Text = "";

    void Report(CheckVO check, bool isOn) => onSelectionChangedSignal.Dispatch(check.priceType, isOn ? 1 : 0);

    void NextButtonPressed()
    {
        // Brings the model in line with the toggles before the dispatch below leads to the price
        // calculation. Before the first Populate there are no checks, and nothing is reported.
        foreach (var (check, toggle) in (_priceScreen2VO?.checks ?? []).Zip(toggles))
            Report(check, toggle.IsOn);
        nextButtonPressedSignal.Dispatch();
    }
}
