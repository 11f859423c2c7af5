using Kestrova.CoreTech.Cameras;
using com.kestrova.model.vo.gallery;

namespace com.kestrova.view.screen;

/// <summary>The project's pictures, one at a time over a strip of them all. It exists only while it is the current screen.</summary>
public sealed class GalleryView : View
{
    /// <summary>The share of the window's width that a drag must cover to turn to the next picture.</summary>
    const float SwipeShare = 0.06f;

    readonly List<(GalleryCategoryVO Category, GalleryImageVO Image, Image Thumbnail)> slides = [];

    int current;
    float dragged;

    [Inject] public IAppConfig appConfig { get; set; } = null!;
    [Inject] public OpenScreenSignal openScreenSignal { get; set; } = null!;

    public required Image picture { get; init; }
    public required Label category { get; init; }
    public required Label title { get; init; }
    public required ScrollView strip { get; init; }
    public required DragSurface surface { get; init; }
    public required Button previousButton { get; init; }
    public required Button nextButton { get; init; }
    public required Button backButton { get; init; }

    protected override void OnViewStart()
    {
        foreach (var group in appConfig.galleryCategories ?? [])
            group.images.ForEach(image => AddSlide(group, image));

        backButton.Clicked += () => openScreenSignal.Dispatch(ButtonType.ORBIT_VIEW, FadeOutTransitionType.FADE_ONLY);
        previousButton.Clicked += () => Show(current - 1);
        nextButton.Clicked += () => Show(current + 1);
        previousButton.Object.Active = nextButton.Object.Active = strip.Object.Active = slides.Count > 1;
        // A zoomed picture moves under the finger instead.
        surface.Dragged += pointer => dragged += Zoom.CurrentZoom > PinchZoom.MinZoom ? 0 : pointer.Delta.X;
        surface.Dropped += _ => EndSwipe();
        Show(0);
    }

    PictureZoom Zoom => picture.Object.Require<PictureZoom>();

    void AddSlide(GalleryCategoryVO group, GalleryImageVO image)
    {
        var index = slides.Count;
        strip.Content.Holding(GalleryTemplate.Thumbnail(out var thumbnail).Named(image.image ?? "").OnClick(() => Show(index)));
        thumbnail.Texture = AssetLoader.LoadSprite(image.image);
        slides.Add((group, image, thumbnail));
    }

    void EndSwipe()
    {
        if (MathF.Abs(dragged) > SwipeShare * Display.Width)
            Show(current - MathF.Sign(dragged));
        dragged = 0;
    }

    void Show(int index)
    {
        if (slides.Count == 0)
            return;
        slides[current].Thumbnail.BorderColor = Color.Clear;
        current = (index + slides.Count) % slides.Count;
        var (group, image, thumbnail) = slides[current];
        thumbnail.BorderColor = Palette.Accent;
        Zoom.Reset();
        strip.Reveal(thumbnail.Rect);

        // The thumbnail owns the picture, and its small copy stands in while the large one is decoded.
        picture.Texture = thumbnail.Texture;
        category.Text = $"{group.title}   {current + 1} / {slides.Count}";
        title.Text = image.title ?? "";
    }
}
