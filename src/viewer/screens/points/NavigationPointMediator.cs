namespace com.kestrova.view.mediator;

/// <summary>Has nothing to do: the screen that makes a marker listens to it.</summary>
public sealed class NavigationPointMediator : Mediator;
