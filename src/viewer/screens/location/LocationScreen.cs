using com.kestrova.lobby.model.vo;
using com.kestrova.model.vo.location;

namespace com.kestrova.view.screen;

/// <summary>Where the project is and how to reach its sales office. A template may leave out any of the buttons.</summary>
public sealed class LocationScreen : View
{
    SceneObject? _map;
    string? mapAddress;

    /// <summary>Covers the map while it loads.</summary>
    public required SceneObject overlayMap { get; init; }

    /// <summary>Made anew for each show, so that no browser runs while the screen is hidden.</summary>
    public required Template locationMapPrefab { get; init; }

    public Label? title { get; init; }
    public Button? webLink { get; init; }
    public Button? backButton { get; init; }
    public Button? phoneCallButton { get; init; }
    public Button? emailButton { get; init; }
    public Button? googleMapsButton { get; init; }
    public Button? addressButton { get; init; }

    public Signal backButtonPressedSignal { get; } = new();
    public Signal webLinkPressedSignal { get; } = new();
    public Signal emailPressedSignal { get; } = new();
    public Signal phoneCallPressedSignal { get; } = new();
    public Signal googleMapsPressedSignal { get; } = new();

    /// <param name="location">Not needed by a map that is a web address.</param>
    public void Init(LocationVO? location)
    {
        webLink?.Clicked += WebLinkPressed;
        backButton?.Clicked += BackButtonPressed;
        phoneCallButton?.Clicked += CallPhonePressed;
        emailButton?.Clicked += EmailPressed;
        googleMapsButton?.Clicked += GoogleMapsPressed;
        addressButton?.Clicked += GoogleMapsPressed;
    }

    /// <summary>Writes the contact's details on their buttons, and hides those that it has nothing for.</summary>
    public void Describe(ContactVO contact)
    {
        mapAddress = contact.googleMapsUrl;
        title?.Text = contact.promotion_name ?? "";
        googleMapsButton?.Object.Active = !string.IsNullOrWhiteSpace(mapAddress);
        Write(addressButton, contact.address);
        Write(phoneCallButton, contact.phone);
        Write(emailButton, contact.email);
        Write(webLink, contact.web);

        static void Write(Button? button, string? text) =>
            button?.Object.Set<Label>(label => label.Text = text ?? "").Active = !string.IsNullOrWhiteSpace(text);
    }

    public void Show()
    {
        Object.Active = overlayMap.Active = true;
        _map = locationMapPrefab.Instantiate(Object);
        if (_map.Get<WebView>() is not { } page)
            return;
        page.Ready += MapReady;
        page.Load(mapAddress);
        page.Show();
    }

    public void Hide()
    {
        _map?.DestroyNow();
        Object.Active = false;
    }

    public void MapReady() => overlayMap.Active = false;

    public void HideBackButton() => backButton?.Object.Active = false;

    public void WebLinkPressed() => webLinkPressedSignal.Dispatch();

    public void BackButtonPressed() => backButtonPressedSignal.Dispatch();

    public void CallPhonePressed() => phoneCallPressedSignal.Dispatch();

    public void EmailPressed() => emailPressedSignal.Dispatch();

    public void GoogleMapsPressed() => googleMapsPressedSignal.Dispatch();
}
