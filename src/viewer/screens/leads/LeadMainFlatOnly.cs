/*
 * Offers a single way into the flow, turning the button's click into a signal that a mediator can
 * listen to.
 */
namespace com.kestrova.view.screen;

public sealed class LeadMainFlatOnly : LeadScreen
{
    public required Button flatButton { get; init; }

    public Signal mainScreenFlatPressedSignal { get; } = new();

    /// <summary>
    /// Call it once per instance, because each call adds another click handler.
    /// </summary>
    public override void Show()
    {
        base.Show();
        flatButton.Clicked += mainScreenFlatPressedSignal.Dispatch;
    }
}
