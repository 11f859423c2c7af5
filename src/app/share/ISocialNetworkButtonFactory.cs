namespace Kestrova.Application.Views.Lobby.Component;

public interface ISocialNetworkButtonFactory
{
    /// <summary>Null for a network that has no template.</summary>
    SocialNetworkButtonView? Create(ISocialNetwork socialNetwork, SceneObject parent);
}
