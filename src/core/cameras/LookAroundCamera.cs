namespace Kestrova.CoreTech.Cameras;

/// <summary>
/// A camera within a 360-degree room. A drag turns it, with momentum that dies away, and a pinch moves it along its view.
/// It sits on the object of its <see cref="Camera"/>. Angles are degrees.
/// </summary>
public abstract class LookAroundCamera : Behaviour
{
    public const float MAX_ZOOM = 70;
    public const float lowPassFilterFactor = 0.2f;

    /// <summary>The most screen pixels that one of the picture's own may cover in the middle of the view.</summary>
    public const float MostEnlargement = 1.5f;

    /// <summary>
    /// The most of the picture's pixels that may fall on one of the screen's before the picture is smoothed with smaller levels
    /// of itself. Up to this, the plain filter does not shimmer, and the levels would cost a third more memory and slower frames.
    /// </summary>
    public const float MostShrinkingUnsmoothed = 1.5f;

    /// <summary>For a room's drag surface: a notch of the wheel then moves the camera an eighth of the way to the wall.</summary>
    public const float PinchPerNotch = 340;

    const float MaxPitch = 45;
    const float MaxYawMomentum = 100;
    const float YawDeadZone = 3;
    const float MomentumKept = 0.9f;

    Vector2 momentum;
    bool _isPaused;
    bool _isLockedY;
    bool _zoomLocked;
    Texture? picture;
    Material? room;
    float roomRadius;

    public DragInput? canvasDragCam { get; set; }

    /// <summary>For yaw and pitch: both the gain of a drag and the rate at which the angle follows its momentum.</summary>
    public Vector2 speed { get; set; } = new(135, 135);

    /// <summary>The most pixels of a frame's drag that add to the momentum as they are.</summary>
    public float maxInputX { get; set; } = 5;

    /// <inheritdoc cref="maxInputX"/>
    public float maxInputY { get; set; } = 5;

    /// <summary>1 when the view turns the way of the finger, -1 when the room does.</summary>
    public float TurnDirection { get; set; } = -1;

    public float DEFAULT_MIN_ZOOM { get; set; } = -30;

    public float MIN_ZOOM { get; set; } = -50;

    /// <summary>How far the camera stands from the room's centre, along its view.</summary>
    public float zoom { get; set; }

    /// <summary>The yaw that the view eases to.</summary>
    public float scrollX { get; private set; }

    /// <summary>The pitch that the view eases to; positive looks up.</summary>
    public float scrollY { get; private set; }

    protected virtual bool FollowsDrag => true;

    /// <summary>Pitch momentum of up to this much waits, unspent, for more.</summary>
    protected virtual float PitchDeadZone => 0;

    /// <summary>
    /// Makes every room feel alike: a drag across the window turns it by about a third of a circle, and the camera cannot
    /// back away so far that straight lines bend.
    /// </summary>
    public void UseRoomTuning() => (speed, maxInputX, maxInputY, TurnDirection, MIN_ZOOM) = (new(1, 1), 10, 6, -1, -16);

    /// <summary>Turns the view to this yaw at once.</summary>
    public virtual void SetInitRotationY(float initRotY)
    {
        scrollX = initRotY;
        Transform.LocalRotation = Rotations.Euler(0, initRotY, 0);
    }

    public void SetFOV(int fov) => Object.Require<Camera>().FieldOfView = fov;

    /// <summary>Holds the view level. Locking also forbids zooming out, and unlocking does not allow it again.</summary>
    public void SetLockedY(bool isLockedY)
    {
        _isLockedY = isLockedY;
        if (isLockedY)
            MIN_ZOOM = 0;
    }

    public void SetZoomLocked(bool isLocked) => _zoomLocked = isLocked;

    /// <summary>
    /// Lets the camera come only so far forward that this picture, on a room of this radius, stays sharp, and smooths the
    /// picture where the camera can stand so far back that it would shimmer.
    /// </summary>
    public void FitZoomTo(Texture? picture, float roomRadius) => (this.picture, room, this.roomRadius) = (picture, null, roomRadius);

    /// <summary>As <see cref="FitZoomTo(Texture?, float)"/>, for whatever picture the room's material shows at the time.</summary>
    public void FitZoomTo(Material room, float roomRadius) => (picture, this.room, this.roomRadius) = (null, room, roomRadius);

    Texture? Picture => room is null ? picture : room.MainTexture;

