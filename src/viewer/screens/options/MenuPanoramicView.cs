/*
 * Fills the shared options menu with rooms; the options come from the injected PrefabsModel, so
 * injection has to be done before the base class's Create asks for the first one.
 */
using com.kestrova.model.assets;
using com.kestrova.model.vo.panoramic;

namespace com.kestrova.view.panoramic;

/// <summary>The rooms of the open room's category.</summary>
public sealed class MenuPanoramicView : OptionMenuView<PanoramicVO>
{
    [Inject] public PrefabsModel prefabsModel { get; set; } = null!;

    protected override SceneObject NewOption() =>
        prefabsModel.GetPromotionPrefab("MenuOptionPanoramic", PromotionPrefabNames.MENU_OPTION_PANORAMIC, containerButtons);

    protected override string? IdOf(PanoramicVO place) => place.id;

    protected override string? TitleOf(PanoramicVO place) => place.title;
}
