namespace Kestrova.Wiring;

/// <summary>Which signal runs which commands. A bound signal becomes a singleton of the context unless it has one already.</summary>
public sealed class CommandMap(Injector injector) : IDisposable
{
    readonly Subscriptions bindings = new();
    readonly HashSet<Command> retained = [];
    bool ended;

    public void Bind<TSignal, TCommand>() where TSignal : SignalBase where TCommand : Command =>
        Add<TSignal>([typeof(TCommand)], once: false);

    /// <summary>Only the first dispatch runs the command.</summary>
    public void BindOnce<TSignal, TCommand>() where TSignal : SignalBase where TCommand : Command =>
        Add<TSignal>([typeof(TCommand)], once: true);

    /// <summary>Each command starts, with the same payload, when the one before has finished.</summary>
    public void BindSequence<TSignal, TFirst, TSecond>()
        where TSignal : SignalBase where TFirst : Command where TSecond : Command =>
        Add<TSignal>([typeof(TFirst), typeof(TSecond)], once: false);

    /// <inheritdoc cref="BindSequence{TSignal, TFirst, TSecond}"/>
    public void BindSequence<TSignal, TFirst, TSecond, TThird>()
        where TSignal : SignalBase where TFirst : Command where TSecond : Command where TThird : Command =>
        Add<TSignal>([typeof(TFirst), typeof(TSecond), typeof(TThird)], once: false);

    /// <summary>No command starts any more, and those that wait stop listening.</summary>
    public void Dispose()
    {
        ended = true;
        bindings.End();
        foreach (var command in retained)
            command.Subscriptions.End();
        retained.Clear();
    }

    void Add<TSignal>(Type[] commands, bool once) where TSignal : SignalBase
    {
        if (!injector.Has<TSignal>())
            injector.Singleton<TSignal>();
        var signal = injector.Get<TSignal>();
        signal.Dispatched += Start;
        bindings.Add(() => signal.Dispatched -= Start);

        void Start(Argument[] payload)
        {
            if (once)
                signal.Dispatched -= Start;
            Run(commands, payload);
        }
    }

    void Run(Type[] commands, Argument[] payload)
    {
        if (ended || commands.Length == 0)
            return;

        var command = (Command)injector.Make(commands[0], payload);
        command.Execute();
        if (command.IsRetained && !ended)
        {
            retained.Add(command);
            command.Released = Finish;
        }
        else
        {
            Finish();
        }

        void Finish()
        {
            command.Subscriptions.End();
            retained.Remove(command);
            Run(commands[1..], payload);
        }
    }
}
