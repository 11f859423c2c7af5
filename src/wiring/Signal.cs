/*
 * Declares a sealed type with no members of its own.
 */
namespace Kestrova.Wiring;
public sealed class Signal;
