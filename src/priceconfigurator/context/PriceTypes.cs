/*
 * Names the item types as constants, so that code can refer to an item of a configuration without
 * repeating its text. The values are data: a constant may be renamed freely, but its text has to
 * stay equal to the type written in the configurations, capitals included.
 */
namespace com.kestrova.priceconfigurator.config;

/// <summary>The item types that price configurations use.</summary>
public static class PriceTypes
{
    public const string APP_CORPORATIVA = "appCorporativa";
    public const string WEB_BASICA = "webBasica";
    public const string TITULO_MAS_2_RENDERS = "tituloMas2Renders";
    public const string MODELO_EDIFICIO_3D_INTERACTIVO = "modeloEdificio3dInteractivo";
    public const string RENDERS_2_EXTERIORES_INTERACTIVOS = "renders2ExterioresInteractivos";
    public const string PANORAMICA_EXTERIOR_CALLE = "panoramicaExteriorCalle";
    public const string VISITA_VIRTUAL_PISO_TIPO = "visitaVirtualPisoTipo";
    public const string AR_SOBRE_PUBLICIDAD_IMPRESA = "arSobrePublicidadImpresa";
    public const string CONFIGURADOR = "configurador";
    public const string LISTADO_PRECIOS = "listadoPrecios";
    public const string PLANOS = "planos";
    public const string LEADS_POR_EMAIL = "leadsPorEmail";
    /// <summary>
    /// The text has a small "a" after "Acceso", which the constant's name does not show.
    /// </summary>
    public const string LEADS_CON_ACCESO_BBDD = "leadsConAccesoaBBDD";
    public const string REPORTS_ANALITICAS_USUARIOS = "reportsAnaliticasUsuarios";
    /// <summary>
    /// The extras are types of their own that begin with the text of a base type, so types must be
    /// compared whole and not by prefix.
    /// </summary>
    public const string VISITA_VIRTUAL_PISO_TIPO_EXTRA = "visitaVirtualPisoTipoExtra";
    public const string PANORAMICA_EXTERIOR_CALLE_EXTRA = "panoramicaExteriorCalleExtra";
    public const string RENDER_EXTERIOR_EXTRA = "renderExteriorExtra";
}
