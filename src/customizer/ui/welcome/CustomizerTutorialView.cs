/*
 * Relays clicks on its button as a signal, and shows or hides the page through its scene object.
 */
namespace com.kestrova.customizer.view;

/// <summary>A page of instructions with one button to end it.</summary>
public sealed class CustomizerTutorialView : View
{
    public required Button endTutorialButton { get; init; }
    public SceneObject? containerContent { get; init; }

    public Signal endTutorialTouched { get; } = new();

    /// <summary>
    /// Call once: a second call would dispatch the signal twice for each click.
    /// </summary>
    public void Init() => endTutorialButton.Clicked += endTutorialHandler;

    public void Show() => Object.Active = true;

    public void Hide() => Object.Active = false;

    void endTutorialHandler() => endTutorialTouched.Dispatch();
}
