/*
 * Fills the list with one row per room and passes on the room of a touched row. Populate clears
 * the old rows, builds new ones in the given order, and then reports the first room just as a
 * touch would.
 */
namespace com.kestrova.customizer.view;

/// <summary>The list of rooms.</summary>
public sealed class RoomPanel : View
{
    readonly List<SceneObject> roomGOs = [];
    readonly List<RoomItem> roomItems = [];

    public required SceneObject containerMenuList { get; init; }
    public SceneObject? containerRooms { get; init; }

    public Signal<RoomVO> roomChangedSignal { get; } = new();

    /// <summary>Builds the rows, and reports the first room as chosen.</summary>
    public void Populate(IReadOnlyList<RoomVO> rooms)
    {
        Dispose();
        foreach (var room in rooms)
        {
            var row = AssetLoader.LoadPrefab(CustomizerPrefabNames.LIST_MENU_ITEM, "ListMenuItem", containerMenuList);
            var item = row.Require<RoomItem>();
            item.Init(room);
            item.touched.Listen(RoomChanged);
            roomGOs.Add(row);
            roomItems.Add(item);
        }
        // Comes after the loop, so that the rows exist when listeners hear of the room; an empty
        // list reports nothing.
        if (rooms is [var first, ..])
            RoomChanged(first);
    }

    public void RoomChanged(RoomVO selectedRoom) => roomChangedSignal.Dispatch(selectedRoom);

    public void Dispose()
    {
        roomGOs.ForEach(row => row.DestroyNow());
        roomGOs.Clear();
        roomItems.Clear();
    }
}
