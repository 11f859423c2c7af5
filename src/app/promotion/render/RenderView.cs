/*
 * Puts the mediator's picture on the screen and reports a touch on the close button through
 * ExitTouched.
 */
namespace Kestrova.Application.Views.Promotion;

/// <summary>One rendered picture, as large as the window allows.</summary>
public sealed class RenderView : PropertiesView<RenderProperties>
{
    public Signal ExitTouched { get; } = new();

    public void Initialize(Texture? image)
    {
        Prefab.CloseButton.Clicked += ExitTouched.Dispatch;
        // Without a picture the template's content stays as it is, and the close button still
        // works.
        if (image is not null)
            Prefab.Content.Texture = image;
    }

    public void Dispose() => Prefab.CloseButton.ClearListeners();
}
