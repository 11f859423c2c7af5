/*
 * Fills the room menu with buttons, built anew by every Initialize, and passes the room of a
 * touched one on through RoomSelected.
 */
namespace Kestrova.Application.Views.Promotion.Component;

/// <summary>The rooms of one category, to choose from. It stays empty when there is no choice.</summary>
public sealed class PanoramicMenuView : PropertiesView<PanoramicMenuProperties>
{
    public Signal<IPanoramicRoom> RoomSelected { get; } = new();

    public void Initialize(IPanoramicCategory? category, IPanoramicRoom selectedRoom)
    {
        // Runs before the check below, so that a null category or one with a single room also
        // clears the last room's buttons.
        Prefab.ContainerButtons.DestroyChildrenNow();
        if (category is not { Rooms.Count: > 1 })
            return;

        foreach (var room in category.Rooms)
        {
            var button = Prefab.ButtonPrefab.Spawn<PanoramicMenuButtonView>(Prefab.ContainerButtons);
            button.Initialize(room);
            // The current room's button is coloured but not listened to, so touching it does not
            // load the same room again.
            if (room.Id == selectedRoom.Id)
                button.SetSelected(Prefab.TextSelectedColor, Prefab.OptionSelectedColor);
            else
                button.Pressed.Listen(RoomSelected.Dispatch);
        }
    }

    public void Show() => Object.Active = true;

    public void Hide() => Object.Active = false;
}
