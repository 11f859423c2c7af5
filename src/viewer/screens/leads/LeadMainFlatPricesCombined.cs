/*
 * Turns the clicks of two buttons into two separate signals, for a mediator to pass on.
 */
namespace com.kestrova.view.screen;

/// <summary>Offers the questionnaire and the prices.</summary>
public sealed class LeadMainFlatPricesCombined : LeadScreen
{
    public required Button flatButton { get; init; }
    public required Button pricesButton { get; init; }

    public Signal mainScreenFlatPressedSignal { get; } = new();
    public Signal mainScreenPricesPressedSignal { get; } = new();

    /// <summary>
    /// Switches the button's whole object, so a flat offer that is withdrawn disappears and the
    /// prices button stays.
    /// </summary>
    public void OfferFlat(bool offered) => flatButton.Object.Active = offered;

    /// <summary>
    /// Handlers are added here without being removed, so a second call would make one click
    /// dispatch twice.
    /// </summary>
    public override void Show()
    {
        base.Show();
        flatButton.Clicked += mainScreenFlatPressedSignal.Dispatch;
        pricesButton.Clicked += mainScreenPricesPressedSignal.Dispatch;
    }
}
