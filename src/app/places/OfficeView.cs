/*
 * Sends the shown location along with each tap on a map button.
 */
namespace Kestrova.Application.Views.Lobby;

/// <summary>One of the firm's sales offices.</summary>
public sealed class OfficeView : PlaceView<OfficeProperties>
{
    public Signal<ILocationData> ViewMapTouched { get; } = new();
    public Signal<ILocationData> DirectionMapTouched { get; } = new();

    protected override void Show(ILocationData location)
    {
        // These lambdas have no name to unsubscribe by; the base Dispose removes them with
        // ClearListeners.
        Prefab.ViewMapButon.Clicked += () => ViewMapTouched.Dispatch(location);
        Prefab.DirectionMapButon.Clicked += () => DirectionMapTouched.Dispatch(location);
    }
}
