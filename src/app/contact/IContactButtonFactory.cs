namespace Kestrova.Application.Views.Lobby.Component;

public interface IContactButtonFactory
{
    /// <summary>Null for a kind of contact that has no template.</summary>
    ContactButtonView? Create(IContactData contactData, SceneObject parent);
}
