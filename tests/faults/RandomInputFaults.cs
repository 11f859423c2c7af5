/*
 * Drives the app with a seeded stream of random actions and fails when an assertion breaks or no
 * control can be touched for too long. The test loop calls Act, which draws one action, performs
 * it on the app and returns a short description for the failure message. Controls finds the places
 * that can be tapped; Act aims with it, and HasWayOn uses it to judge whether a visitor is stuck.
 * The draws depend on what the app shows, so a seed repeats a run only while the app behaves the
 * same.
 */
using Kestrova.Desktop;

namespace Kestrova.Tests;

/// <summary>Thousands of seeded touches, drags, wheel turns, keys and resizes on each start, as a restless visitor would.</summary>
public sealed class RandomInputFaults
{
    const int Actions = 3000;
    const int Seed = 20261229;

    // Now and then the app is left alone, to see that it does not stay where a visitor cannot leave.
    const int Pause = 50;

    static readonly (int Width, int Height)[] sizes = [(1334, 750), (1024, 768), (1770, 750)];
    static readonly string[] typed = ["Begoña", "ñ ü é", "0", "-5", "99999999999", "\n", "a@b.c", "💡", "<b>x</b>", "'; --", "   "];
    static readonly Key[] keys = [Key.Backspace, Key.Enter, Key.Tab, Key.Escape, Key.A];

    public static IEnumerable<object[]> Cases => Walks.Starts.Select(start => new object[] { start });

    [Theory, MemberData(nameof(Cases))]
    public void Random_input_logs_no_error_and_always_leaves_a_way_on(StartScene start)
    {
        // Offsetting the seed by the start gives each start its own repeatable sequence, and the
        // failure message prints the same sum.
        var random = new Random(Seed + (int)start);
        var done = new Queue<string>();
        using var app = TestApp.Start(start, width: 1770, height: 768);
        app.Resize(1334, 750);

        // Counting from 1 puts the first check for a way on after action 50 and the last after
        // action 3000, so the run ends on a check.
        for (var action = 1; action <= Actions; action++)
        {
            try
            {
                done.Enqueue(Act(app, random));
                // Keeps the last 12 descriptions. An action that throws inside Act is not among
                // them, because it is queued only once Act has returned.
                if (done.Count > 12)
                    done.Dequeue();
                // Must come before the check below, which would otherwise look for controls in an
                // app that has asked to quit.
                if (Runtime.QuitRequested)
                    app.Restart();
                if (action % Pause == 0)
                    app.WaitFor(() => HasWayOn(app), seconds: 10, what: "a control to touch");
            }
            catch (Exception failure) when (failure is Xunit.Sdk.XunitException)
            {
                throw new Xunit.Sdk.XunitException($"After action {action} of seed {Seed + (int)start}, "
                    + $"the last ones: {string.Join("; ", done)}\n{failure.Message}");
            }
        }
        app.Screenshot($"random-{start.ToString().ToLowerInvariant()}");
    }

    static string Act(TestApp app, Random random)
    {
        var (width, height) = app.Host.Size;
        Vector2 Anywhere() => new(random.NextSingle() * width, random.NextSingle() * height);
        var roll = random.Next(100);
        // The cases are tried in order, so each bound closes a range: a roll of 55 drags, 65 turns
        // the wheel. Typing needs an open keyboard; without one, rolls 70 to 79 fall through to
        // the back key along with 80 to 83.
        switch (roll)
        {
            case < 50:
                // Mostly where something can be touched, so that the visit goes deep.
                var controls = Controls();
                // Three taps in four hit a control when there is one; the rest land anywhere.
                var place = controls.Count > 0 && random.Next(4) > 0 ? controls[random.Next(controls.Count)] : Anywhere();
                app.Tap(place);
                return $"tap {place}";
            case < 62:
                // The start lies on the screen, but the movement may carry the drag past its edge.
                var (from, by) = (Anywhere(), new Vector2(random.Next(-600, 600), random.Next(-400, 400)));
                var frames = random.Next(1, 20);
                app.Drag(from, by, frames, fling: random.Next(2) == 0);
                return $"drag {from} by {by} in {frames}";
            case < 70:
                var (at, notches) = (Anywhere(), random.Next(-5, 6));
                app.Wheel(at, notches);
                return $"wheel {at} {notches}";
            case < 80 when app.Host.Keyboard is not null:
                var text = typed[random.Next(typed.Length)];
                app.Type(text);
                return $"type {text}";
            case < 84:
                app.Back();
                return "back";
            case < 88:
                var key = keys[random.Next(keys.Length)];
                app.Press(key, control: key == Key.A);
                return $"key {key}";
            case < 91:
                var size = sizes[random.Next(sizes.Length)];
                app.Resize(size.Width, size.Height);
                return $"resize {size}";
            case < 94:
                // The server goes away for a while, as on a train.
                app.Server.GoDown();
                app.Wait(random.NextSingle() * 3);
                // Controls is read again before each tap, since the previous one may have changed
                // the screen, and the loop ends early when nothing is left to touch.
                for (var touches = random.Next(1, 6); touches > 0 && Controls() is [_, ..] reachable; touches--)
                    app.Tap(reachable[random.Next(reachable.Count)]);
                app.Server.ComeBack();
                return "server down for a while";
            case < 96:
                var center = Anywhere();
                app.Pinch(center, random.Next(40, 400), random.Next(40, 400), frames: random.Next(2, 12));
                return $"pinch {center}";
            default:
                var seconds = random.NextSingle() * 2;
                app.Wait(seconds);
                return $"wait {seconds:0.00}";
        }
    }

    /// <summary>Where the controls that can be touched now are.</summary>
    public static List<Vector2> Controls() =>
    [
        .. Sight.Everything().Where(target => target.Get<ITapTarget>() is not null).Select(target => new Sight(target))
            .Where(sight => sight is { Obstacle: null, IsDisabled: false }).Select(sight => sight.Place!.Value),
    ];

    static bool HasWayOn(TestApp app) => Controls().Count > 0;
}
