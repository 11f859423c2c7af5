/*
 * Turns a click on the prefab's button into a signal that carries the network given to Initialize,
 * until Dispose clears the listeners.
 */
namespace Kestrova.Application.Views.Lobby.Component;

public sealed class SocialNetworkButtonView : PropertiesView<SocialNetworkButtonProperties>
{
    public Signal<ISocialNetwork> SocialButtonTouched { get; } = new();

    public void Initialize(ISocialNetwork socialNetwork) => Prefab.Button.Clicked += () => SocialButtonTouched.Dispatch(socialNetwork);

    public void Dispose() => Prefab.Button.ClearListeners();
}
