/*
 * Shows the menu's title and, while a room's categories are open, the back arrow, whose click it
 * passes on as a signal.
 */
namespace com.kestrova.customizer.view;

/// <summary>The menu's title, with the arrow that leads from a room back to the list.</summary>
public sealed class TitleMultiLevel : Component
{
    public required Label Title { get; init; }
    public required Button Button { get; init; }
    public required SceneObject BackArrow { get; init; }

    public Signal BackButtonTouched { get; } = new();

    public void ShowRoomMenuState(string title)
    {
        Title.Text = title;
        SetBackButtonEnabled(false);
    }

    public void ShowCategoryMenuState(string? roomName)
    {
        Title.Text = roomName;
        SetBackButtonEnabled(true);
    }

    /// <summary>
    /// The chained assignment gives all three the same value, so the arrow is visible exactly when
    /// it takes clicks.
    /// </summary>
    public void SetBackButtonEnabled(bool isEnabled) => BackArrow.Active = Button.Enabled = Button.Interactable = isEnabled;

    protected override void OnCreate() => Button.Clicked += BackButtonTouched.Dispatch;
}
