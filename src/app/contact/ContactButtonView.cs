using Kestrova.CoreTech.DataContracts.Impl;

namespace Kestrova.Application.Views.Lobby.Component;

public sealed class ContactButtonView : PropertiesView<ContactButtonProperties>
{
    public Signal<ContactType> Touched { get; } = new();

    /// <param name="text">Replaces the template's caption, unless it is empty.</param>
    public void Initialize(ContactType type, string? text)
    {
        if (!string.IsNullOrEmpty(text))
            Prefab.Text.Text = text;
        Prefab.Button.Clicked += () => Touched.Dispatch(type);
    }

    public void Dispose() => Prefab.Button.ClearListeners();
}

public interface IContactButtonFactory
{
    /// <summary>Null for a kind of contact that has no template.</summary>
    ContactButtonView? Create(IContactData contactData, SceneObject parent);
}

public sealed class ContactButtonFactory(ContactButtonLibrary library) : IContactButtonFactory
{
    public ContactButtonView? Create(IContactData contactData, SceneObject parent)
    {
        var view = library.GetPrefab(contactData.Type).Spawn<ContactButtonView>(parent);
        view?.Initialize(contactData.Type, (contactData as PhoneContactData)?.Phone);
        return view;
    }
}
