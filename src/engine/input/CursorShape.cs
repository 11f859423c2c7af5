/*
 * Names the pointer shapes that Host.SetCursor takes; the base Host ignores them.
 */
namespace Kestrova.Engine;

public enum CursorShape { Arrow, Hand, Text }
