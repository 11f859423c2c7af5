/*
 * Holds the references that MenuView works on. The panel and the dim behind it open and close
 * together, the title exists once inside the panel and once beside the opening button, and
 * ContainerItems receives the entries spawned from MenuOptionLibrary.
 */
namespace AppAssetsCode.Properties.Lobby;

public sealed class MenuProperties : PrefabBehaviour
{
    public required Button OpenMenuButton { get; init; }
    public required Button CloseMenuButton { get; init; }
    public required Button BackgroundButton { get; init; }
    public required Image OverlayImage { get; init; }
    /// <summary>
    /// Contains BackgroundButton as well, so the area that closes the menu comes and goes with the
    /// panel.
    /// </summary>
    public required SceneObject Panel { get; init; }
    public required PromotionTitleProperties PromotionTitle { get; init; }
    public required PromotionTitleProperties PromotionTitleMenuClosed { get; init; }
    public required SceneObject LogoBuilder { get; init; }
    public required ClientAccessProperties ClientAccess { get; init; }
    public required SceneObject ContainerItems { get; init; }
    public required MenuOptionLibrary MenuOptionLibrary { get; init; }
    public required Button ReserveFlatButton { get; init; }
    public required Button CustomizerButton { get; init; }
    public required Button LegalAdviceButton { get; init; }
    public required Button ExitButton { get; init; }
    public required Button SocialNetworkButton { get; init; }
    public required Button ContactButton { get; init; }
    public required SocialNetworkProperties SocialNetwork { get; init; }
    public required ContactProperties Contact { get; init; }
}
