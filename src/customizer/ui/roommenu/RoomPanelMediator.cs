/*
 * Fills the list when a first room is asked for, and sends each chosen room on with a flag that
 * tells whether it is the first since then.
 */
namespace com.kestrova.customizer.mediator;

public sealed class RoomPanelMediator : Mediator
{
    /// <summary>Until the first room of a configuration has been reported.</summary>
    bool firstTime = true;

    [Inject] public required RoomPanel view { get; init; }
    [Inject] public required CustomizerModel customizerModel { get; init; }
    [Inject] public required LoadFirstRoomSignal loadFirstRoomSignal { get; init; }
    [Inject] public required RoomChangedSignal roomChangedSignal { get; init; }

    protected override void OnRegister()
    {
        loadFirstRoomSignal.Listen(this, LoadFirstRoom);
        view.roomChangedSignal.Listen(this, RoomSelected);
    }

    void LoadFirstRoom()
    {
        // Must precede Populate, which reports the first room while it runs.
        firstTime = true;
        view.Populate(customizerModel.rooms);
    }

    void RoomSelected(RoomVO room)
    {
        roomChangedSignal.Dispatch(room, firstTime);
        // Cleared after the dispatch, so the first room goes out with true and the next with
        // false.
        firstTime = false;
    }
}
