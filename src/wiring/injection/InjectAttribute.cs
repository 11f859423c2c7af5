namespace Kestrova.Wiring;

/// <summary>
/// Marks a property that the context fills by its type: <c>[Inject] public required IModel Model { get; init; }</c>.
/// A command is offered its signal's payload first, and a mediator its view; <see cref="SceneObject"/> is the context's root.
/// </summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class InjectAttribute : Attribute;
