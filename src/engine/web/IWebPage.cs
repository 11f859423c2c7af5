namespace Kestrova.Engine;

/// <summary>
/// A page that a browser draws out of sight for a <see cref="WebView"/>. Places are in the page's own
/// pixels from its top left, and the events arrive on the main thread until the page is disposed.
/// </summary>
public interface IWebPage : IDisposable
{
    /// <summary>The page's latest look, as a JPEG or PNG file.</summary>
    event Action<byte[]>? Drawn;

    /// <summary>The page could not be loaded or its browser has gone; carries the reason.</summary>
    event Action<string>? Failed;

    void Load(Uri address);

    /// <param name="size">The size that the page is laid out for.</param>
    /// <param name="density">Screen pixels to one of the page's.</param>
    void Resize(Vector2 size, float density);

    void Press(Vector2 place);

    void Move(Vector2 place);

    void Release(Vector2 place);

    /// <param name="place">Where the pointer is.</param>
    /// <param name="notches">Positive when the wheel turns away from the user.</param>
    void Wheel(Vector2 place, float notches);
}
