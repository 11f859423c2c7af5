/*
 * Checks how CommandMap runs commands when a signal is dispatched: what is injected into them, how
 * often they run and how a sequence waits. The commands write to one list bound in the injector,
 * so the order of its entries is the order of execution. xUnit builds the class anew for each
 * test, which keeps the list, the injector and the map separate.
 */
using Kestrova.Wiring;

namespace Kestrova.Tests.Wiring;

public class CommandTests
{
    sealed class Login : Signal<string?, int, string>;

    sealed class Answer : Signal;

    /// <summary>
    /// User and Password are both strings, so type alone cannot tell them apart; they take the
    /// payload's strings in order. Dispatching ("ana", 1, "x") therefore gives "ana/x/1".
    /// </summary>
    sealed class Note : Command
    {
        [Inject] public required List<string> Notes { get; init; }
        [Inject] public required string? User { get; init; }
        [Inject] public required string Password { get; init; }
        [Inject] public required int Attempt { get; init; }

        public override void Execute() => Notes.Add($"{User}/{Password}/{Attempt}");
    }

    sealed class Wait : Command
    {
        [Inject] public required List<string> Notes { get; init; }
        [Inject] public required Answer Answer { get; init; }

        public override void Execute()
        {
            // Retaining before Execute returns is what keeps the next command of the sequence
            // waiting for Release.
            Retain();
            // Passing this as the owner ties the listener to the command, so it goes when the
            // command is released.
            Answer.Listen(this, () =>
            {
                Notes.Add("answered");
                Release();
            });
        }
    }

    /// <summary>
    /// Covers a release that comes while Execute is still running; the sequence must move on all
    /// the same.
    /// </summary>
    sealed class Quick : Command
    {
        public override void Execute()
        {
            Retain();
            Release();
        }
    }

    readonly Injector injector = new();
    readonly List<string> notes = [];
    readonly Answer answer = new();
    readonly CommandMap commands;

    public CommandTests()
    {
        commands = new CommandMap(injector);
        injector.Value(notes);
        injector.Value(answer);
    }

    [Fact]
    public void The_payload_reaches_the_command_by_type_and_order_after_the_listeners()
    {
        commands.Bind<Login, Note>();
        var login = injector.Get<Login>();
        login.Listen((_, _, _) => notes.Add("listener"));

        login.Dispatch("ana", 1, "x");
        // This clears the plain listener but not the command binding, so the second dispatch still
        // writes "/y/2", the null user showing as empty text.
        login.UnlistenAll();
        login.Dispatch(null, 2, "y");

        Assert.Equal(["listener", "ana/x/1", "/y/2"], notes);
    }

    [Fact]
    public void A_once_binding_runs_for_the_first_dispatch_only()
    {
        commands.BindOnce<Login, Note>();

        injector.Get<Login>().Dispatch("ana", 1, "x");
        injector.Get<Login>().Dispatch("ana", 2, "x");

        Assert.Equal(["ana/x/1"], notes);
    }

    [Fact]
    public void A_retained_command_holds_its_sequence_and_stops_listening_when_released()
    {
        commands.BindSequence<Login, Quick, Wait, Note>();

        injector.Get<Login>().Dispatch("ana", 1, "x");
        Assert.Empty(notes);

        answer.Dispatch();
        // The second answer finds no listener, so "answered" appears once. Note still receives the
        // payload of the earlier Login dispatch.
        answer.Dispatch();
        Assert.Equal(["answered", "ana/x/1"], notes);
    }

    [Fact]
    public void Nothing_runs_once_the_map_has_ended()
    {
        commands.BindSequence<Login, Note, Wait, Note>();
        injector.Get<Login>().Dispatch("ana", 1, "x");

        // Wait is retained at this point. Ending the map drops its listener, the Note queued
        // behind it and the binding itself.
        commands.Dispose();
        answer.Dispatch();
        injector.Get<Login>().Dispatch("ana", 2, "x");

        Assert.Equal(["ana/x/1"], notes);
    }
}
