namespace Kestrova.Application.Mediators;

/// <inheritdoc cref="CustomizerPreloaderView"/>
public sealed class CustomizerPreloaderMediator : Mediator;
