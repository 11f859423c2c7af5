namespace Kestrova.Engine;

/// <summary>
/// Shows an http or https address in a UI rectangle: a picture directly, a page through the host's browser. What cannot be
/// shown gives way to a card that opens the address outside. The browser ends with the view.
/// </summary>
public sealed class WebView : Behaviour
{
    /// <summary>The template that fills the rectangle until there is something to show.</summary>
    public const string LoadingTemplate = "webView/Loading";

    /// <summary>The template for an address that cannot be shown; its button opens the address outside.</summary>
    public const string FallbackTemplate = "webView/Fallback";

    readonly SceneObject surface = new("WebView", new UiRect());
    readonly CanvasGroup group;
    readonly Image image;
    readonly PageTouches touches;
    (Vector2 Size, float Density) pageSize;
    HttpCall? download;
    SceneObject? card;
    Tween? fade;

    public WebView()
    {
        group = surface.Fill().Hidden().Add<CanvasGroup>();
        image = surface.Add(new Image { Placeholder = Color.Clear, OwnsTexture = true });
        touches = surface.Add<PageTouches>();
    }

    /// <summary>Raised once for each load, when the rectangle shows the address or the card that stands in for it.</summary>
    public event Action? Ready;

    /// <summary>The rectangle that the view covers. It takes the corners of an image or a clip on that object.</summary>
    public UiRect? Area
    {
        get => surface.Parent?.Rect;
        set
        {
            surface.SetParent(value?.Object);
            surface.SiblingIndex = 0;
            image.Radius = value?.Object.Get<Image>()?.Radius ?? value?.Clip?.Radius ?? 0;
        }
    }

    public bool IsReady { get; private set; }

    IWebPage? Page { get => touches.Page; set => touches.Page = value; }

    public void Load(string? url)
    {
        Unload();
        IsReady = false;
        if (!Uri.TryCreate(url?.Trim(), UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https"))
        {
            Fail(null, $"\"{url}\" is no web address");
            return;
        }

        ShowCard(LoadingTemplate);
        var isPicture = Path.GetExtension(address.AbsolutePath).ToLowerInvariant() is ".png" or ".jpg" or ".jpeg";
        if (isPicture || (Page = Runtime.Host.NewWebPage()) is null)
        {
            // Without a browser any address is worth a try, since map services often answer with a picture.
            download = HttpCall.Get(address.AbsoluteUri).Send(answer =>
                ShowPicture(address, answer.IsSuccess ? answer.Bytes : []));
            return;
        }

        Page.Drawn += picture => ShowPicture(address, picture);
        Page.Failed += reason => Fail(address, reason);
        FitPage();
        Page.Load(address);
    }

    public void Show(float fadeSeconds = 0)
    {
        fade?.Kill();
        (surface.Active, group.Opacity) = (true, fadeSeconds > 0 ? 0 : 1);
        fade = Tween.Fade(group, 1, fadeSeconds);
    }

    public void Hide() => surface.Active = false;

    protected internal override void OnLateUpdate() => FitPage();

    protected override void OnDestroy()
    {
        Unload();
        surface.DestroyNow();
    }

    void FitPage()
    {
        if (Page is null || Area is not { } area)
            return;

        // The canvas's scale rather than the size on the screen, which changes with every frame of a panel's entrance.
        var size = Vector2.Max(Vector2.Round(area.Size), Vector2.One);
        var wanted = (size, area.Object.GetAbove<Canvas>()?.Scale ?? 1);
        if (wanted != pageSize)
            Page.Resize(size, (pageSize = wanted).Density);
    }

    void ShowPicture(Uri address, byte[] encoded)
    {
        try
        {
            if (image.Texture is { } shown)
                shown.SetEncoded(encoded);
            else
                image.Texture = Texture.FromBytes(encoded);
        }
        catch (InvalidDataException)
        {
            Fail(address, "it gave no picture");
            return;
        }
        ShowCard(null);
        BecomeReady();
    }

    void Fail(Uri? address, string reason)
    {
        Log.Warning($"Cannot show {address?.GetLeftPart(UriPartial.Path) ?? "the page"}: {reason}");
        Unload();
        ShowCard(FallbackTemplate);
        var button = card!.GetBelow<Button>()!;
        button.Object.Active = address is not null;
        button.Clicked += () => Opener.Open(address?.AbsoluteUri);
        BecomeReady();
    }

    void BecomeReady()
    {
        if (IsReady)
            return;
        IsReady = true;
        Ready?.Invoke();
    }

    void ShowCard(string? template)
    {
        card?.DestroyNow();
        card = template is null ? null : ResourceCatalog.Template(template).Instantiate(surface);
        card?.Set<Image>(back => back.Radius = image.Radius);
    }

    void Unload()
    {
        download?.Dispose();
        Page?.Dispose();
        (download, Page, pageSize, image.Texture) = (null, null, default, null);
    }
}
