/*
 * Holds a latitude and longitude, set either by the constructor or by Read, for the user's
 * position and for promotion tiles.
 */
namespace Kestrova.CoreTech.DataContracts.Impl;

/// <inheritdoc cref="IGeolocation"/>
public sealed class Geolocation : IGeolocation, IReadableRecord
{
    public const string LatitudeKey = "latitude";
    public const string LongitudeKey = "longitude";

    /// <summary>
    /// Must be written out, since the constructor with two arguments suppresses the implicit one.
    /// </summary>
    public Geolocation()
    {
    }

    public Geolocation(float latitude, float longitude)
    {
        Latitude = latitude;
        Longitude = longitude;
    }

    public float Latitude { get; set; }
    public float Longitude { get; set; }

    public void Read(TypedNode value)
    {
        Latitude = value.ReadFloat(LatitudeKey);
        Longitude = value.ReadFloat(LongitudeKey);
    }
}
