namespace Kestrova.Application.Views.Lobby.Component;

/// <summary>The contact panel, of which the lobby's top bar and the side menu have one each.</summary>
public sealed class ContactView : PropertiesView<ContactProperties>
{
    List<ContactButtonView> buttons = [];

    public Signal<ContactType> ContactButtonTouched { get; } = new();

    public void Initialize(IEnumerable<IContactData> items)
    {
        var contactButtonFactory = new ContactButtonFactory(Prefab.ContactButtonLibrary);
        // OfType drops the nulls that the factory returns for kinds without a template. The list
        // is built at once, so each button is spawned a single time.
        buttons = [.. items.Select(item => contactButtonFactory.Create(item, Prefab.ContainerButtons)).OfType<ContactButtonView>()];
        buttons.ForEach(button => button.Touched.Listen(OnTouched));
        Prefab.CloseButton.Clicked += Hide;
    }

    public void Show() => Object.Active = true;

    public void Hide() => Object.Active = false;

    /// <summary>
    /// Detaches the listeners before destroying the buttons, and empties the list, so a second call
    /// finds nothing left to detach.
    /// </summary>
    public void Dispose()
    {
        buttons.ForEach(button => button.Dispose());
        buttons.Clear();
        Prefab.ContainerButtons.DestroyChildren();
    }

    void OnTouched(ContactType type)
    {
        // The listener acts first, so the popup is asked for before the panel disappears.
        ContactButtonTouched.Dispatch(type);
        Hide();
    }
}
