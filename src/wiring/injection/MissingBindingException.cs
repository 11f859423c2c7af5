/*
 * Builds the message from the unbound type, adding the asker only when there is one.
 */
namespace Kestrova.Wiring;

public sealed class MissingBindingException(Type wanted, Type? asker)
    : Exception($"Nothing is bound to {wanted}" + (asker is null ? "." : $", which {asker} needs."));
