/*
 * Replaces the object's offset on an extra wide screen, provided that its transform is a UiRect.
 */
namespace Kestrova.Application.Views;

public sealed class RectTransformPositionModifier : BaseDeviceModifier
{
    public Vector2 Position { get; init; }

    public override void ApplyModifier() => (Transform as UiRect)?.Offset = Position;
}
