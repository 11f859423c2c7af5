using System.Collections;

namespace Kestrova.Application.Views.Promotion.Component;

/// <summary>A touchable point on the aerial picture.</summary>
public sealed class AerialNavigationPointView : PropertiesView<AerialNavigationPointProperties>
{
    const int LeanFramesFirst = 2;

    public Signal<IAerialNavigationPoint> NavPointTouched { get; } = new();

    public void Initialize(IAerialNavigationPoint data) => Prefab.Button.Clicked += () =>
    {
        if (data.Type == AerialNavigationPointType.FullScreen)
            NavPointTouched.Dispatch(data);
        else
            StartRoutine(Open(data));
    };

    public void Dispose() => Prefab.Button.ClearListeners();

    // The building or a room takes some frames to open, the first of them long: from the frame of the tap the point shows that
    // it is working and the picture, held, leans towards it, and the touch is passed on once that has been seen. What opens
    // fades in over the leaning picture; the mediator gives the picture back should nothing open.
    IEnumerator Open(IAerialNavigationPoint data)
    {
        Prefab.Button.AwaitAnswer();
        Crossfade.Hold();
        Crossfade.LeanTowards(Prefab.Button.Rect.ScreenBounds.Center);
        for (var frame = 0; frame < LeanFramesFirst; frame++)
            yield return Wait.EndOfFrame;
        NavPointTouched.Dispatch(data);
        Prefab.Button.Answered();
    }
}
