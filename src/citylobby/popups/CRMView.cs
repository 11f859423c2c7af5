/*
 * Shows the firm's message: Init fills in the texts, keeps the link, connects the two buttons and
 * colours them. A press on download only dispatches the link, and the listener takes the popup
 * down; the close button destroys it from here.
 */
using com.kestrova.model.crm;

namespace com.kestrova.lobby.view;

/// <summary>The firm's message, over whatever the lobby shows.</summary>
public sealed class CRMView : View
{
    string? link;

    public required Label description { get; init; }
    public required Label buttonText { get; init; }
    public required Button downloadButton { get; init; }
    public required Image downloadButtonImage { get; init; }
    public required Button closeButton { get; init; }
    public required Image closeButtonImage { get; init; }

    public Signal<string?> downloadNewVersion { get; } = new();

    public void Init(CRMData data)
    {
        description.Text = data.description;
        buttonText.Text = data.buttonText;
        link = data.link;
        // Handlers are added, not replaced, so Init is meant to run once for each popup.
        downloadButton.Clicked += DownloadNewVersion;
        closeButton.Clicked += Closed;
        SetTheme(data.color);
    }

    public void SetTheme(Color color)
    {
        // The text colour is chosen against the colour as it looks over the card: with an alpha of
        // 0.5 that is halfway between the two, with 1 the colour itself.
        foreach (var image in new[] { closeButtonImage, downloadButtonImage })
            image.Object.Background(color).Ink(Palette.TextOn(Color.Lerp(Palette.Card, color, color.A)));
    }

    public void DownloadNewVersion() => downloadNewVersion.Dispatch(link);

    public void Closed() => Object.Destroy();
}
