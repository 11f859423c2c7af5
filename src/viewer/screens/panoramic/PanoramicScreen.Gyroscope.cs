namespace com.kestrova.view.screen;

// The choice between turning the room by finger and by moving the device. An image stands in for the button of the mode in use.
public sealed partial class PanoramicScreen
{
    public required Button sensorButton { get; init; }
    public required Button manualButton { get; init; }
    public required Image sensorImage { get; init; }
    public required Image manualImage { get; init; }

    /// <summary>Whether the room turns by finger (true) or by moving the device (false).</summary>
    bool _isGyroCamManualMode;

    public void ConfigureGyroSensorButtons()
    {
        _isGyroCamManualMode = true;
        if (_gyroCam.IsSensorSupported())
            EnableGyroButtons();
        else
            DisableGyroButtons();
    }

    public void EnableGyroButtons() => ShowMode(manual: true);

    public void DisableGyroButtons() =>
        sensorButton.Object.Active = manualButton.Object.Active = sensorImage.Object.Active = manualImage.Object.Active = false;

    public void SensorButtonTouched() => UseMode(manual: false);

    public void ManualButtonTouched() => UseMode(manual: true);

    void UseMode(bool manual)
    {
        _isGyroCamManualMode = manual;
        _gyroCam.SetManualMode(manual);
        ShowMode(manual);
    }

    void ShowMode(bool manual)
    {
        sensorButton.Object.Active = manualImage.Object.Active = manual;
        manualButton.Object.Active = sensorImage.Object.Active = !manual;
    }
}
