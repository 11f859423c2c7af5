/*
 * Replaces the padding of the object's row layout on an extra wide screen; an object without a row
 * layout is left alone.
 */
namespace Kestrova.Application.Views;

public sealed class DeviceHorizontalLayoutModifier : BaseDeviceModifier
{
    public Insets Padding { get; init; }

    public override void ApplyModifier() => Object.Get<RowLayout>()?.Rect.Padding = Padding;
}
