namespace com.kestrova.view.components;

/// <summary>The overlay of an information point that carries a picture. The button on its own object closes it.</summary>
public sealed class InfoPointImageView : PictureOverlayView
{
    public required Label header { get; init; }
    public Label? body { get; init; }
    public required Image featureImage { get; init; }

    /// <summary>A cross that shows once a touch will close the overlay.</summary>
    public SceneObject? closeHint { get; init; }

    protected override Image Picture => featureImage;

    public void Init(InfoPointVO point)
    {
        header.Text = point.title ?? "";
        body?.Text = point.description ?? "";
        Show(point.image);
    }

    public void ShowClosable(bool closable) => closeHint?.Active = closable;
}
