/*
 * Runs small contexts on a live Runtime to check when views get their mediators, which context
 * they get them from and when both end. StartRoot puts a TestRoot on the stage and steps the
 * Runtime, the root creates a TestContext, and its mediators and start command write to the shared
 * notes. Expect compares those notes and then empties them, so each call covers only what happened
 * since the last one.
 */
using Kestrova.Wiring;

namespace Kestrova.Tests.Wiring;

public sealed class ContextTests : IDisposable
{
    sealed class Notes : List<string>;

    sealed class Started : Signal;

    sealed class Ping : Signal;

    sealed class Panel : View;

    sealed class PanelMediator : Mediator
    {
        [Inject] public required Panel View { get; init; }
        [Inject] public required SceneObject Root { get; init; }
        [Inject] public required Notes Notes { get; init; }
        [Inject] public required Ping Ping { get; init; }

        protected override void OnRegister()
        {
            Notes.Add($"{View.Object.Name} in {Root.Name}");
            // Listening with this as owner ends the subscription together with the mediator.
            Ping.Listen(this, () => Notes.Add($"{Object.Name} pinged"));
            // The panel named "hiding" switches itself off while it is being registered.
            Object.Active = Object.Name != "hiding";
        }

        protected override void OnRemove() => Notes.Add($"{Object.Name} removed");
    }

    sealed class StartCommand : Command
    {
        [Inject] public required Notes Notes { get; init; }

        public override void Execute() => Notes.Add("started");
    }

    sealed class TestContext(ContextRoot root, Notes notes) : Context(root)
    {
        protected override void mapBindings()
        {
            Injector.Value(notes);
            // Only the first context shares Ping. Later contexts resolve it from there, so the
            // signal is common to all while the first context lives.
            if (First == this)
                Injector.Shared<Ping>();
            Mediators.Bind<Panel, PanelMediator>();
            Commands.Bind<Started, StartCommand>();
        }

        protected override void Launch() => Injector.Get<Started>().Dispatch();
    }

    sealed class TestRoot(Notes notes) : ContextRoot
    {
        protected internal override void OnStart() => Context = new TestContext(this, notes);
    }

    readonly Notes notes = [];
    readonly List<LogEntry> log = [];

    public ContextTests()
    {
        Runtime.Start(new Host());
        Log.Written += log.Add;
    }

    /// <summary>
    /// Stopping comes before the check, so entries logged during shutdown also fail the test.
    /// </summary>
    public void Dispose()
    {
        Runtime.Stop();
        Assert.Empty(log);
    }

    static SceneObject NewPanel(string name) => new SceneObject(name).With(new Panel());

    SceneObject StartRoot(string name, params SceneObject[] children)
    {
        // The children are attached before the step, so they are already beneath the root when its
        // context starts.
        var root = Stage.Add(new SceneObject(name).With(new TestRoot(notes)).Holding(children));
        Runtime.Step(0);
        return root;
    }

    void Expect(params string[] expected)
    {
        Assert.Equal(expected, notes);
        notes.Clear();
    }

    [Fact]
    public void Views_register_once_active_beneath_a_root_inner_ones_first()
    {
        var asleep = NewPanel("asleep");
        asleep.Active = false;
        var root = StartRoot("root", NewPanel("placed"), asleep);
        // The placed panel is registered before Launch runs, and the inactive one is left out.
        Expect("placed in root", "started");

        NewPanel("hiding").Holding(NewPanel("inner")).SetParent(root);
        Expect("inner in root", "hiding in root");

        // Only the first activation registers the view; switching it off and on again adds no
        // second note.
        asleep.Active = true;
        asleep.Active = false;
        asleep.Active = true;
        Expect("asleep in root");
    }

    [Fact]
    public void A_view_outside_every_root_goes_to_the_first_context_unless_it_is_moved_in_time()
    {
        StartRoot("first");
        var second = StartRoot("second");
        notes.Clear();

        Stage.Add(NewPanel("stray"));
        Stage.Add(NewPanel("moved")).SetParent(second);
        // No step has run yet: moving beneath a root registers the panel at once, while the stray
        // one still waits.
        Expect("moved in second");

        Runtime.Step(0);
        Expect("stray in first");
    }

    [Fact]
    public void Mediators_and_shared_bindings_end_with_their_view_or_context()
    {
        var first = StartRoot("first");
        var second = StartRoot("second", NewPanel("a"), NewPanel("b"));
        var stray = Stage.Add(NewPanel("stray"));
        Runtime.Step(0);
        var guest = second.Require<TestRoot>().Context!;
        // Ping must be fetched now, since the guest can no longer resolve it once the first
        // context is gone.
        var ping = guest.Injector.Get<Ping>();
        notes.Clear();

        second.Find("a")!.DestroyNow();
        first.DestroyNow();
        ping.Dispatch();

        // The stray panel lies outside the first root, yet it loses its mediator because that
        // context supplied it. Of the three panels only b still listens, and the guest has become
        // the first context.
        Expect("a removed", "stray removed", "b pinged");
        Assert.Null(stray.Get<Mediator>());
        Assert.False(guest.Injector.Has<Ping>());
        Assert.Same(guest, Context.First);
    }
}
