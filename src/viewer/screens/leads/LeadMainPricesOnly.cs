/*
 * Offers the prices as the single way into the flow, turning the button's click into a signal.
 */
namespace com.kestrova.view.screen;

public sealed class LeadMainPricesOnly : LeadScreen
{
    public required Button pricesButton { get; init; }

    public Signal mainScreenPricesPressedSignal { get; } = new();

    /// <summary>
    /// Call it once per instance, because each call adds another click handler.
    /// </summary>
    public override void Show()
    {
        base.Show();
        pricesButton.Clicked += mainScreenPricesPressedSignal.Dispatch;
    }
}