    /// <summary>
    /// How far forward the camera may stand: anywhere within the middle half of the window, the wall then shows each of the
    /// picture's pixels at no more than <see cref="MostEnlargement"/>, in this window and at this field of view. The view's
    /// perspective enlarges the wall more the farther from the middle it lies, so the limit is set where that half ends, a
    /// quarter of the window's longer side from the middle. 0 when the picture is already that large there, and
    /// <see cref="MAX_ZOOM"/> without a picture.
    /// </summary>
    public float MostZoom
    {
        get
        {
            if (Picture is not { IsDisposed: false, WidthOnGpu: > 0 and var width } || roomRadius <= 0)
                return MAX_ZOOM;
            var camera = Object.Require<Camera>();
            var (sin, cos) = MathF.SinCos(MathF.Atan(Math.Max(camera.PixelSize.X, camera.PixelSize.Y) / 4 / FocalLength(camera)));

            // From z ahead of the middle, a ray at this slant meets the wall after d = q - z cos, where q = sqrt(r^2 - z^2 sin^2),
            // and meets it askew by q / r. There the wall shows each of the picture's pixels over P q / (d cos^2) screen pixels,
            // P being as many as at the radius in the middle. Setting that to the most allowed and solving for z gives the stand.
            var allowed = MostEnlargement * cos * cos / ScreenPixelsPerPicturePixelAtRadius(width);
            if (allowed <= 1)
                return 0;
            var ahead = allowed * cos / (allowed - 1);
            return Maths.Clamp(roomRadius / MathF.Sqrt(sin * sin + ahead * ahead), 0, MAX_ZOOM);
        }
    }

    /// <summary>At a distance of the room's radius, in the middle of the view, how many screen pixels one of the picture's covers.</summary>
    float ScreenPixelsPerPicturePixelAtRadius(int pictureWidth) => 2 * MathF.PI * FocalLength(Object.Require<Camera>()) / pictureWidth;

    static float FocalLength(Camera camera) => camera.PixelSize.Y / 2 / MathF.Tan(float.DegreesToRadians(camera.FieldOfView) / 2);

    public void Pause() => _isPaused = true;

    public void Resume() => _isPaused = false;

    /// <summary>Puts the zoom and both angles at 0. The momentum stays.</summary>
    public void Reset() => (zoom, scrollX, scrollY) = (0, 0, 0);

    /// <summary>The local rotation that the camera eases to in this frame.</summary>
    protected virtual Quaternion Aim() => Rotations.Euler(-scrollY, scrollX, 0);

    protected override void OnUpdate()
    {
        if (_isPaused)
            return;

        Turn(FollowsDrag ? canvasDragCam?.GetInput() ?? Vector2.Zero : Vector2.Zero);
        var pinch = canvasDragCam?.GetZoom() ?? 0;
        zoom = _zoomLocked ? 0 : Maths.Clamp(Maths.Lerp(zoom, zoom + pinch, 2 * Clock.FrameTime), MIN_ZOOM, MostZoom);
        if (Picture is { IsDisposed: false, WidthOnGpu: var width } shown && roomRadius > 0)
        {
            var farthest = roomRadius - (_zoomLocked ? 0 : Math.Min(MIN_ZOOM, 0));
            shown.Mipmaps = farthest / (roomRadius * ScreenPixelsPerPicturePixelAtRadius(width)) > MostShrinkingUnsmoothed;
        }

        var rotation = Rotations.Slerp(Transform.LocalRotation, Aim(), lowPassFilterFactor);
        Transform.LocalRotation = _isLockedY ? Rotations.Euler(0, rotation.ToEuler().Y, 0) : rotation;
        Transform.LocalPosition = Transform.Forward * zoom;
    }

    void Turn(Vector2 drag)
    {
        var rate = speed * Clock.FrameTime;

        var x = momentum.X + drag.X * rate.X + Maths.Clamp(drag.X, -maxInputX, maxInputX);
        x = MathF.Abs(x) < YawDeadZone ? 0 : Maths.Clamp(x, -MaxYawMomentum, MaxYawMomentum);
        scrollX = Maths.LerpAngle(scrollX, scrollX + TurnDirection * x, rate.X);

        var y = (_isLockedY ? 0 : momentum.Y - drag.Y * rate.Y) + Maths.ClampAngle(drag.Y, -maxInputY, maxInputY);
        if (MathF.Abs(y) > PitchDeadZone)
        {
            scrollY = Maths.ClampAngle(Maths.LerpAngle(scrollY, scrollY + TurnDirection * y, rate.Y), -MaxPitch, MaxPitch);
            y *= MomentumKept;
        }

        momentum = new(x * MomentumKept, y);
    }
}
