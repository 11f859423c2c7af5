/*
 * Replaces the object's local scale on an extra wide screen, with one as the default.
 */
namespace Kestrova.Application.Views;

public sealed class ScaleModifier : BaseDeviceModifier
{
    public Vector3 Scale { get; init; } = Vector3.One;

    public override void ApplyModifier() => Transform.LocalScale = Scale;
}
