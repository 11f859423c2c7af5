/*
 * Checks what cameras draw by placing squares in a 400 by 300 window and reading pixels back. The
 * constructor adds a camera that looks along +Z over a black background, and Square adds the
 * things to see. Tests change the camera or the shared RenderSettings between readings of one
 * scene, so the order of their steps matters. Smoothing is judged against a hard picture of the
 * same view, taken with Antialiasing at 0.
 */
using Kestrova.Theme;
using static Kestrova.Tests.Paintings;

namespace Kestrova.Tests.Graphics;

public sealed class CameraTests : IDisposable
{
    readonly TestApp app = TestApp.StartEmpty(400, 300);
    readonly Camera camera;

    public CameraTests() => camera = app.Add(new Camera { Clear = ClearMode.Color, Background = Color.Black });

    public void Dispose() => app.Dispose();

    [Fact]
    public void Things_are_drawn_where_the_camera_says_they_are()
    {
        var place = new Vector3(4, 2, 9);
        (camera.Transform.Position, camera.Transform.Euler, camera.FieldOfView) = (new(1, 3, -2), new(12, 5, 20), 45);
        Square(place, Red, size: 0.3f);

        // The result keeps its third component, the depth, which ScreenToWorld needs to find the
        // way back to one point.
        var seen = camera.WorldToScreen(place);
        app.Pixel(seen.X, seen.Y).ShouldBe(Red);
        // The square is 0.3 wide at a distance of sqrt(9 + 1 + 121), about 11.4, so 12 pixels to
        // the side is already background.
        app.Pixel(seen.X + 12, seen.Y).ShouldBe(Color.Black);
        Assert.InRange(Vector3.Distance(camera.ScreenToWorld(seen), place), 0, 1e-3f);
        // This holds if the ray starts at the camera's own position; from a near plane, the same
        // distance would overshoot.
        var along = camera.ScreenToRay(seen.AsVector2()).At(Vector3.Distance(camera.Transform.Position, place));
        Assert.InRange(Vector3.Distance(along, place), 0, 1e-3f);
    }

    [Fact]
    public void The_deepest_camera_is_on_top_and_may_keep_the_picture_beneath()
    {
        // At x = 100 the square is out of the first camera's sight, so red has to come from the
        // second. The corner at (5, 5) holds no object and shows whose background is on top.
        Square(new(100, 0, 5), Red);
        var upper = app.Add(new Camera { Depth = -1, Clear = ClearMode.Color, Background = Blue });
        upper.Transform.Position = new(100, 0, 0);
        app.Pixel(5, 5).ShouldBe(Color.Black);

        upper.Depth = 1;
        app.Pixel(5, 5).ShouldBe(Blue);

        // With no colour clear, the lower camera's black shows in the corner while the upper one
        // still draws its square.
        upper.Clear = ClearMode.DepthOnly;
        app.Pixel(5, 5).ShouldBe(Color.Black);
        app.Pixel(200, 150).ShouldBe(Red);
    }

    [Fact]
    public void Near_hides_far_and_glass_shows_what_is_behind_it()
    {
        // The glass is added first but must be blended over what lies behind it, so the order of
        // adding must not decide. At x = 200 red hides blue; at x = 250 the small red square has
        // ended and blue is behind the glass.
        Square(new(0, 0, 4), Color.White.WithAlpha(0.5f), size: 3).Transparency = Transparency.Blended;
        Square(new(0, 0, 5), Red);
        Square(new(0, 0, 6), Blue, size: 3);

        app.Pixel(200, 150).ShouldBe(Color.Lerp(Red, Color.White, 0.5f));
        app.Pixel(250, 150).ShouldBe(Color.Lerp(Blue, Color.White, 0.5f));
    }

    [Fact]
    public void A_texture_target_gets_the_same_picture_as_the_window()
    {
        camera.Clear = ClearMode.Sky;
        Square(new(0, 0, 2), Color.White).MainTexture = Texture.FromBytes(Quarters());
        // Taken while the camera still draws to the window. Sky and quarters both differ from top
        // to bottom, so a flipped target would fail the comparison below.
        var window = app.Picture();
        window.ShouldShowQuarters(new(200, 150), 30);
        Assert.True(window[5, 295].R < window[5, 150].R - 0.1f, "The sky is deeper above than at the horizon.");

        camera.TargetTexture = new RenderTexture(400, 300);
        Assert.InRange(camera.TargetTexture.ReadBack().Look().ShareChangedFrom(window), 0, 0.01f);
    }

    [Fact]
    public void Sun_ambient_light_and_fog_change_a_lit_surface()
    {
        // SunDirection is the way the light travels: along +Z it strikes the side that the camera
        // sees, reversed it strikes the back. Ambient light starts black, so that the unlit side
        // is truly black.
        Square(new(0, 0, 5), Color.White).Shader = Shader.Lit;
        (RenderSettings.AmbientLight, RenderSettings.SunLight, RenderSettings.SunDirection) = (Color.Black, Grey, Vector3.UnitZ);
        app.Pixel(200, 150).ShouldBe(Grey);

        RenderSettings.SunDirection = -Vector3.UnitZ;
        app.Pixel(200, 150).ShouldBe(Color.Black);

        RenderSettings.AmbientLight = new(0, 1, 0);
        Assert.True(app.Pixel(200, 150) is { R: 0, G: > 0.8f });

        (RenderSettings.Fog, RenderSettings.FogColor, RenderSettings.FogDensity) = (true, Blue, 1);
        app.Pixel(200, 150).ShouldBe(Blue);
    }

