/*
 * Spawns the button for a contact under the given parent and sets it up. Only phone contacts pass
 * a text, their number; the others pass null and keep the template's caption.
 */
using Kestrova.CoreTech.DataContracts.Impl;

namespace Kestrova.Application.Views.Lobby.Component;

public sealed class ContactButtonFactory(ContactButtonLibrary library) : IContactButtonFactory
{
    public ContactButtonView? Create(IContactData contactData, SceneObject parent)
    {
        var view = library.GetPrefab(contactData.Type).Spawn<ContactButtonView>(parent);
        view?.Initialize(contactData.Type, (contactData as PhoneContactData)?.Phone);
        return view;
    }
}
