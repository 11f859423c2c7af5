using System.Collections;

namespace Kestrova.Application.Views.Promotion.Component;

/// <summary>A touchable point on the aerial picture.</summary>
public sealed class AerialNavigationPointView : PropertiesView<AerialNavigationPointProperties>
{
    public Signal<IAerialNavigationPoint> NavPointTouched { get; } = new();

    public void Initialize(IAerialNavigationPoint data) => Prefab.Button.Clicked += () =>
    {
        if (data.Type == AerialNavigationPointType.FullScreen)
            NavPointTouched.Dispatch(data);
        else
            StartRoutine(Open(data));
    };

    public void Dispose() => Prefab.Button.ClearListeners();

    // The building or a room takes some frames to open: the point shows that it is working in the frame drawn first.
    IEnumerator Open(IAerialNavigationPoint data)
    {
        Prefab.Button.AwaitAnswer();
        yield return Wait.EndOfFrame;
        NavPointTouched.Dispatch(data);
        Prefab.Button.Answered();
    }
}
