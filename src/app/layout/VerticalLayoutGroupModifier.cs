/*
 * Replaces the padding of the object's column layout on an extra wide screen; an object without a
 * column layout is left alone.
 */
namespace Kestrova.Application.Views;

public sealed class VerticalLayoutGroupModifier : BaseDeviceModifier
{
    public Insets Padding { get; init; }

    public override void ApplyModifier() => Object.Get<ColumnLayout>()?.Rect.Padding = Padding;
}
