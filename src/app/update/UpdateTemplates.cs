/*
 * Builds the update notice with its two buttons, and hands the label and buttons caught on the way
 * to ForceUpdateProperties, through which the view reaches them.
 */
using com.kestrova.view.shared;

namespace Kestrova.Application.Templates;

static class UpdateTemplates
{
    public static readonly Template ForceUpdate = new("View_ForceUpdate", () =>
        SharedScreens.UpdateNotice(out var message,
                Ui.QuietButton("Ahora no").AnswersBack().Out(out Button close),
                Ui.PrimaryButton("Descargar", Icons.Download).Out(out Button download))
            .With(new ForceUpdateProperties { Message = message, CloseButton = close, DownloadButton = download }));
}
