using Kestrova.CoreTech.DataContracts;

namespace Kestrova.CoreTech.Extension;

/// <summary>Orders places by their distance from the user, nearest first.</summary>
public sealed class LocationCompare(IGeolocation? userLocation) : IComparer<IGeolocation?>
{
    public int Compare(IGeolocation? location1, IGeolocation? location2) =>
        location1.Distance(userLocation).CompareTo(location2.Distance(userLocation));
}
