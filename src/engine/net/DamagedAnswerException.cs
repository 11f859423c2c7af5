namespace Kestrova.Engine;

/// <summary>
/// An answer that arrived whole, with a status of success, and that cannot be used. Asking again brings the same until the
/// server's content is mended, so it is neither a lost connection nor a fault of the device.
/// </summary>
public sealed class DamagedAnswerException(string message, Exception? cause = null) : Exception(message, cause)
{
    /// <summary>What a failure to use a whole answer comes to: a failure of the device's own as it is, anything else as damage.</summary>
    public static Exception Of(Exception error) =>
        error is DamagedAnswerException || (error is IOException && error is not (BadZipException or UnsafeNameException))
            ? error
            : new DamagedAnswerException(error.Message, error);
}
