namespace Kestrova.CoreTech.Cameras;

/// <summary>
/// Shows a picture whole, in its own shape, in the middle of its frame, and zooms it from there with two fingers or the
/// wheel; a drag moves it where it is larger than the frame. For a picture that is what its screen is about.
/// </summary>
public sealed class PictureZoom : PinchZoom
{
    /// <summary>A notch of the wheel adds about a third to the picture's size.</summary>
    public const float PinchPerNotch = 100;

    public required DragInput Drags { get; init; }

    protected override DragInput Pinches => Drags;

    /// <summary>The surface that frames the picture and takes its drags, holding it.</summary>
    public static SceneObject Frame(SceneObject picture)
    {
        var frame = new SceneObject("PictureFrame", new UiRect()).Fill().With(new DragSurface { PinchPerNotch = PinchPerNotch });
        var drags = frame.Add(new PictureDrags());

        // Drawn whole even for the frame in which a new picture arrives, before its rectangle takes the picture's shape.
        picture.Fill().Set<Image>(image => image.Fit = ImageFit.Contain);
        return frame.Holding(picture.With(new PictureZoom { Target = picture.Rect, Drags = drags }));
    }

    protected override void OnLateUpdate()
    {
        if (Object.Get<Image>()?.Texture is { Width: > 0, Height: > 0 } shown)
            Target.Aspect = (float)shown.Width / shown.Height;
        if (!IsPaused && !Pinches.IsZooming())
            Pan(Pinches.GetInput());
    }
}

/// <summary>The drags and pinches on a picture's frame.</summary>
public sealed class PictureDrags : DragInput;
