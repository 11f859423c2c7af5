namespace com.kestrova.lobby.view;

static class CityNames
{
    /// <summary>Null for an id that is none of <see cref="Cities"/>.</summary>
    public static string? Of(string city) => city switch
    {
        Cities.Barcelona => "Barcelona",
        Cities.Madrid => "Madrid",
        Cities.ACoruna => "A Coruña",
        Cities.Valladolid => "Valladolid",
        _ => null,
    };
}
