using Kestrova.CoreTech.HttpConnection.Impl;

namespace Kestrova.Framework.Commands;

/// <summary>Tells the user in plain words why loading failed. Both generations of screens say it so.</summary>
public static class FailureText
{
    public const string DeviceFull = "No se ha podido guardar el contenido. Comprueba que queda espacio en el dispositivo.";

    /// <summary>For a start-up that the user stopped before the lobby had anything to show.</summary>
    public const string StartupCancelled = "No se han podido cargar las promociones: se ha cancelado la carga.";

    public const string Damaged = "El contenido recibido está dañado o incompleto.";

    /// <summary>For a loading screen that tries again by itself.</summary>
    public static string Retrying(Exception? cause) => cause switch
    {
        TimeoutException => "La conexión es demasiado lenta. Reintentando...",
        DamagedAnswerException => $"{Damaged} Reintentando...",
        _ => LostConnection,
    };

    public const string LostConnection = "Se ha perdido la conexión. Reintentando...";

    public static string ForStartup(Exception? cause) => $"No se han podido cargar las promociones. {Reason(cause)}";

    public static string ForPromotion(Exception? cause) => $"No se ha podido abrir la promoción. {Reason(cause)}";

    /// <summary>Why, in a sentence or two.</summary>
    public static string Reason(Exception? cause) => cause switch
    {
        TimeoutException => "La conexión es demasiado lenta. Comprueba tu conexión a internet e inténtalo de nuevo.",
        null or HttpRequestException or HttpIOException or { InnerException: System.Net.Sockets.SocketException } =>
            "No hay conexión con el servidor. Comprueba tu conexión a internet.",
        HttpStatusException or BadJsonException => "El servidor no responde correctamente. Inténtalo de nuevo en unos minutos.",
        ContentTooLargeException => "El contenido recibido es demasiado grande para este dispositivo.",
        UnsupportedBundleException => "Esta versión de la aplicación no puede mostrar el contenido recibido.",
        MissingNodeException => "El contenido recibido no incluye el edificio.",
        InvalidDataException or BadZipException or UnsafeNameException or DamagedAnswerException => Damaged,
        IOException disk when DataFolder.IsFull(disk) => DeviceFull,
        IOException => "No se ha podido guardar el contenido en el dispositivo.",
        _ => "Ha ocurrido un error inesperado.",
    };
}
