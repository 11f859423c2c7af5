using com.kestrova.model.vo.axonometric;
using com.kestrova.view.panoramic;

namespace com.kestrova.view.axonometric;

/// <summary>A cut-away model of one kind of flat, with the menu of the others and the way back to the orbit view.</summary>
public sealed class AxonometricContainer : View
{
    MenuAxonometricView _menuAxonometric = null!;
    SceneObject? _currentAxoGO;

    public required Camera axoCamera { get; init; }
    public required Button backButton { get; init; }
    public required Label loadingText { get; init; }
    public required SceneObject whiteBackground { get; init; }
    public required CanvasGroup menuCanvasGroup { get; init; }
    public required CanvasDragCam canvasDragCam { get; init; }
    public Label? titleText { get; init; }

    // For a template with arrows; the standard one has a menu instead.
    public Signal prevAxoSelected { get; } = new();
    public Signal nextAxoSelected { get; } = new();
    public Signal<string> axoChanged { get; } = new();

    public Signal backButtonTouched { get; } = new();
    public Signal<AxonometricVO> menuOptionSelectedSignal { get; } = new();

    public void Init()
    {
        Object.Out(out _menuAxonometric);
        _menuAxonometric.menuOptionSelected.Listen(this, MenuOptionSelected);
        backButton.Clicked += BackButtonHandler;
    }

    public void Show() => Object.Active = true;

    public void Hide()
    {
        _menuAxonometric.Destroy();
        Object.Active = false;
    }

    public void ShowLoading(string? title)
    {
        HideMenu();
        ShowTitle(title);
        ShowMessage("Cargando...");
    }

    public void ShowTitle(string? title) => titleText?.Text = title ?? "";

    /// <summary>A line of text in place of the model.</summary>
    public void ShowMessage(string text)
    {
        loadingText.Text = text;
        loadingText.Object.Active = whiteBackground.Active = true;
    }

    public void HideLoading()
    {
        loadingText.Object.Active = whiteBackground.Active = false;
        ShowMenu();
    }

    public void HideMenu() => menuCanvasGroup.Show(false);

    public void ShowMenu() => menuCanvasGroup.Show(true);

    public void EnableCameraDragCam() => canvasDragCam.Object.Active = true;

    public void DisableCameraDragCam() => canvasDragCam.Object.Active = false;

    public void SetMenu(List<AxonometricVO>? axonometrics, AxonometricVO current) => _menuAxonometric.Create(axonometrics, current);

    public void MenuOptionSelected(AxonometricVO axo) => menuOptionSelectedSignal.Dispatch(axo);

    /// <summary>The view owns the model from now on.</summary>
    public void ShowAxonometric(SceneObject model)
    {
        _currentAxoGO = model;
        model.SetParent(Object, keepWorldPlace: true);
    }

    /// <summary>Whether a model is on show.</summary>
    public bool ShowsAxonometric => _currentAxoGO.OrNull() is not null;

    public void DisposeCurrentAxo()
    {
        _currentAxoGO.OrNull()?.Destroy();
        _currentAxoGO = null;
    }

    public void BackButtonHandler() => backButtonTouched.Dispatch();
}
