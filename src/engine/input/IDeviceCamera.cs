namespace Kestrova.Engine;

/// <summary>One of the device's cameras, recording until it is disposed.</summary>
public interface IDeviceCamera : IDisposable
{
    /// <summary>Puts the newest picture into the texture, if one has come since the last call.</summary>
    void ReadInto(Texture texture);
}
