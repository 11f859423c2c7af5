namespace com.kestrova.lobby.model;

/// <summary>The ids of the cities that the lobby offers.</summary>
public static class Cities
{
    public const string Barcelona = "barcelona";
    public const string Madrid = "madrid";
    public const string ACoruna = "acoruna";
    public const string Valladolid = "valladolid";
}
