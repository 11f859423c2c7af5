using Kestrova.CoreTech.DataContracts;

namespace Kestrova.CoreTech.Extension;

/// <summary>Orders places by their distance from the user, nearest first.</summary>
public sealed class LocationCompare(IGeolocation? userLocation) : IComparer<IGeolocation?>
{
    readonly IGeolocation? _userLocation = userLocation;

    public int Compare(IGeolocation? location1, IGeolocation? location2) =>
        location1.Distance(_userLocation).CompareTo(location2.Distance(_userLocation));
}
