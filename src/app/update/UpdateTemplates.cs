namespace Kestrova.Application.Templates;

static class UpdateTemplates
{
    public static readonly Template ForceUpdate = new("View_ForceUpdate", () =>
        Ui.Dialog("Force update", 500,
                Ui.Wordmark(size: 15).Pad(new(Bottom: 16)),
                Ui.Title("Nueva versión disponible"),
                Ui.DialogBody(Ui.Paragraph().Ink(Palette.Muted).Out(out Label message)),
                Ui.Actions(
                    Ui.QuietButton("Ahora no").AnswersBack().Out(out Button close),
                    Ui.PrimaryButton("Descargar", Icons.Download).Out(out Button download)).Pad(new(Top: 16)))
            .Background(Palette.Ink)
            .With(new ForceUpdateProperties { Message = message, CloseButton = close, DownloadButton = download }));
}
