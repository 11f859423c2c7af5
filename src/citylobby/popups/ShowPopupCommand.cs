/*
 * Creates the message popup under the context's view and passes the injected configuration to its
 * Init, which sets the text and buttons.
 */
using com.kestrova.lobby.view;

namespace com.kestrova.lobby.command;

public sealed class ShowPopupCommand : Command
{
    [Inject] public required PopupConfigVO popupConfigVO { get; init; }
    [Inject] public required SceneObject contextView { get; init; }

    public override void Execute() =>
        ResourceCatalog.Template(LobbyResources.MessagePopup).Instantiate(contextView).Require<PopupMessageView>().Init(popupConfigVO);
}