    [Fact]
    public void Antialiasing_softens_edges_also_after_a_resize()
    {
        Square(new(0, 0, 2), Color.White);
        // The roll slants the edges, so they cut through pixels and multisampling has something to
        // blend.
        camera.Transform.Euler = new(0, 0, 20);
        RenderSettings.Antialiasing = 0;
        Assert.False(HasGreys());

        RenderSettings.Antialiasing = 8;
        Assert.True(HasGreys());
        app.Resize(800, 600).Pixel(420, 320).ShouldBe(Color.White);

        // The scene is white on black, so a middling green value means a blended pixel. The 20
        // rows around the middle cross the square's left and right edges.
        bool HasGreys() => Enumerable.Range(140, 20).Any(y => Enumerable.Range(0, 400).Any(x => app.Pixel(x, y).G is > 0.1f and < 0.9f));
    }

    [Fact]
    public void Without_multisampling_hard_edges_are_smoothed_and_nothing_else_nor_the_UI_over_them()
    {
        // The test's GPU draws in software, where the default smooths edges after drawing instead of multisampling.
        Assert.True(Gpu.IsSoftware);
        Square(new(0, 0, 2), Color.White);
        camera.Transform.Euler = new(0, 0, 20);
        RenderSettings.Antialiasing = 0;
        var hard = app.Picture();
        RenderSettings.Antialiasing = null;
        var smoothed = app.Picture();

        var (onEdges, softened) = (0, 0);
        for (var y = 1; y < 299; y++)
        {
            for (var x = 1; x < 399; x++)
            {
                // Compares the pixel with the 3 by 3 block around it: near 0 is (x - 1, y - 1), 4
                // is the pixel itself and 5 is (x + 1, y). The loops skip the outermost pixels to
                // keep the block inside the picture.
                var isEdge = Enumerable.Range(0, 9).Any(near => hard[x - 1 + near % 3, y - 1 + near / 3] != hard[x, y]);
                var isChanged = !smoothed[x, y].IsNear(hard[x, y], 0.01f);
                Assert.False(isChanged && !isEdge, $"({x}, {y}) is changed, away from any edge.");
                onEdges += isEdge ? 1 : 0;
                softened += isChanged ? 1 : 0;
            }
        }
        // The check above already keeps changes on edges, which gives the upper bound. The lower
        // one demands that smoothing really took place.
        Assert.InRange(softened, onEdges / 3, onEdges);

        // The UI is laid over the smoothed picture, and its own edges stay as they are painted.
        app.Add(Ui.Canvas("Overlay", 0, Ui.Box(Green).Size(300, 200).At(Anchor.TopLeft, 300)));
        var withUi = app.Picture();
        // The box's place in pixels is read from the picture instead of being worked out from
        // canvas units. If no green is found, Min throws and the test fails.
        var green = Places().Where(place => withUi[place.X, place.Y].IsNear(Green, 0.005f)).ToList();
        var (left, right, bottom, top) = (green.Min(p => p.X), green.Max(p => p.X), green.Min(p => p.Y), green.Max(p => p.Y));
        Assert.True(hard[left, (bottom + top) / 2] != hard[right, (bottom + top) / 2], "The box lies over an edge.");
        // Inside the bounds there must be pure green and outside them the unchanged smoothed
        // picture, so the box's border may be neither blended nor softened.
        Assert.All(Places(), place =>
        {
            var (x, y) = place;
            var isInside = x >= left && x <= right && y >= bottom && y <= top;
            withUi[x, y].ShouldBe(isInside ? Green : smoothed[x, y], 0.005f);
        });

        static IEnumerable<(int X, int Y)> Places() => Enumerable.Range(0, 300).SelectMany(y => Enumerable.Range(0, 400).Select(x => (x, y)));
    }

    [Fact]
    public void Edges_are_smoothed_once_the_view_comes_to_rest_and_not_while_it_moves()
    {
        Square(new(0, 0, 2), Color.White);
        // Lets the first view come to rest, so that the roll below counts as a movement.
        app.Picture();
        camera.Transform.Euler = new(0, 0, 25);
        // Tuple parts are evaluated from left to right, so the frame in motion is taken before the
        // picture at rest. Swapping them would lose the movement.
        var (moving, atRest) = (app.FrameInMotion(), app.Picture());
        RenderSettings.Antialiasing = 0;
        var hard = app.Picture();

        var places = Enumerable.Range(0, 300).SelectMany(y => Enumerable.Range(0, 400).Select(x => (X: x, Y: y))).ToList();
        // While moving, the frame must match the hard picture everywhere; at rest, one clearly
        // different pixel is enough.
        Assert.All(places, place => moving[place.X, place.Y].ShouldBe(hard[place.X, place.Y], 0.001f));
        Assert.Contains(places, place => !atRest[place.X, place.Y].IsNear(hard[place.X, place.Y], 0.01f));
    }

    /// <summary>
    /// Starts out unlit, so that the colour reaches the screen without any light. The returned
    /// material lets a test change shader, texture or transparency afterwards.
    /// </summary>
    Material Square(Vector3 place, Color color, float size = 1)
    {
        var renderer = app.Add(new MeshRenderer(Shapes.Square, new Material(Shader.Unlit) { Color = color }));
        (renderer.Transform.Position, renderer.Transform.LocalScale) = (place, new(size));
        return renderer.Material;
    }
}
