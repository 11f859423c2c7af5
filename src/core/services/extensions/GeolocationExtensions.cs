using Kestrova.CoreTech.DataContracts;

namespace Kestrova.CoreTech.Extension;

public static class GeolocationExtensions
{
    public const int EarthRadiusKm = 6371;

    public static float DegreesToRadiants(this float degrees) => degrees * MathF.PI / 180;

    /// <summary>The great-circle distance in kilometres; 0 when either place is unknown.</summary>
    public static double Distance(this IGeolocation? location1, IGeolocation? location2)
    {
        if (location1 is null || location2 is null)
            return 0;

        var (latitude1, latitude2) = (location1.Latitude.DegreesToRadiants(), location2.Latitude.DegreesToRadiants());
        var northward = MathF.Sin((latitude2 - latitude1) / 2);
        var eastward = MathF.Sin((location2.Longitude.DegreesToRadiants() - location1.Longitude.DegreesToRadiants()) / 2);

        // Rounding can carry it past 1 for places on opposite sides of the earth.
        var haversine = MathF.Min(1, northward * northward + MathF.Cos(latitude1) * MathF.Cos(latitude2) * eastward * eastward);
        return EarthRadiusKm * 2 * MathF.Atan2(MathF.Sqrt(haversine), MathF.Sqrt(1 - haversine));
    }
}
