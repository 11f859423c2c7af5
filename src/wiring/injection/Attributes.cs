namespace Kestrova.Wiring;

/// <summary>
/// Marks a property that the context fills by its type: <c>[Inject] public required IModel Model { get; init; }</c>.
/// A command is offered its signal's payload first, and a mediator its view; <see cref="SceneObject"/> is the context's root.
/// </summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class InjectAttribute : Attribute;

/// <summary>Lets <see cref="Injector.Scan"/> bind the class as the singleton behind <see cref="Contract"/>.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class DefaultForAttribute(Type contract) : Attribute
{
    public Type Contract => contract;
}

/// <summary>For a class with work to do once its injected properties are filled.</summary>
public interface IAfterInjection
{
    void AfterInjection();
}

public sealed class MissingBindingException(Type wanted, Type? asker)
    : Exception($"Nothing is bound to {wanted}" + (asker is null ? "." : $", which {asker} needs."));
