namespace com.kestrova.view.screen;

static class LocationTemplates
{
    public static SceneObject Container() => Ui.Canvas("LocationCanvas", ViewerOrder.Screen, Ui.Group());

    public static SceneObject Screen() =>
        Ui.Row(
            Ui.Column(
                Ui.Row(Ui.BackButton().Background(Palette.Card).Border(Palette.Line).Out(out Button back)),
                Ui.Column(Ui.Caption("Ubicación"), Ui.Title().Lines(3).Out(out Label title)).Gap(8).Pad(new(Top: 24)),
                Ui.Rule(),
                Ui.Column(
                    Detail(Icons.Pin, out var address),
                    Detail(Icons.Phone, out var phone),
                    Detail(Icons.Mail, out var email),
                    Detail(Icons.Globe, out var web))
                .Gap(4),
                Ui.Spacer(),
                Ui.PrimaryButton("Cómo llegar", Icons.Map).Out(out Button directions))
            .Width(420).Pad(new(Metrics.Edge, 24, Metrics.Edge, Metrics.Edge)),
            Ui.Group(ResourceCatalog.Template(WebView.LoadingTemplate).Build().Out(out SceneObject overlay)).Grow().Out(out SceneObject map))
        .Gap(0).Across(Align.Stretch).Background(Palette.Paper)
        .With(new LocationScreen
        {
            title = title,
            backButton = back,
            addressButton = address,
            phoneCallButton = phone,
            emailButton = email,
            webLink = web,
            googleMapsButton = directions,
            overlayMap = overlay,
            locationMapPrefab = new Template("LocationMap", () => new SceneObject("Map").With(new WebView { Area = map.Rect })),
        });

    static SceneObject Detail(Glyph icon, out Button button) => Ui.ListRow(icon: icon).Pad((4, 4)).Out(out button);
}
