/*
 * Fills the shared options menu with axonometric models, giving the base class a fresh option
 * cloned from the catalogue template and the id and title of each model.
 */
using com.kestrova.model.vo.axonometric;

namespace com.kestrova.view.panoramic;

/// <summary>The project's axonometric models.</summary>
public sealed class MenuAxonometricView : OptionMenuView<AxonometricVO>
{
    public const string OptionPath = "MenuOptionPanoramic";

    protected override SceneObject NewOption() => ResourceCatalog.Template(OptionPath).Instantiate(containerButtons);

    protected override string? IdOf(AxonometricVO place) => place.id;

    protected override string? TitleOf(AxonometricVO place) => place.title;
}
