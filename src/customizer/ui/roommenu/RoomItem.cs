/*
 * Shows a room's title in a menu row, sends the room out when clicked, and takes no clicks while
 * it is selected.
 */
namespace com.kestrova.customizer.view;

public sealed class RoomItem : MenuRow
{
    public RoomVO? room { get; private set; }
    public Label? sign { get; init; }

    public Signal<RoomVO> touched { get; } = new();

    /// <summary>
    /// Call it once per row, since each call adds a click handler.
    /// </summary>
    public void Init(RoomVO roomVO)
    {
        room = roomVO;
        text.Text = Translate(roomVO.title);
        button.Clicked += () => touched.Dispatch(roomVO);
        SetSelected(false);
    }

    public override void SetSelected(bool isSelected)
    {
        base.SetSelected(isSelected);
        button.Interactable = !isSelected;
    }
}
