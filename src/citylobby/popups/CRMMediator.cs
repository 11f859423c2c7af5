/*
 * Takes the firm's message down and opens its link when the download button is first pressed.
 */
namespace com.kestrova.lobby.view;

public sealed class CRMMediator : Mediator
{
    [Inject] public required CRMView view { get; init; }

    protected override void OnRegister() => view.downloadNewVersion.ListenOnce(this, link =>
    {
        Object.Destroy();
        Opener.Open(link);
    });
}
