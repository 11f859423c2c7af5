/*
 * Switches rooms in two stages around the bake of the room being left. Execute covers the screen,
 * locks the UI and starts the bake; its completion runs EnterRoom, which loads the new room,
 * catches up its dirty categories and opens the first one. The command is retained from before the
 * bake until that callback ends.
 */
using com.kestrova.customizer.service.rendertexture;
using com.kestrova.customizer.service.shader;
using com.kestrova.model.vo;
using com.kestrova.signal;

namespace com.kestrova.customizer.controller;

/// <summary>Bakes the room that is left, brings the chosen room's picture up to date and opens its first category.</summary>
public sealed class RoomChangedCommand : Command
{
    [Inject] public required RoomVO room { get; init; }
    [Inject] public required bool firstTime { get; init; }
    [Inject] public required CustomizerModel customizerModel { get; init; }
    [Inject] public required CustomizerAssetsService customizerAssetsService { get; init; }
    [Inject] public required CustomizerShaderService customizerShaderService { get; init; }
    [Inject] public required PutRenderTextureToOriginalTextureService categoryBake { get; init; }
    [Inject] public required PutRenderTextureToOriginalTextureDirtyFeatureForCategoryService entryBake { get; init; }
    [Inject] public required CloseUnfoldedFeatureSignal closeUnfoldedFeatureSignal { get; init; }
    [Inject] public required ShowCustomizerOverlaySignal showCustomizerOverlaySignal { get; init; }
    [Inject] public required HideCustomizerOverlaySignal hideCustomizerOverlaySignal { get; init; }
    [Inject] public required DisableCustomizerUISignal disableCustomizerUISignal { get; init; }
    [Inject] public required EnableCustomizerUISignal enableCustomizerUISignal { get; init; }
    [Inject] public required SetGeneralRoomEnabledSignal setGeneralRoomEnabledSignal { get; init; }
    [Inject] public required CategoryChangedSignal categoryChangedSignal { get; init; }
    [Inject] public required UpdateCategorySignal updateCategorySignal { get; init; }
    [Inject] public required ResetPanoramicRotationSignal resetPanoramicRotationSignal { get; init; }
    [Inject] public required SendAnalyticsEventSignal sendAnalyticsEventSignal { get; init; }

    /// <summary>The room that was open when the command started; empty when none was.</summary>
    string previousRoomId = "";

    public override void Execute()
    {
        previousRoomId = customizerModel.currentRoom?.id ?? "";
        // The null check is needed because previousRoomId is also empty when no room is open, so a
        // room with an empty id would pass for the open one.
        if (customizerModel.currentRoom is not null && previousRoomId == room.id)
        {
            closeUnfoldedFeatureSignal.Dispatch();
            return;
        }

        Retain();
        showCustomizerOverlaySignal.Dispatch(true);
        disableCustomizerUISignal.Dispatch();
        // Listening starts before the bake does, so a bake that completes at once is still heard.
        categoryBake.complete.ListenOnce(this, () =>
        {
            // A configuration that arrived during the bake has opened a room of its own.
            if (customizerModel.rooms.Contains(room))
                EnterRoom();
            Release();
        });
        categoryBake.PutRenderTextureToOriginalTexture();
    }

    void EnterRoom()
    {
        customizerAssetsService.RemovePreviousFeatureTextures();
        // Must be set before Open, because CategoryChangedCommand ignores a category that is not
        // in the current room.
        customizerModel.currentRoom = room;
        customizerShaderService.LoadRoom(room);
        customizerShaderService.ApplyRoom();

        room.SetTintDirty();
        // The loop ends only when no dirty category is left, so CatchUp has to clear the dirty
        // state of the category it is given.
        while (room.GetFirstDirtyCategory() is { } category)
            entryBake.CatchUp(category);

        // Case is ignored, so an id such as "General_1" gives true; a null id gives false.
        setGeneralRoomEnabledSignal.Dispatch(room.id?.Contains("general", StringComparison.OrdinalIgnoreCase) ?? false);
        var first = room.categories.FirstOrDefault();
        Open(first);
        updateCategorySignal.Dispatch(first);
        resetPanoramicRotationSignal.Dispatch();
        sendAnalyticsEventSignal.Dispatch(
            new AnalyticsEventVO { type = CustomizerAnalyticsEvents.CUSTOMIZER_ROOM_CHANGED, value = room.id });
    }

    void Open(CategoryCustomizerVO? category)
    {
        if (category is not null)
        {
            room.SetCategorySelected(category);
            // The overlay and the UI lock stay on here: the category change leads to
            // FeatureChangedCommand, which lifts both after painting.
            categoryChangedSignal.Dispatch(category, true);
            return;
        }

        // With no option to paint, nothing else would give the screen back.
        hideCustomizerOverlaySignal.Dispatch(true);
        enableCustomizerUISignal.Dispatch();
        customizerModel.sphereGO?.Active = true;
    }
}
