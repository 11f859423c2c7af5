/*
 * Tests the scene tree as a running stage drives it: the order of a behaviour's events, routines,
 * loading of scenes, lookup of resources, rotation angles and the opening of addresses. A Probe
 * reports its events, and Probed puts them in heard with the object's name, so a test can compare
 * the whole order after stepping the stage. Objects do nothing until they are added to the stage.
 */
using System.Collections;

namespace Kestrova.Tests.Engine;

public sealed class SceneTests : IDisposable
{
    readonly TestStage stage = new();
    readonly List<string> heard = [];

    public void Dispose() => stage.Dispose();

    [Fact]
    public void A_tree_is_inert_until_it_is_on_the_stage_and_lives_to_the_end_of_the_frame_that_destroys_it()
    {
        var root = Probed("a").Holding(Probed("b"), Probed("never").Hidden());
        stage.Step();
        Assert.Empty(heard);

        // Destroy only marks the object: it and its child still start and update in this frame,
        // and Find still sees them until the frame ends.
        stage.Add(root).Destroy();
        Assert.NotNull(Stage.Find("b"));
        stage.Step(2);

        // Create, enable, start and update each go through the whole tree in turn, whereas disable
        // and destroy come together, object by object. The hidden child gets no event, not even
        // create.
        Assert.Equal(
            "a create, b create, a enable, b enable, a start, b start, a update, b update, a disable, a destroy, b disable, b destroy",
            string.Join(", ", heard));
        Assert.Null(root.OrNull());
        Assert.Null(Stage.Find("b"));
    }

    [Fact]
    public void A_failing_handler_is_logged_and_the_frame_goes_on()
    {
        stage.AllowError("broken");
        stage.Add(new Probe(what => _ = what == "update" ? throw new InvalidOperationException("broken") : 0));
        stage.Add(Probed("next"));

        // The failing probe was added first, so "next" is updated only if the exception does not
        // end the frame.
        stage.Step();

        Assert.Equal(["broken"], stage.Errors);
        Assert.Contains("next update", heard);
    }

    [Fact]
    public void A_routine_waits_as_told_and_does_not_survive_deactivation()
    {
        var owner = stage.Add(new Probe(_ => { }));
        owner.StartRoutine(Steps());
        stage.Step(40);
        // The routine is now in its wait of one second, begun at frame 30. If deactivation only
        // paused it, the two seconds below would add a fifth entry.
        owner.Object.Active = false;
        owner.Object.Active = true;
        stage.Wait(2);

        Assert.Equal(["0", "1", "1", "30"], heard);

        IEnumerator Steps()
        {
            foreach (var wait in new[] { null, Wait.EndOfFrame, Wait.Seconds(0.5f), Wait.Seconds(1), null })
            {
                // The first entry is written inside StartRoutine, in frame 0. Null goes on in the
                // next frame, and EndOfFrame later in the same one, hence "1" twice.
                heard.Add($"{Clock.Frame}");
                yield return wait;
            }
        }
    }

    [Fact]
    public void A_single_load_replaces_everything_that_is_not_kept()
    {
        foreach (var name in new[] { "one", "beside", "two" })
            Stage.Register(name, () => [new(name)]);
        Stage.KeepAcrossLoads(new("kept"));

        Stage.Load("one");
        Stage.Load("beside", additive: true);
        stage.Step();
        Assert.Equal(["kept", "one", "beside"], Stage.Roots.Select(root => root.Name));

        // When the callback runs, the earlier roots are already gone, the additive one included;
        // only the kept object outlives a load that is not additive.
        Stage.Load("two").Then(_ => heard.AddRange(Stage.Roots.Select(root => root.Name)));
        stage.Step();
        Assert.Equal(["kept", "two"], heard);
    }

    [Fact]
    public void An_id_gets_the_standard_resource_unless_it_has_its_own()
    {
        ResourceCatalog.RegisterData("*/view/Plan", () => "standard");
        ResourceCatalog.RegisterData("faro/view/Plan", () => "own");

        // An entry under the exact id goes before the one whose first part is "*", and a path with
        // neither gives null.
        Assert.Equal(["own", "standard", null], new[] { "faro/view/Plan", "telar/view/Plan", "telar/view/Other" }.Select(ResourceCatalog.Load<string>));
    }

    [Theory]
    [InlineData(0, 90, 0, 1, 0, 0)]
    [InlineData(90, 0, 0, 0, -1, 0)]
    [InlineData(330, 180, 45, 0, 0.5f, -0.866f)]
    public void Euler_angles_pitch_down_and_turn_right(float x, float y, float z, float forwardX, float forwardY, float forwardZ)
    {
        var transform = new SceneObject("turned").Transform;
        transform.Euler = new(x, y, z);

        // In the last row 330 is a pitch of 30 degrees up, so forward is sin 30 = 0.5 upwards and
        // cos 30 = 0.866 along Z, made negative by the half turn. The roll does not affect it.
        Assert.InRange(Vector3.Distance(new(forwardX, forwardY, forwardZ), transform.Forward), 0, 0.001);
        // The angles must also read back as they were set, 330 and not -30, even when looking
        // straight down.
        Assert.InRange(Vector3.Distance(new(x, y, z), transform.Euler), 0, 0.05);
    }

    [Theory]
    [InlineData("https://example.com/a b;c", true)]
    [InlineData("tel:+34900000000", true)]
    [InlineData("mailto:?subject=Hola", true)]
    [InlineData(" FILE:///etc/passwd", false)]
    [InlineData("/etc/passwd", false)]
    [InlineData(@"C:\Windows\notepad.exe", false)]
    [InlineData("www.example.com:80/a", false)]
    [InlineData("--help", false)]
    [InlineData(null, false)]
    public void The_opener_takes_only_addresses_with_a_scheme_that_is_not_local(string? address, bool opens)
    {
        Opener.Open(address);

        // An accepted address reaches the host exactly as given, with its space not escaped.
        Assert.Equal(opens ? [address!] : [], stage.Opened);
    }

    SceneObject Probed(string name) => new SceneObject(name).With(new Probe(what => heard.Add($"{name} {what}")));

    sealed class Probe(Action<string> report) : Behaviour
    {
        protected override void OnCreate() => report("create");

        protected override void OnEnable() => report("enable");

        protected internal override void OnStart() => report("start");

        protected internal override void OnUpdate() => report("update");

        protected override void OnDisable() => report("disable");

        protected override void OnDestroy() => report("destroy");
    }
}
