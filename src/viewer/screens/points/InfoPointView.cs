using com.kestrova.service;
using com.kestrova.model.assets;

namespace com.kestrova.view.components;

/// <summary>
/// A marker that tells something. A touch asks its screen to bring the camera, and lays an overlay over everything until the
/// point has closed again; the screen calls <see cref="Open"/> on arriving and <see cref="Enable"/> once it has left.
/// </summary>
public sealed class InfoPointView : PointView
{
    public const string PlainOverlayPath = "component/OverlayBackgroudComboBox";
    public const string IconFolder = "infopoints/";
    public const string OpenParameter = "isOpen";

    /// <summary>How long a point stays open at the least.</summary>
    const float ReadingSeconds = 1.5f;

    /// <summary>How long the plain overlay outlasts a close, which covers the camera's way back.</summary>
    const float LeavingSeconds = 2;

    InfoPointVO _infoPoint = new();
    CanvasGroup? _canvasGroup;
    Animator? _animator;
    SceneObject? _overlayFullScreenCanvas;
    InfoPointImageView? _overlayImageInfoPointFullScreenCanvas;
    bool _isOpen;
    bool _wordsOnLeft;

    /// <summary>Where the point's picture is stored, when its screen names it.</summary>
    LocalStorageService? _localStorageService;

    [Inject] public PrefabsModel prefabsModel { get; set; } = null!;

    public Button? plusButton { get; init; }
    public Button? minusButton { get; init; }
    public required Label header { get; init; }
    public Label? body { get; init; }

    /// <summary>Shown while the point is open.</summary>
    public SceneObject? panel { get; init; }

    /// <summary>What stands beside the dot, and the words in it, which go to its left where its right has no room.</summary>
    public SceneObject? beside { get; init; }
    public SceneObject? words { get; init; }

    public Signal<InfoPointVO> openInfoPointTouchedSignal { get; } = new();
    public Signal<InfoPointVO> closeInfoPointTouchedSignal { get; } = new();

    protected override bool FacesCamera => !_isOpen;

    bool HasPicture => !string.IsNullOrEmpty(_infoPoint.image);

    // The crosses look disabled for as long as a touch on them would be ignored.
    bool _closeEnabled
    {
        get;
        set
        {
            field = value;
            minusButton?.Interactable = value;
            _overlayImageInfoPointFullScreenCanvas?.ShowClosable(value);
        }
    }

    public void Init(InfoPointVO point, Transform cameraTransform, LocalStorageService? localStorageService = null)
    {
        (_localStorageService, _infoPoint, _cameraTransform) = (localStorageService, point, cameraTransform);
        header.Text = point.title ?? "";
        body?.Text = point.description ?? "";
        _canvasGroup = Object.GetBelow<CanvasGroup>();
        if (!point.isFixed)
            _canvasGroup?.Show(false);
        panel?.Active = false;
        _animator = Object.Get<Animator>();
        _closeEnabled = false;
        plusButton?.Clicked += OpenInfoPointTouched;
        minusButton?.Clicked += CloseInfoPointTouched;
        if (ResourceCatalog.Load<Glyph>(IconFolder + point.customIcon) is { } customIcon)
            plusButton?.Object.Set<Icon>(imagePlusButton => imagePlusButton.Glyph = customIcon);
    }

    public void Open()
    {
        _isOpen = true;
        panel?.Active = true;
        _canvasGroup?.Show(true);
        if (!HasPicture)
            _animator?.SetBool(OpenParameter, true);
        After(ReadingSeconds, EnableClose);
    }

    public void EnableClose() => _closeEnabled = true;

    protected override void OnUpdate()
    {
        base.OnUpdate();
        KeepWordsOnScreen();
    }

    // Chosen by where the dot is alone, so that the words do not hop back and forth at the edge.
    void KeepWordsOnScreen()
    {
        if (beside?.Transform is not UiRect side || words?.Transform is not UiRect text)
            return;
        if (plusButton?.Object.Transform is not UiRect dot)
            return;
        var (dotBounds, textBounds) = (dot.ScreenBounds, text.ScreenBounds);
        if (dotBounds.IsEmpty || textBounds.IsEmpty)
            return;

        var gap = _wordsOnLeft ? dotBounds.X - textBounds.Max.X : textBounds.X - dotBounds.Max.X;
        var room = 2 * gap + textBounds.Width;
        var onLeft = dotBounds.Max.X + room > Display.Width && dotBounds.X - room >= 0;
        if (onLeft == _wordsOnLeft)
            return;

        _wordsOnLeft = onLeft;
        var anchor = onLeft ? Anchor.Right : Anchor.Left;
        (side.Anchor, side.Pivot, side.Offset) = (anchor, anchor.Min, side.Offset with { X = -side.Offset.X });
        (text.Anchor, text.Pivot) = (anchor, anchor.Min);
    }

    public void Enable()
    {
        _isOpen = false;
        _canvasGroup?.Show(false);
        panel?.Active = false;
    }

    public void OpenInfoPointTouched()
    {
        // A picture's overlay is gone before the camera has left the point.
        if (_isOpen)
            return;
        openInfoPointTouchedSignal.Dispatch(_infoPoint);
        if (HasPicture)
            TogleImageInfoPointFullScreenOverlay(true);
        else
            TogleFullScreenOverlay(true);
    }

    public void CloseInfoPointTouched()
    {
        if (TryClose())
            After(LeavingSeconds, DisableFullScreenOverlay);
    }

    public void CloseImageInfoPointTouched()
    {
        if (TryClose())
            DisableImageInfoPointFullScreenOverlay();
    }

    // Both overlays hang beneath the point, so that neither can outlive its screen.
    public void TogleFullScreenOverlay(bool shown)
    {
        _overlayFullScreenCanvas?.DestroyNow();
        _overlayFullScreenCanvas = shown
            ? ResourceCatalog.Template(PlainOverlayPath).Instantiate(Object).OnClick(CloseInfoPointTouched)
            : null;
    }

    public void TogleImageInfoPointFullScreenOverlay(bool shown)
    {
        _overlayImageInfoPointFullScreenCanvas.OrNull()?.FadeOut();
        _overlayImageInfoPointFullScreenCanvas = null;
        if (!shown)
            return;
        var overlay = prefabsModel.GetPromotionPrefab("OverlayInfoPointImage", PromotionPrefabNames.INFO_POINT_OVERLAY, Object);
        _overlayImageInfoPointFullScreenCanvas = overlay.OnClick(CloseImageInfoPointTouched).Require<InfoPointImageView>();
        _overlayImageInfoPointFullScreenCanvas.Init(_infoPoint);
    }

    public void DisableFullScreenOverlay() => TogleFullScreenOverlay(false);

    /// <summary>The picture is freed once it has faded out.</summary>
    public void DisableImageInfoPointFullScreenOverlay() => TogleImageInfoPointFullScreenOverlay(false);

    bool TryClose()
    {
        if (!_closeEnabled)
            return false;
        _closeEnabled = false;
        _animator?.SetBool(OpenParameter, false);
        closeInfoPointTouchedSignal.Dispatch(_infoPoint);
        return true;
    }
}
