using Kestrova.Framework.StateMachine.Impl;

namespace Kestrova.Application.Views;

/// <summary>Replaces one layout value of its object if the screen is extra wide when the object is made.</summary>
public abstract class BaseDeviceModifier : Behaviour, IDeviceModifier
{
    public virtual bool IsDeviceType => CanvasManager.IsIPhoneX();

    public abstract void ApplyModifier();

    protected override void OnCreate()
    {
        if (IsDeviceType)
            ApplyModifier();
    }
}
