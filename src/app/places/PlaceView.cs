/*
 * Fills a place screen from one location and turns its clicks into signals for the mediator.
 * Initialize wires the back button, adds a row for each detail that has text, lets the subclass
 * wire its map buttons through Show, and loads the map last. Call it once per view, since a second
 * call would add rows and handlers again. Dispose clears the button handlers and hides the map.
 */
namespace Kestrova.Application.Views;

/// <summary>A place's details beside its map: what a sales office and a promotion's location share.</summary>
public abstract class PlaceView<TProperties> : PropertiesView<TProperties> where TProperties : PlaceProperties
{
    const float MapFade = 0.4f;

    WebView? map;

    public Signal BackTouched { get; } = new();
    public Signal WebTouched { get; } = new();
    public Signal PhoneTouched { get; } = new();

    /// <summary>Without a place the template's texts stay, which say that there is none.</summary>
    public void Initialize(ILocationData? location)
    {
        // Wired before the early return, so the visitor can leave a screen that has no place.
        Prefab.BackButon.Clicked += BackTouched.Dispatch;
        // A missing location counts as a missing link: location?.GoogleMapUrl is then null, and
        // the button is hidden.
        Prefab.ViewMapButon.Object.Active = !string.IsNullOrEmpty(location?.GoogleMapUrl);
        Prefab.DirectionMapButon.Object.Active = !string.IsNullOrEmpty(location?.DirectionUrl);
        if (location is null)
            return;

        var locationInfoFactory = new LocationInfoFactory(Prefab.LocationInfoLibrary);
        Prefab.Title.Text = location.Title;
        Prefab.Description.Text = location.Description;
        AddRow(locationInfoFactory, LocationInfoType.Address, location.Address);
        AddRow(locationInfoFactory, LocationInfoType.Email, location.Email);
        AddRow(locationInfoFactory, LocationInfoType.Phone, location.Phone)?.Touched.Listen(PhoneTouched.Dispatch);
        // The row depends on WebTitle and shows it, while the mediator opens WebUrl.
        AddRow(locationInfoFactory, LocationInfoType.Web, location.WebTitle)?.Touched.Listen(WebTouched.Dispatch);
        Show(location);

        map = Object.Add<WebView>();
        map.Area = Prefab.WebViewReference;
        map.Load(location.AppMapUrl);
        map.Show(MapFade);
    }

    public virtual void Dispose()
    {
        Prefab.BackButon.ClearListeners();
        Prefab.ViewMapButon.ClearListeners();
        Prefab.DirectionMapButon.ClearListeners();
        map.OrNull()?.Hide();
        map = null;
    }

    /// <summary>Wires the two map buttons, and whatever else only this screen has.</summary>
    protected abstract void Show(ILocationData location);

    /// <summary>
    /// Returns null both for an empty text and for a kind without a template, so callers must reach
    /// Touched through ?. as the phone row does: no phone, no row, no listener.
    /// </summary>
    LocationInfoView? AddRow(ILocationInfoFactory locationInfoFactory, LocationInfoType type, string? text)
    {
        if (string.IsNullOrEmpty(text))
            return null;
        var row = locationInfoFactory.Create(type, Prefab.ContainerItems)?.Get<LocationInfoView>();
        row?.Initialize(text);
        return row;
    }
}
