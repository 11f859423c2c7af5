/*
 * Shows one contact button and reports a click as the ContactType that it was set up with.
 */
namespace Kestrova.Application.Views.Lobby.Component;

public sealed class ContactButtonView : PropertiesView<ContactButtonProperties>
{
    public Signal<ContactType> Touched { get; } = new();

    /// <param name="text">Replaces the template's caption, unless it is empty.</param>
    public void Initialize(ContactType type, string? text)
    {
        if (!string.IsNullOrEmpty(text))
            Prefab.Text.Text = text;
        // Adds a listener on each call, so a second Initialize without Dispose would report every
        // click twice.
        Prefab.Button.Clicked += () => Touched.Dispatch(type);
    }

    public void Dispose() => Prefab.Button.ClearListeners();
}
