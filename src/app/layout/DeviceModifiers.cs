/*
 * Lets an object have a different layout value on extra wide screens. The base class reads
 * IsDeviceType once, when the object is created, and calls ApplyModifier if it is true. Each
 * subclass then writes its init property over one value: the padding of a row or column, an offset
 * or a scale. The old value is not kept, so nothing here can restore it.
 */
using Kestrova.Framework.StateMachine.Impl;

namespace Kestrova.Application.Views;

public interface IDeviceModifier
{
    bool IsDeviceType { get; }
}

/// <summary>Replaces one layout value of its object if the screen is extra wide when the object is made.</summary>
public abstract class BaseDeviceModifier : Behaviour, IDeviceModifier
{
    /// <summary>
    /// Virtual, so a subclass can apply its value under another condition.
    /// </summary>
    public virtual bool IsDeviceType => CanvasManager.IsIPhoneX();

    public abstract void ApplyModifier();

    protected override void OnCreate()
    {
        if (IsDeviceType)
            ApplyModifier();
    }
}

public sealed class DeviceHorizontalLayoutModifier : BaseDeviceModifier
{
    public Insets Padding { get; init; }

    public override void ApplyModifier() => Object.Get<RowLayout>()?.Rect.Padding = Padding;
}

public sealed class VerticalLayoutGroupModifier : BaseDeviceModifier
{
    public Insets Padding { get; init; }

    public override void ApplyModifier() => Object.Get<ColumnLayout>()?.Rect.Padding = Padding;
}

public sealed class RectTransformPositionModifier : BaseDeviceModifier
{
    public Vector2 Position { get; init; }

    /// <summary>
    /// The offset belongs to UiRect, so with another kind of transform the cast gives null and
    /// nothing is set.
    /// </summary>
    public override void ApplyModifier() => (Transform as UiRect)?.Offset = Position;
}

public sealed class ScaleModifier : BaseDeviceModifier
{
    /// <summary>
    /// One by default, so a modifier made without a Scale sets the object's scale to one and does
    /// not keep its own.
    /// </summary>
    public Vector3 Scale { get; init; } = Vector3.One;

    public override void ApplyModifier() => Transform.LocalScale = Scale;
}
