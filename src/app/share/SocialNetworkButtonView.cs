namespace Kestrova.Application.Views.Lobby.Component;

public sealed class SocialNetworkButtonView : PropertiesView<SocialNetworkButtonProperties>
{
    public Signal<ISocialNetwork> SocialButtonTouched { get; } = new();

    public void Initialize(ISocialNetwork socialNetwork) => Prefab.Button.Clicked += () => SocialButtonTouched.Dispatch(socialNetwork);

    public void Dispose() => Prefab.Button.ClearListeners();
}

public interface ISocialNetworkButtonFactory
{
    /// <summary>Null for a network that has no template.</summary>
    SocialNetworkButtonView? Create(ISocialNetwork socialNetwork, SceneObject parent);
}

public sealed class SocialNetworkButtonFactory(SocialNetworkButtonLibrary library) : ISocialNetworkButtonFactory
{
    public SocialNetworkButtonView? Create(ISocialNetwork socialNetwork, SceneObject parent)
    {
        var view = library.GetImage(socialNetwork.Id).Spawn<SocialNetworkButtonView>(parent);
        view?.Initialize(socialNetwork);
        return view;
    }
}
