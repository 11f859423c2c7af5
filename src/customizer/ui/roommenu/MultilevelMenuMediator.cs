/*
 * Moves the menu between the list of rooms and the categories of one room. A change of room opens
 * its categories unless it is the first after a load. The back button and a new load share one
 * handler, which clears the model's choice and returns to the rooms.
 */
namespace com.kestrova.customizer.mediator;

public sealed class MultilevelMenuMediator : Mediator
{
    [Inject] public required MultilevelMenuView view { get; init; }
    [Inject] public required CustomizerModel customizerModel { get; init; }
    [Inject] public required LoadFirstRoomSignal loadFirstRoomSignal { get; init; }
    [Inject] public required RoomChangedSignal roomChangedSignal { get; init; }
    [Inject] public required HideFeatureDescriptionSignal hideFeatureDescriptionSignal { get; init; }
    [Inject] public required HideFeatureExtendedSignal hideFeatureExtendedSignal { get; init; }

    protected override void OnRegister()
    {
        // Comes before the state is set, since the title over the rooms is chosen by this language
        // flag.
        view.Init(ShowsEnglish);
        view.BackButtonTouched.Listen(this, BackButtonTouched);
        loadFirstRoomSignal.Listen(this, BackButtonTouched);
        roomChangedSignal.Listen(this, OnRoomChanged);
        view.SetCurrentState(MultiLevelStates.RoomMenu);
    }

    void OnRoomChanged(RoomVO room, bool firstTime)
    {
        // The first room is reported by the load and not by a touch, so the menu stays on the
        // list.
        if (firstTime)
            return;
        view.SetRoom(room);
        view.ShowCategoriesFeaturesAccordion();
    }

    void BackButtonTouched()
    {
        customizerModel.CurrentFeatureInEditor = null;
        customizerModel.CurrentCategoryOpenedInEditor = null;
        hideFeatureDescriptionSignal.Dispatch();
        hideFeatureExtendedSignal.Dispatch();
        view.SetCurrentState(MultiLevelStates.RoomMenu);
    }
}
