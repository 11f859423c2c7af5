/*
 * Checks the order in which a Signal calls its listeners, and what happens when the same one is
 * added twice or the list changes during a dispatch.
 */
using Kestrova.Wiring;

namespace Kestrova.Tests.Wiring;

public class SignalTests
{
    readonly Signal<int> signal = new();
    readonly List<string> heard = [];

    [Fact]
    public void Listeners_hear_in_order_and_each_only_once_a_dispatch()
    {
        void Always(int value) => heard.Add($"always {value}");
        signal.ListenOnce(value => heard.Add($"once {value}"));
        signal.Listen(Always);
        // Both delegates name the same method on the same target and so are equal; the second is
        // not added.
        signal.Listen(Always);

        signal.Dispatch(1);
        signal.Dispatch(2);

        Assert.Equal(["once 1", "always 1", "always 2"], heard);
    }

    [Fact]
    public void A_dispatch_skips_listeners_removed_or_added_while_it_runs()
    {
        void Removed(int value) => heard.Add("removed");
        void Again(int value)
        {
            heard.Add($"again {value}");
            // Removed was listening when the dispatch began, yet it must not be called any more.
            signal.Unlisten(Removed);
            // Added during the dispatch, this listener waits for the next one, so each dispatch
            // yields a single "again".
            signal.ListenOnce(Again);
        }
        signal.ListenOnce(Again);
        signal.Listen(Removed);

        signal.Dispatch(1);
        signal.Dispatch(2);

        Assert.Equal(["again 1", "again 2"], heard);
    }
}
