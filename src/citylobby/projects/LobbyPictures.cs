using com.kestrova.lobby.utils;

namespace com.kestrova.lobby.view;

/// <summary>The projects' pictures, as stored at start-up.</summary>
static class LobbyPictures
{
    /// <summary>A plain card until it is given a picture, which it frees when it goes.</summary>
    public static SceneObject Frame(float radius = 0) => Ui.Picture(radius).Set<Image>(image => image.OwnsTexture = true);

    /// <summary>A button made of a picture, with white texts and an arrow at its foot. Until its picture comes it shows the firm's mark.</summary>
    public static SceneObject Card(out Image picture, SceneObject texts, out SceneObject arrow)
    {
        var card = Frame(Metrics.CardRadius).Shadow().Set<Image>(image => image.Placeholder = Palette.Muted).Out(out picture).AsButton()
            .Holding(
                Ui.Icon(Icons.Mark, Color.White.WithAlpha(0.25f), 72).Named("Mark").At(Anchor.Point(0.5f, 0.62f)).Out(out var mark),
                Ui.CardShade(),
                Ui.Row(texts.Grow(), Ui.Icon(Icons.Forward, Color.White).Out(out arrow)).Gap(16).At(Anchor.BottomEdge, 24));
        return card.With(new MarkWithoutPicture(picture, mark));
    }

    /// <summary>Null when there is no such picture. A damaged file is dropped, so that the next start fetches it again.</summary>
    public static Texture? Load(string? url)
    {
        if (string.IsNullOrEmpty(url))
            return null;

        var folder = DataFolder.PathOf(Configuration.LOBBY_IMAGES_FOLDER_NAME);
        var name = ImageUtils.ShownNameOf(
            url, stored => DataFolder.IsSafeName(stored) && DataFolder.FileExists(Path.Join(folder, stored)));
        if (StoredPicture.Load(folder, name, mipmap: true, isOptional: true) is { } picture)
            return picture;

        Log.Debug("Image path not found: " + Path.Join(folder, name));
        try
        {
            DataFolder.DeleteFile(DataFolder.PathOf(Configuration.LOBBY_IMAGES_FOLDER_NAME, name));
        }
        catch (IOException error)
        {
            Log.Debug(error.Message);
        }
        return null;
    }
}

/// <summary>Keeps the mark on a card for as long as the card shows no picture, however late the picture comes or is decoded.</summary>
sealed class MarkWithoutPicture(Image picture, SceneObject mark) : Behaviour
{
    protected override void OnLateUpdate() => mark.Active = picture.Texture is not { IsDecoded: true };
}
