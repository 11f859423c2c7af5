using com.kestrova.model.vo.leads;
using com.kestrova.view.components;

namespace com.kestrova.lobby.view.location;

/// <summary>The contact area: the ways to reach the firm, and the form.</summary>
public sealed class LobbyLocationView : FormHostView
{
    public Button? phoneCallMadridButton { get; init; }
    public Button? phoneCallBarcelonaButton { get; init; }
    public Button? emailButton { get; init; }
    public Button? webLinkButton { get; init; }
    public Button? googleMapsButton { get; init; }
    public Button? addressButton { get; init; }

    /// <summary>Holds the form, its status and its button.</summary>
    public required SceneObject formCard { get; init; }

    public Signal webLinkPressedSignal { get; } = new();
    public Signal emailPressedSignal { get; } = new();
    public Signal phoneCallMadridPressedSignal { get; } = new();
    public Signal phoneCallBarcelonaPressedSignal { get; } = new();
    public Signal googleMapsPressedSignal { get; } = new();

    /// <param name="userData">Without any field there is no form.</param>
    public void Init(UserDataVO? userData)
    {
        phoneCallMadridButton?.Clicked += phoneCallMadridPressedSignal.Dispatch;
        phoneCallBarcelonaButton?.Clicked += phoneCallBarcelonaPressedSignal.Dispatch;
        emailButton?.Clicked += emailPressedSignal.Dispatch;
        webLinkButton?.Clicked += webLinkPressedSignal.Dispatch;
        googleMapsButton?.Clicked += googleMapsPressedSignal.Dispatch;
        addressButton?.Clicked += googleMapsPressedSignal.Dispatch;

        formCard.Active = userData?.fields.Count > 0;
        InitForm(userData ?? new(), useCommentDefaultText: true);
    }

    /// <summary>Captions each button with its detail, and hides those that the firm has not given.</summary>
    public void ShowDetails(ContactVO contact)
    {
        Caption(phoneCallMadridButton, contact.phone1);
        Caption(phoneCallBarcelonaButton, contact.phone2);
        Caption(emailButton, contact.email);
        Caption(webLinkButton, contact.web);
        Caption(addressButton, contact.address1, contact.address2);
        googleMapsButton?.Object.Active = !string.IsNullOrEmpty(contact.googleMapsUrl);
    }

    /// <summary>Readies the form for another message. The area itself stays open, and the status keeps its own time.</summary>
    public void DelayAndClosePanel(int sec)
    {
        ShowEmptyState();
        ClearStatusLater();
    }

    public override void ShowEmptyState()
    {
        base.ShowEmptyState();
        formUserData.ReInit();
    }

    static void Caption(Button? button, params string?[] parts)
    {
        var text = string.Join(", ", parts.Where(part => !string.IsNullOrEmpty(part)));
        button?.Object.Set<Label>(label => label.Text = text).Active = text != "";
    }
}
