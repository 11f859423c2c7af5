/*
 * Spawns the button template that the library holds for the network's id below the given parent,
 * then hands the new view its network.
 */
namespace Kestrova.Application.Views.Lobby.Component;

public sealed class SocialNetworkButtonFactory(SocialNetworkButtonLibrary library) : ISocialNetworkButtonFactory
{
    public SocialNetworkButtonView? Create(ISocialNetwork socialNetwork, SceneObject parent)
    {
        var view = library.GetImage(socialNetwork.Id).Spawn<SocialNetworkButtonView>(parent);
        view?.Initialize(socialNetwork);
        return view;
    }
}
