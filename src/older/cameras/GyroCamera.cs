using Kestrova.CoreTech.Cameras;

namespace com.kestrova.util;

/// <summary>The project viewer's and the customizer's room camera. It follows drags, or the gyroscope when asked.</summary>
public sealed class GyroCamera : LookAroundCamera
{
    /// <summary>A device that lies flat looks at the floor.</summary>
    static readonly Quaternion baseIdentity = Rotations.Euler(90, 0, 0);

    /// <summary>Where the calibration takes the device's up from.</summary>
    static readonly Quaternion baseOrientationRotationFix = Quaternion.Identity;

    Quaternion cameraBase = Quaternion.Identity;
    Quaternion calibration = Quaternion.Identity;
    Quaternion baseOrientation = baseIdentity;
    Quaternion referanceRotation = Quaternion.Inverse(baseIdentity);
    Quaternion quatMap = Quaternion.Identity;
    bool _isGyroCamManualMode = true;

    public GyroCamera() => TurnDirection = 1;

    /// <summary>Where <see cref="PrintDebug"/> writes.</summary>
    public Label? debugLabel { get; set; }

    protected override bool FollowsDrag => _isGyroCamManualMode;

    protected override float PitchDeadZone => 10;

    public bool IsSensorSupported() => Device.Facts.HasGyroscope;

    /// <summary>Without a gyroscope, manual mode stays on.</summary>
    public void SetManualMode(bool isGyroCamManualMode)
    {
        _isGyroCamManualMode = isGyroCamManualMode || !IsSensorSupported();
        Recalibrate();
    }

    public override void SetInitRotationY(float initRotY)
    {
        base.SetInitRotationY(initRotY);
        Recalibrate();
    }

    /// <summary>Takes the camera's present heading, or its whole rotation, as the base.</summary>
    public void UpdateCameraBaseRotation(bool onlyHorizontal) =>
        cameraBase = onlyHorizontal ? Rotations.FromTo(Vector3.UnitZ, Transform.Forward with { Y = 0 }) : Transform.LocalRotation;

    /// <summary>Takes the device's present heading, or its whole attitude, as straight ahead.</summary>
    public void UpdateCalibration(bool onlyHorizontal) =>
        calibration = onlyHorizontal
            ? Rotations.FromTo(baseOrientationRotationFix.Turn(Vector3.UnitY), Device.Attitude.Turn(-Vector3.UnitZ) with { Z = 0 })
            : Device.Attitude;

    public void ResetCalibration() => calibration = Quaternion.Identity;

    public void ResetBaseOrientation() => baseOrientation = baseIdentity;

    public void PrintDebug()
    {
        debugLabel?.Text = string.Join('\n',
            FormattableString.Invariant($"zoom: {canvasDragCam?.GetZoom()}"),
            $"cameraBase: {Angles(cameraBase)}",
            $"transform.localRotation: {Angles(Transform.LocalRotation)}",
            $"baseOrientation: {Angles(baseOrientation)}",
            $"quatMap: {Angles(quatMap)}",
            FormattableString.Invariant($"scrollX: {scrollX}\nscrollY: {scrollY}"));

        static string Angles(Quaternion rotation)
        {
            var angles = Vector3.Round(rotation.ToEuler());
            return $"{angles.X}, {angles.Y}, {angles.Z}";
        }
    }

    protected override Quaternion Aim()
    {
        cameraBase = Rotations.Euler(_isGyroCamManualMode ? 270 - scrollY : 0, scrollX, 0);
        quatMap = _isGyroCamManualMode ? Quaternion.Identity : Device.Attitude;

        // The sensor's space is right-handed.
        var sensed = referanceRotation * quatMap;
        return cameraBase * new Quaternion(sensed.X, sensed.Y, -sensed.Z, -sensed.W);
    }

    void Recalibrate()
    {
        UpdateCameraBaseRotation(onlyHorizontal: true);
        ResetCalibration();
        referanceRotation = Quaternion.Inverse(baseOrientation) * Quaternion.Inverse(calibration);
    }
}
