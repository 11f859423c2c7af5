namespace Kestrova.Engine;

/// <summary>Hears the wheel over or below its object.</summary>
public interface IWheelTarget
{
    /// <returns>False to offer it to the objects above.</returns>
    bool OnWheel(WheelEvent wheel);
}
