/*
 * A Transform with no members added, as Dropdown gives its list.
 */
namespace Kestrova.Engine;

public sealed class UiRect : Transform;
