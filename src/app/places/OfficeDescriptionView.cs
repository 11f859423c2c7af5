/*
 * Fills the sales office popup and shows or hides it by switching its object. Closing only hides
 * it, so the same popup can be opened again without another Initialize.
 */
namespace Kestrova.Application.Views.Lobby.Component;

/// <summary>The popup that tells of a promotion's sales office.</summary>
public sealed class OfficeDescriptionView : PropertiesView<OfficeDescriptionProperties>
{
    public void Initialize(string officeDescription)
    {
        Prefab.Description.Text = officeDescription;
        Prefab.CloseButton.Clicked += Hide;
    }

    public void Show() => Object.Active = true;

    public void Hide() => Object.Active = false;

    public void Dispose() => Prefab.CloseButton.ClearListeners();
}
