/*
 * Shows one room as a menu button and dispatches that room when touched. SetSelected colours the
 * button and sets a flag that OnViewStart reads to scroll it into view, so it must be called
 * before the view starts.
 */
namespace Kestrova.Application.Views.Promotion.Component;

public sealed class PanoramicMenuButtonView : PropertiesView<PanoramicMenuButtonProperties>
{
    bool _isSelected;

    public Signal<IPanoramicRoom> Pressed { get; } = new();

    public void Initialize(IPanoramicRoom room)
    {
        Prefab.Text.Text = room.Title;
        Prefab.Button.Clicked += () => Pressed.Dispatch(room);
    }

    public void SetSelected(Color textColor, Color backgroundColor)
    {
        _isSelected = true;
        Prefab.Text.Color = textColor;
        Prefab.Background.Color = backgroundColor;
    }

    // In a long row of rooms, the current one may lie out of sight.
    protected override void OnViewStart()
    {
        if (_isSelected)
            Object.GetAbove<ScrollView>()?.Reveal(Rect);
    }
}
