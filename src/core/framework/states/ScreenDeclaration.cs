namespace Kestrova.Framework.StateMachine;

/// <summary>
/// What a screen, or a piece that screens share, declares beside its holder, view and mediator: its states, its holders'
/// views and the menu entries that lead to it. <see cref="Screens.FoundIn"/> finds every declaration of an assembly, so a
/// new screen needs no line in its context.
/// </summary>
public abstract class ScreenDeclaration
{
    public abstract void Declare(Screens screens);
}
