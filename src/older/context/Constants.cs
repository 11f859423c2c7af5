/// <summary>What the loading overlays say.</summary>
public static class Constants
{
    /// <summary>
    /// These are compile-time constants, copied into the code that uses them, so assemblies that
    /// use them need rebuilding after a change.
    /// </summary>
    public const string CARGANDO_CONTENIDO_DE_LA_PROMOCION = "Cargando contenido de la promoción...";
    public const string CARGANDO_LISTADO_PROMOCIONES = "Cargando listado de promociones...";
    public const string CARGANDO_ASSETS_PROMOCION = "Cargando assets de la promoción...";
}
