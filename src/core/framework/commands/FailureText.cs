using Kestrova.CoreTech.HttpConnection.Impl;

namespace Kestrova.Framework.Commands;

/// <summary>Tells the user in plain words why loading failed.</summary>
static class FailureText
{
    public static string ForStartup(Exception? cause) => $"No se han podido cargar las promociones. {Reason(cause)}";

    public static string ForPromotion(Exception? cause) => $"No se ha podido abrir la promoción. {Reason(cause)}";

    static string Reason(Exception? cause) => cause switch
    {
        null or HttpRequestException or HttpIOException or { InnerException: System.Net.Sockets.SocketException } =>
            "No hay conexión con el servidor. Comprueba tu conexión a internet.",
        HttpStatusException or BadJsonException => "El servidor no responde correctamente. Inténtalo de nuevo en unos minutos.",
        UnsupportedBundleException => "Esta versión de la aplicación no puede mostrar el contenido recibido.",
        InvalidDataException or BadZipException or UnsafeNameException => "El contenido recibido está dañado o incompleto.",
        IOException => "No se ha podido guardar el contenido. Comprueba que queda espacio en el dispositivo.",
        _ => "Ha ocurrido un error inesperado.",
    };
}
