namespace com.kestrova.priceconfigurator.command;

/// <summary>The area, or else the number of flats, is above every interval of the configuration.</summary>
public sealed class IntervalNotFoundException(bool byArea) : Exception("Interval area not found!")
{
    public bool ByArea => byArea;
}
