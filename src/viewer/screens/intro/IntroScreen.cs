/*
 * Builds the intro around an animated background and turns button presses into signals that
 * IntroMediator listens to. Init stores the texture, subscribes to the buttons and then creates
 * the animation, which takes its picture from that stored texture, so the order matters. The close
 * button, title and description are optional, and whichever of them the template leaves out is
 * skipped.
 */
using com.kestrova.model.assets;
using com.kestrova.view.components;

namespace com.kestrova.view.screen;

/// <summary>A project's first screen: its picture, a few words, and the ways in and out.</summary>
public sealed class IntroScreen : View
{
    Texture? _currentTexture;

    /// <summary>The animated background, and its picture.</summary>
    SceneObject? _imageBkgAnimationGO;
    ImageAnimationComponent? _imageAnimationComponent;

    [Inject] public PrefabsModel prefabsModel { get; set; } = null!;

    public required Button startBtn { get; init; }
    public required SceneObject containerImageAnimation { get; init; }
    public Button? closeBtn { get; init; }
    public Label? title { get; init; }
    public Label? description { get; init; }

    /// <summary>0, the default, shows the project's picture; any other number keeps the one in the animation's template.</summary>
    public int currentRender { get; init; }

    public Signal startButtonTouchedSignal { get; } = new();
    public Signal backToLobbySignal { get; } = new();

    /// <summary>
    /// Call it once per screen: a second call would subscribe the buttons again and add another
    /// animation.
    /// </summary>
    public void Init(Texture? texture)
    {
        _currentTexture = texture;
        startBtn.Clicked += StartButtonTouched;
        closeBtn?.Object.Active = true;
        closeBtn?.Clicked += CloseTouched;
        AddImageAnimationComponent(currentRender);
    }

    public void Describe(string? name, string? text)
    {
        // Null becomes an empty text, so nothing from the template stays on show.
        title?.Text = name ?? "";
        description?.Text = text ?? "";
    }

    /// <summary>
    /// Creates the animation inside containerImageAnimation, gives it the stored texture when
    /// renderCount is 0, and listens for its end.
    /// </summary>
    public void AddImageAnimationComponent(int renderCount)
    {
        _imageBkgAnimationGO = prefabsModel
            .GetPromotionPrefab("ImageBkgZoomOutAnimation", PromotionPrefabNames.IMAGE_BKG_ZOOM_OUT_ANIMATION, containerImageAnimation);
        _imageAnimationComponent = _imageBkgAnimationGO.Require<ImageAnimationComponent>();
        if (renderCount == 0)
            _imageAnimationComponent.SetImage(_currentTexture);
        _imageAnimationComponent.animationFinishedSignal.Listen(this, ImageAnimationFinished);
    }

    public void StartButtonTouched() => startButtonTouchedSignal.Dispatch();

    public void CloseTouched() => backToLobbySignal.Dispatch();

    public void BackToLobbyHandler() => backToLobbySignal.Dispatch();

    /// <summary>The picture simply rests.</summary>
    public void ImageAnimationFinished() { }

    public void Show() => Object.Active = true;

    public void Hide() => Object.Active = false;
}
