namespace com.kestrova.view.components;

/// <summary>A marker that leads to a room or to an axonometric model.</summary>
public sealed class NavigationPointView : PointView
{
    INavigationPointVO? _navPoint;

    public string? panoramicToGo { get; private set; }

    public required Label text { get; init; }

    /// <summary>What takes the point's colour.</summary>
    public Graphic? bkg { get; init; }

    public Signal<INavigationPointVO> navPointTouchedSignal { get; } = new();

    /// <summary>Only a plain room's point brings its own title and colour; the others keep their template's.</summary>
    /// <param name="point">Where it leads.</param>
    /// <param name="cameraTransform">The camera to face; none on a flat picture.</param>
    public void Init(INavigationPointVO point, Transform? cameraTransform)
    {
        (_navPoint, _cameraTransform, panoramicToGo) = (point, cameraTransform, point.id);
        if (point.type == PointTypes.Room)
        {
            text.Text = point.title ?? "";
            bkg?.Color = point.color;
            (bkg as Icon)?.Glyph = Icons.LookAround;
        }

        Object.OnClick(NavigationPointTouched);
    }

    public void NavigationPointTouched()
    {
        if (_navPoint is not null)
            navPointTouchedSignal.Dispatch(_navPoint);
    }
}
