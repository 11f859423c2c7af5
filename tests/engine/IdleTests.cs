/*
 * Checks Runtime.Calm, the time that the loop may sleep after a frame: zero asks for another frame
 * at once, and TimeSpan.MaxValue means that nothing is due. A table of arrangements shows what
 * keeps the loop awake, and further tests cover a sleep reported through Runtime.Slept, the wake
 * that a post from another thread causes, and the extra frame after Display.Invalidate. Calm is
 * worked out by a step, so the tests read it only after one.
 */
using System.Collections;

namespace Kestrova.Tests.Engine;

/// <summary>The loop may sleep between frames only while nothing waits for one, and then only until the soonest timer.</summary>
public sealed class IdleTests
{
    static readonly TimeSpan forever = TimeSpan.MaxValue;

    [Fact]
    public void Only_timers_let_the_loop_sleep_and_only_until_the_soonest()
    {
        (string What, Action<TestStage> Arrange, TimeSpan Calm)[] cases =
        [
            ("nothing", _ => { }, forever),
            ("a routine that waits for the next frame", _ => Routine.Start(Frames()), TimeSpan.Zero),
            ("a question asked each frame", _ => Routine.Start(Until(() => false)), TimeSpan.Zero),
            ("two timers", _ =>
            {
                Routine.After(2, () => { });
                Routine.After(0.5f, () => { });
            }, TimeSpan.FromSeconds(0.5)),
            ("a routine that waits for another's timer", _ => Routine.Start(Inner()), TimeSpan.FromSeconds(1)),
            ("a tween", stage => Tween.Value(stage.Add(new SceneObject("tweened")), 0, 1, 1, _ => { }), TimeSpan.Zero),
            ("a tween that has ended", stage =>
            {
                // The tween takes half a second and the wait a whole one, so it has ended before
                // Calm is read.
                Tween.Value(stage.Add(new SceneObject("tweened")), 0, 1, 0.5f, _ => { });
                stage.Wait(1);
            }, forever),
            ("a routine whose owner went away", stage =>
            {
                var owner = stage.Add(new Holder());
                owner.StartRoutine(Until(() => false));
                // Deactivating the owner ends its routine; otherwise the question would be asked
                // in each frame and keep Calm at zero.
                owner.Object.Active = false;
            }, forever),
            ("an answer from another thread", _ => OnAnotherThread(() => MainThread.Post(() => { })), TimeSpan.Zero),
            ("a finger that comes down", stage => stage.Host.Report(new TouchEvent(1, TouchPhase.Began, new(5, 5))), TimeSpan.Zero),
            ("a hover", stage => stage.Host.Report(new HoverEvent(new(5, 5))), TimeSpan.Zero),
        ];

        foreach (var (what, arrange, calm) in cases)
        {
            using var stage = new TestStage();
            // Lets the new stage settle first, so that only the arrangement can shorten the calm.
            stage.Step();
            arrange(stage);
            stage.Step();
            var seen = Runtime.Calm;
            // The largest value is compared exactly. The others may be off by 0.02 seconds, since
            // a step passes between setting a timer and reading Calm.
            Assert.True(calm == forever ? seen == forever : Math.Abs((seen - calm).TotalSeconds) < 0.02, $"{what}: {seen} instead of {calm}");
        }

        static IEnumerator Frames()
        {
            while (true)
                yield return null;
        }

        static IEnumerator Until(Func<bool> condition)
        {
            yield return Wait.Until(condition);
        }

        static IEnumerator Inner()
        {
            // The outer routine waits for the timer's own end, not by asking each frame, so the
            // timer's second is what limits the sleep.
            yield return Routine.After(1, () => { });
        }
    }

    [Fact]
    public void A_sleep_counts_on_the_clock_and_ends_the_timer_in_the_next_frame()
    {
        using var stage = new TestStage();
        var rang = false;
        Routine.After(3, () => rang = true);
        stage.Step();

        // Reporting the sleep only moves the clock on; the timer's action runs in the step that
        // follows.
        Runtime.Slept(Runtime.Calm);
        Assert.False(rang);
        stage.Step();

        Assert.True(rang);
        Assert.Equal(forever, Runtime.Calm);
    }

    [Fact]
    public void A_result_posted_from_another_thread_wakes_the_host()
    {
        using var stage = new TestStage();
        var before = stage.Host.Wakes;
        var handled = false;
        OnAnotherThread(() => MainThread.Post(() => handled = true));

        // Checked before the step, because a sleeping host would not step at all unless the post
        // itself woke it.
        Assert.True(stage.Host.Wakes > before);
        stage.Step();
        Assert.True(handled);
    }

    [Fact]
    public void A_change_keeps_the_loop_going_for_one_more_frame_only_where_it_is_drawn()
    {
        using var stage = new TestStage();
        stage.Step();

        Display.Invalidate();
        // This frame draws the change and asks for one more; the next has nothing new to draw, so
        // the loop may sleep.
        Runtime.Step(1 / 60f, draw: () => { });
        Assert.Equal(TimeSpan.Zero, Runtime.Calm);
        Runtime.Step(1 / 60f, draw: () => { });
        Assert.Equal(forever, Runtime.Calm);

        // Minimised, nothing is drawn, and a change waits for the window to come back.
        Display.Invalidate();
        Runtime.Step(1 / 60f);
        Assert.Equal(forever, Runtime.Calm);
    }

    static void OnAnotherThread(Action action)
    {
        var thread = new Thread(() => action());
        thread.Start();
        // Joining guarantees that the action has run before the caller goes on.
        thread.Join();
    }

    sealed class Holder : Behaviour;
}
