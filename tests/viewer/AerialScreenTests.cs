/*
 * Drives the aerial screen through the running viewer by tapping captions and checking which
 * layers, textures and screens result. Wire must follow ProjectVisit.Open, because it adds its
 * bindings, data and screen to the context of the open app. It returns the two layers so that the
 * test can watch them being switched. Point builds the buttons that lead from the screen to a
 * picture or a room.
 */
using com.kestrova.config;
using com.kestrova.model;
using com.kestrova.model.vo;
using com.kestrova.signal;
using com.kestrova.view.aerial;
using com.kestrova.view.aerial.data;
using com.kestrova.view.components;
using com.kestrova.view.mediator.aerial;
using Kestrova.Theme;

namespace Kestrova.Tests.Viewer;

public class AerialScreenTests
{
    [Fact]
    public void Once_wired_it_shows_one_kind_of_home_at_a_time_and_its_points_lead_on()
    {
        using var app = ProjectVisit.Open();
        var layers = Wire();
        var open = ProjectVisit.Viewer.Get<OpenScreenSignal>();
        open.Dispatch(ButtonType.AERIAL_VIEW, FadeOutTransitionType.FADE_ONLY);

        app.Tap("Bajos").Tap("Áticos");
        // The layers follow the order of the titles, so after the second tap the second layer
        // shows and the first is hidden again.
        Assert.Equal([false, true], layers.Select(layer => layer.Active));
        app.Tap("Tipologías");
        // Folding the menu must take away both the options and whichever layer was showing.
        Assert.False(app.Sees("Bajos") || layers.Exists(layer => layer.Active));

        // The count before the picture opens is the baseline: opening must add one texture and
        // going back must release it. The half seconds give both changes time to happen before
        // counting.
        var textures = Texture.LiveCount;
        app.Tap("Fachada").Wait(0.5f);
        Assert.Equal(textures + 1, Texture.LiveCount);
        app.Back().Wait(0.5f);
        Assert.Equal(textures, Texture.LiveCount);

        app.Tap("Cocina").WaitForScreen(ButtonType.PANO_VIEW_BUTTON);
        // The tap on the room has left the aerial screen, so it is opened again for the last
        // button.
        open.Dispatch(ButtonType.AERIAL_VIEW, FadeOutTransitionType.FADE_ONLY);
        app.Tap("Visita virtual").WaitForScreen(ButtonType.ORBIT_VIEW);
    }

    /// <summary>Gives the open viewer what it lacks for an aerial screen: bindings, data and a template.</summary>
    static List<SceneObject> Wire()
    {
        // Single fails unless there is exactly one app on the stage, so an app left over from
        // another visit would show up here.
        var context = Stage.All<com.kestrova.AppRoot>().Single().Context!;
        // Bindings and data are set before the screen joins the root at the end, so they are in
        // place by the time its views are live.
        context.Mediators.Bind<AerialView, AerialMediator>();
        context.Mediators.Bind<MenuTipologyView, MenuTipologyMediator>();
        context.Mediators.Bind<VirtualVisitComponent, VirtualVisitMediator>();
        context.Injector.Get<IAppConfig>().AerialData =
            new AerialViewData { Tipologies = [new() { Title = "Bajos" }, new() { Title = "Áticos" }] };

        // One layer per title above, in the same order, hidden at first. The test relies on that
        // order when it reads them by position.
        List<SceneObject> layers = [Ui.Group().Hidden(), Ui.Group().Hidden()];
        // The Out calls hand over parts while the tree is being built, so that the views added
        // afterwards can refer to the very same objects.
        var screen = Ui.Canvas("Aerial", 200, Ui.Column(layers).At(Anchor.Center).Holding(
            Ui.SecondaryButton("Tipologías", Icons.Down).Out(out Button fold).Out(out Icon arrow),
            Ui.Column().Out(out var options),
            Point("Fachada", new() { type = "fullscreen", fullScreenImage = "render_fachada.jpg" }, out var picture),
            Point("Cocina", new() { type = "piso_piloto", id = "cocina" }, out var room),
            Ui.PrimaryButton("Visita virtual").Out(out Button visit).With(new VirtualVisitComponent { VirtualVisitButton = visit })));
        // Connects the menu to the captured fold button, arrow and empty column. The option is
        // given as a function, so every call builds a fresh button with a title, marker and
        // component of its own.
        var menu = screen.Add(new MenuTipologyView
        {
            FoldUnfoldMenuButton = fold,
            ArrowImage = arrow,
            ContainerButtons = options.Transform,
            PrefabMenuButton = new("Option", () =>
                Ui.SecondaryButton(icon: Icons.Check).Out(out Button button).Out(out Label title).Out(out Icon mark)
                    .With(new TipologyButtonComponent { Button = button, Title = title, SelectedMarker = mark })),
        });
        // Comes last because the aerial view refers to the menu, the layers and both points, which
        // must exist by then.
        context.Root.Holding(screen.With(
            new AerialView { MenuTipologyView = menu, TipologyObjects = layers, NavigationPoints = [picture, room] }));
        return layers;
    }

    static SceneObject Point(string caption, NavigationPointOrbitVO point, out NavigationPointView view)
    {
        // The caption's label becomes the view's text, so the caption that a test taps is the one
        // the view holds.
        var button = Ui.SecondaryButton(caption).Out(out Label text).With(new NavigationPointView { text = text }, out view);
        // Gives the point its data directly, with no camera to relate to.
        view.Init(point, cameraTransform: null);
        return button;
    }
}
