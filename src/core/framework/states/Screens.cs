using System.Reflection;
using Kestrova.CoreTech.DataContracts.Impl;
using Kestrova.Framework.Models.Types;
using Larkspire.Framework;

namespace Kestrova.Framework.StateMachine;

/// <summary>The screens of a context, gathered from their <see cref="ScreenDeclaration"/>s.</summary>
public sealed class Screens
{
    readonly List<State> lobby = [];
    readonly List<State> promotion = [];
    readonly List<Action<SignalContext>> bindings = [];
    readonly List<(string Type, StateType State)> menuTypes = [];

    /// <summary>The states of the lobby's data.</summary>
    public IReadOnlyList<State> InLobby => lobby;

    /// <summary>The states of every promotion that has not registered its own.</summary>
    public IReadOnlyList<State> InPromotion => promotion;

    /// <summary>The screens that the declarations of an assembly make up.</summary>
    /// <exception cref="ArgumentException">Two declarations give one state to the same data.</exception>
    public static Screens FoundIn(Assembly assembly)
    {
        var screens = new Screens();
        var declarations = assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(ScreenDeclaration)) && !type.IsAbstract)
            .OrderBy(type => type.FullName, StringComparer.Ordinal);
        foreach (var declaration in declarations)
            ((ScreenDeclaration)Activator.CreateInstance(declaration)!).Declare(screens);
        return screens;
    }

    public Screens Lobby(State state) => Add(lobby, state, "the lobby");

    public Screens Promotion(State state) => Add(promotion, state, "a promotion");

    /// <summary>A state of the lobby that a promotion has too.</summary>
    public Screens Everywhere(State state) => Lobby(state).Promotion(state);

    /// <inheritdoc cref="SignalContext.Bind{TPrefab, TView, TMediator}"/>
    public Screens Bind<TPrefab, TView, TMediator>()
        where TPrefab : PrefabBehaviour
        where TView : PropertiesView<TPrefab>, new()
        where TMediator : Mediator =>
        Then(context => context.Bind<TPrefab, TView, TMediator>());

    /// <inheritdoc cref="SignalContext.Bind{TPrefab, TView}"/>
    public Screens Bind<TPrefab, TView>() where TPrefab : PrefabBehaviour where TView : PropertiesView<TPrefab>, new() =>
        Then(context => context.Bind<TPrefab, TView>());

    /// <inheritdoc cref="SignalContext.BindWithoutView{TPrefab}"/>
    public Screens BindWithoutView<TPrefab>() where TPrefab : PrefabBehaviour => Then(context => context.BindWithoutView<TPrefab>());

    /// <summary>Gives a view that is placed whole, with no holder, its mediator.</summary>
    public Screens Mediate<TView, TMediator>() where TView : View where TMediator : Mediator =>
        Then(context => context.Mediators.Bind<TView, TMediator>());

    /// <summary>Lets the menu entries of this "type" lead to the state.</summary>
    public Screens MenuType(string type, StateType state)
    {
        menuTypes.Add((type, state));
        return this;
    }

    /// <summary>Makes every declared binding in the context, and lets the declared menu types lead to their states.</summary>
    public void BindIn(SignalContext context)
    {
        foreach (var bind in bindings)
            bind(context);
        foreach (var (type, state) in menuTypes)
            MenuOption.Declare(type, state);
    }

    Screens Add(List<State> states, State state, string where)
    {
        if (states.Exists(other => other.Type == state.Type))
            throw new ArgumentException($"The state {state.Type} is declared twice for {where}.");
        states.Add(state);
        return this;
    }

    Screens Then(Action<SignalContext> bind)
    {
        bindings.Add(bind);
        return this;
    }
}
