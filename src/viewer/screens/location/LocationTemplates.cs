/*
 * Builds the location screen's container and its content: a column of place details beside a map
 * area. Screen collects the buttons, the title and the map holder through out variables, then
 * hands them to a LocationScreen.
 */
using com.kestrova.view.shared;

namespace com.kestrova.view.screen;

static class LocationTemplates
{
    /// <summary>
    /// An empty canvas with one group, kept apart from the content that Screen builds.
    /// </summary>
    public static SceneObject Container() => Ui.Canvas("LocationCanvas", ViewerOrder.Screen, Ui.Group());

    /// <summary>
    /// PlaceScreen is evaluated first, so map is set before the loading cover is created inside it.
    /// The cover is made once, whereas the map template holds a function that builds a new WebView
    /// whenever LocationScreen.Show instantiates it, placed over the map holder's rectangle.
    /// </summary>
    public static SceneObject Screen() =>
        SharedScreens.PlaceScreen(
            SharedScreens.PlaceDetails(
                out var back,
                Ui.DialogBody(
                    Ui.Column(Ui.Caption("Ubicación"), Ui.Hero().Out(out Label title)).Gap(8),
                    Ui.Column(
                        Detail(Icons.Pin, out var address),
                        Detail(Icons.Phone, out var phone),
                        Detail(Icons.Mail, out var email),
                        Detail(Icons.Globe, out var web))
                    .Gap(0).Pad(new(Top: 8))),
                Ui.PrimaryButton("Cómo llegar", Icons.Compass).Out(out Button directions)),
            out var map)
        .With(new LocationScreen
        {
            title = title,
            backButton = back,
            addressButton = address,
            phoneCallButton = phone,
            emailButton = email,
            webLink = web,
            googleMapsButton = directions,
            overlayMap = ResourceCatalog.Template(WebView.LoadingTemplate).Instantiate(map),
            locationMapPrefab = new Template("LocationMap", () => new SceneObject("Map").With(new WebView { Area = map.Rect })),
        });

    /// <summary>
    /// The row starts without text: LocationScreen.Describe writes the contact's detail on it, or
    /// hides it when that is blank.
    /// </summary>
    static SceneObject Detail(Glyph icon, out Button button) => Ui.DetailRow(icon).Out(out button);
}
