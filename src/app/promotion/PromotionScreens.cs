namespace Kestrova.Application.Mediators.Promotion;

/// <summary>Which screens a promotion's data can fill, and where to go when one cannot be.</summary>
static class PromotionScreens
{
    /// <summary>Where the intro leads. With nothing to lead to, it is the intro itself.</summary>
    public static StateType FirstScreen(this IPromotion? promotion) => promotion switch
    {
        { AerialData: not null } => StateType.Promotion_Aerial,
        { OrbitData.CameraSettings: not null } => StateType.Promotion_Orbit,
        _ => promotion.FirstRoom() is null ? StateType.Promotion_Intro : StateType.Promotion_Panoramic,
    };

    public static IPanoramicRoom? FirstRoom(this IPromotion? promotion) =>
        promotion?.PanoramicData?.Categories.SelectMany(category => category.Rooms).FirstOrDefault();

    /// <summary>For a screen that finds itself without its data.</summary>
    public static void FallBack(this IStateMachineManager stateMachine, IPromotion? promotion)
    {
        Log.Warning($"The promotion \"{promotion?.Id}\" has nothing to show in {stateMachine.CurrentState}.");
        stateMachine.TransitionToState(promotion.FirstScreen());
    }

    /// <summary>Shows the room that a point has just made current. False, with nothing moved, when the point named none.</summary>
    public static bool TryEnterRoom(this IStateMachineManager stateMachine, IApplicationModel model, string? pointId)
    {
        if (model.CurrentRoom is null)
        {
            Log.Warning($"The point \"{pointId}\" names no room.");
            return false;
        }
        stateMachine.TransitionToState(StateType.Promotion_Panoramic);
        return true;
    }
}
