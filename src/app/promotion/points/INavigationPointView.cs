namespace Kestrova.Application.Views.Promotion.Component;

public interface INavigationPointView
{
    /// <summary>Made anew by every <see cref="Initialize"/>.</summary>
    Signal<INavigationPoint> NavigationPointTouched { get; }

    void Initialize(INavigationPoint navigationPoint, Camera camera);
}
