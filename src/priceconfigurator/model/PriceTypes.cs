/*
 * Names the item types for configurations that offer the configurator, prices and plans as a
 * single item. All but one of the constants take their value from the class of the same name in
 * the config namespace, so a type shared by both sets cannot drift apart. The alias is needed
 * because a plain PriceTypes here would mean this class itself.
 */
using Separate = com.kestrova.priceconfigurator.config.PriceTypes;

namespace com.kestrova.priceconfigurator.model.vo;

/// <summary>The item types of configurations that sell the configurator, the price list and the plans as one.</summary>
public static class PriceTypes
{
    public const string APP_CORPORATIVA = Separate.APP_CORPORATIVA;
    public const string WEB_BASICA = Separate.WEB_BASICA;
    public const string TITULO_MAS_2_RENDERS = Separate.TITULO_MAS_2_RENDERS;
    public const string MODELO_EDIFICIO_3D_INTERACTIVO = Separate.MODELO_EDIFICIO_3D_INTERACTIVO;
    public const string RENDERS_2_EXTERIORES_INTERACTIVOS = Separate.RENDERS_2_EXTERIORES_INTERACTIVOS;
    public const string PANORAMICA_EXTERIOR_CALLE = Separate.PANORAMICA_EXTERIOR_CALLE;
    public const string VISITA_VIRTUAL_PISO_TIPO = Separate.VISITA_VIRTUAL_PISO_TIPO;
    public const string AR_SOBRE_PUBLICIDAD_IMPRESA = Separate.AR_SOBRE_PUBLICIDAD_IMPRESA;
    /// <summary>
    /// The combined item, and the only value spelled out here instead of taken from the other set.
    /// </summary>
    public const string CONFIGURADOR_PRECIOS_PLANOS = "configuradorPreciosPlanos";
    public const string LEADS_POR_EMAIL = Separate.LEADS_POR_EMAIL;
    public const string REPORTS_ANALITICAS_USUARIOS = Separate.REPORTS_ANALITICAS_USUARIOS;
    public const string VISITA_VIRTUAL_PISO_TIPO_EXTRA = Separate.VISITA_VIRTUAL_PISO_TIPO_EXTRA;
    public const string PANORAMICA_EXTERIOR_CALLE_EXTRA = Separate.PANORAMICA_EXTERIOR_CALLE_EXTRA;
    public const string RENDER_EXTERIOR_EXTRA = Separate.RENDER_EXTERIOR_EXTRA;
}
