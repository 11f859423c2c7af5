/*
 * Checks tweens, spline paths, path movers and animators against the time that stage.Wait lets
 * pass. xUnit makes a new instance of the class for each test, so each has its own stage and its
 * own thing to animate, and Dispose ends that stage afterwards. Waits within a test add up, so an
 * expected value depends on all the waits before it.
 */
namespace Kestrova.Tests.Engine;

public sealed class AnimationTests : IDisposable
{
    readonly TestStage stage = new();
    readonly SceneObject thing;

    public AnimationTests() => thing = stage.Add(new SceneObject("thing"));

    public void Dispose() => stage.Dispose();

    [Fact]
    public void A_move_waits_eases_out_lands_exactly_and_completes_once_after_its_last_step()
    {
        var notes = new List<string>();
        var goal = new Vector3(0.1f, 8, 0);
        var move = Tween.Move(thing.Transform, goal, 1).Delayed(0.5f)
            .OnStep(() => notes.Add($"at {thing.Transform.Position.Y}"))
            .OnComplete(() => notes.Add("complete"));

        // Still inside the delay of 0.5 s, so not even a step may be reported.
        stage.Wait(0.45f);
        Assert.Empty(notes);
        stage.Wait(0.55f);
        // One second in, the move is half over, and easing out has covered 1 - 0.5 * 0.5 = 0.75 of
        // the way: 6 of 8.
        Assert.Equal(6, thing.Transform.Position.Y, 0.01);

        // Hiding an object does not stop its tweens.
        thing.Active = false;
        stage.Wait(0.5f);
        Assert.True(move.IsDone);
        Assert.Equal(goal, thing.Transform.Position);
        stage.Wait(1);
        // The extra second would expose a late step or a second completion, as either would push
        // "at 8" out of the last two notes.
        Assert.Equal(["at 8", "complete"], notes[^2..]);
    }

    [Theory]
    [InlineData("killed")]
    [InlineData("owner destroyed")]
    [InlineData("killed in its last step")]
    public void An_ended_tween_never_completes(string how)
    {
        var (value, completed) = (0f, false);
        var tween = Tween.Value(thing, 0, 1, 1, v => value = v).Eased(Ease.Linear).OnComplete(() => completed = true);
        stage.Wait(0.5f);

        // The first two ways stop the value at 0.5. The third kills the tween from its own step
        // once the value is 1, so the goal is reached but completion must still be withheld.
        if (how == "killed")
            tween.Kill();
        else if (how == "owner destroyed")
            thing.DestroyNow();
        else
            tween.OnStep(() => (value == 1 ? tween : null)?.Kill());
        stage.Wait(1);

        Assert.False(completed);
        Assert.Equal(how == "killed in its last step" ? 1 : 0.5, value, 0.001);
    }

    [Fact]
    public void A_path_is_travelled_at_an_even_pace_through_uneven_waypoints()
    {
        var path = new SplinePath([new(0, 0, 0), new(2, 0, 0), new(5, 0, 0), new(10, 0, 0)]);

        // The gaps are 2, 3 and 5 long. At 0.45 the place must be 4.5, whereas equal time for each
        // gap would give about 3.
        Assert.All([0, 0.1f, 0.45f, 0.8f, 1], share => Assert.Equal(10 * share, path.PointAt(share).X, 0.01));
        // A path of no length must yield its point rather than a division by zero.
        Assert.Equal(Vector3.One, new SplinePath([Vector3.One, Vector3.One]).PointAt(0.5f));
    }

    [Fact]
    public void A_mover_is_scrubbed_round_a_ring_and_turns_only_when_restarted()
    {
        var ring = new SplinePath([Vector3.UnitX, Vector3.UnitZ, -Vector3.UnitX, -Vector3.UnitZ], closed: true);
        var mover = thing.Add(new PathMover { Path = ring, Duration = 8 });
        void AssertAt(Vector3 place) => Assert.InRange(Vector3.Distance(place, thing.Transform.Position), 0, 0.01);

        mover.Restart();
        // A quarter of the ring takes 2 s, so 10 s is one full round and a quarter.
        stage.Wait(10);
        AssertAt(Vector3.UnitZ);

        mover.Pause();
        mover.Reverse = true;
        // Time 6 is three quarters round going forwards: the reversal set above does not count
        // yet.
        mover.Time = 6;
        stage.Wait(1);
        AssertAt(-Vector3.UnitZ);

        mover.Restart();
        AssertAt(Vector3.UnitX);
        // Now reversed, the same time lands a quarter round from the start, at 8 - 6 = 2 s.
        mover.Time = 6;
        AssertAt(Vector3.UnitZ);
    }

    [Fact]
    public void An_animator_reacts_to_changes_only_and_plays_again_after_being_hidden()
    {
        var (openness, reactions) = (0f, 0);
        var animator = thing.Add(new Animator().OnBool("isOpen", open =>
        {
            reactions++;
            return Tween.Value(thing, openness, open ? 1 : 0, open ? 1 : 0.1f, value => openness = value);
        }));

        animator.SetBool("isOpen", false);
        animator.SetBool("isOpen", true);
        stage.Wait(0.2f);
        animator.SetBool("isOpen", false);
        stage.Wait(2);
        // Had the opening tween run on beside the closing one, openness would have ended at 1.
        Assert.Equal((0, 2), (openness, reactions));

        animator.SetBool("isOpen", true);
        thing.Active = false;
        thing.Active = true;
        animator.SetBool("isOpen", true);
        // The change to true is the third reaction. Hiding, showing and setting true again add
        // exactly one more between them.
        Assert.Equal(4, reactions);
    }
}
