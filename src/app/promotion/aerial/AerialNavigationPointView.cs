namespace Kestrova.Application.Views.Promotion.Component;

/// <summary>A touchable point on the aerial picture.</summary>
public sealed class AerialNavigationPointView : PropertiesView<AerialNavigationPointProperties>
{
    public Signal<IAerialNavigationPoint> NavPointTouched { get; } = new();

    public void Initialize(IAerialNavigationPoint data) => Prefab.Button.Clicked += () => NavPointTouched.Dispatch(data);

    public void Dispose() => Prefab.Button.ClearListeners();
}
