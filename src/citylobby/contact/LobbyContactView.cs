/*
 * Relays the clicks of its contact buttons as signals without data. Each button is optional, and
 * the signal of one that is absent is simply not raised by it.
 */
namespace com.kestrova.lobby.view.location;

/// <summary>A contact view with one phone and no form. The standard lobby uses <see cref="LobbyLocationView"/> instead.</summary>
public sealed class LobbyContactView : View
{
    public Button? webLinkButton { get; init; }
    public Button? phoneCallButton { get; init; }
    public Button? emailButton { get; init; }
    public Button? googleMapsButton { get; init; }
    public Button? addressButton { get; init; }

    public Signal webLinkPressedSignal { get; } = new();
    public Signal emailPressedSignal { get; } = new();
    public Signal phoneCallPressedSignal { get; } = new();
    public Signal googleMapsPressedSignal { get; } = new();

    /// <summary>
    /// Meant to be called once, since a second call would make each click dispatch twice.
    /// </summary>
    public void Init()
    {
        webLinkButton?.Clicked += webLinkPressedSignal.Dispatch;
        phoneCallButton?.Clicked += phoneCallPressedSignal.Dispatch;
        emailButton?.Clicked += emailPressedSignal.Dispatch;
        googleMapsButton?.Clicked += googleMapsPressedSignal.Dispatch;
        // Raises the map's signal, so a listener cannot tell the address from the map button.
        addressButton?.Clicked += googleMapsPressedSignal.Dispatch;
    }
}
