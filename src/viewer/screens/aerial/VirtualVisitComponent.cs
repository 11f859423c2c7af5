namespace com.kestrova.view.aerial;

/// <summary>The button that leads from the aerial picture to the orbit view.</summary>
public sealed class VirtualVisitComponent : View
{
    public required Button VirtualVisitButton { get; init; }

    public Signal OpenVirtualVisitSignal { get; } = new();

    public void Init() => VirtualVisitButton.Clicked += OpenVirtualVisitSignal.Dispatch;
}
