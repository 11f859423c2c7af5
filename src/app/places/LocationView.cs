/*
 * Adds to the shared place screen the two map signals and, when the location describes its sales
 * office, a button that opens a popup with that text.
 */
namespace Kestrova.Application.Views.Promotion;

/// <summary>Where the open promotion stands.</summary>
public sealed class LocationView : PlaceView<LocationProperties>
{
    /// <summary>
    /// Stays null when the location has no office description, hence the null check in Dispose.
    /// </summary>
    OfficeDescriptionView? officeDescriptionView;

    public Signal ViewMapTouched { get; } = new();
    public Signal DirectionMapTouched { get; } = new();

    public override void Dispose()
    {
        base.Dispose();
        Prefab.OfficeDescriptionButon.ClearListeners();
        officeDescriptionView?.Dispose();
    }

    protected override void Show(ILocationData location)
    {
        Prefab.ViewMapButon.Clicked += ViewMapTouched.Dispatch;
        Prefab.DirectionMapButon.Clicked += DirectionMapTouched.Dispatch;
        // A null or empty description leaves the office button hidden, as the template made it.
        if (string.IsNullOrEmpty(location.OfficeDescription))
            return;

        officeDescriptionView = Prefab.OfficeDescription.View<OfficeDescriptionView>();
        officeDescriptionView.Initialize(location.OfficeDescription);
        Prefab.OfficeDescriptionButon.Object.Active = true;
        Prefab.OfficeDescriptionButon.Clicked += officeDescriptionView.Show;
    }
}
