using Kestrova.Application.Views.Promotion.Component;

namespace Kestrova.Application.Views.Promotion;

/// <summary>A promotion's cover: its picture, its title and the way in.</summary>
public sealed class IntroView : PropertiesView<IntroProperties>
{
    public Signal EnterSelected { get; } = new();

    public Signal CloseSelected { get; } = new();

    public void Initialize(IIntroData? introData, Texture? texture)
    {
        TryAddListener(Prefab.EnterButton, EnterSelected.Dispatch);
        TryAddListener(Prefab.CloseBtn, CloseSelected.Dispatch);
        TryPopulateText(Prefab.Title, introData?.Title);
        TryPopulateText(Prefab.Description, introData?.Description);
        PrefabObject.Instantiate(Prefab.ImageAnimationPrefab, Prefab.ImageAnimationContainer)
            .Require<IntroImageAnimation>().SetImage(texture);
    }

    /// <summary>Aims an enter button that its template has not aimed, or hides it when there is nothing beyond the intro.</summary>
    public void SetFirstScreen(StateType state)
    {
        if (Prefab.EnterButton?.Object.Get<TransitionTrigger>() is not { DestinationState: StateType.None } trigger)
            return;
        trigger.DestinationState = state;
        trigger.Object.Active = state != StateType.Promotion_Intro;
    }
}
