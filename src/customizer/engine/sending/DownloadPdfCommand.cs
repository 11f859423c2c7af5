/*
 * Saves first, because the PDF's address needs the code that the save returns. pdfOpenedSignal
 * gets true once the browser has opened it, and false when either step fails.
 */
using com.kestrova.customizer.controller;

namespace ccom.kestrova.customizer.controller.filesystem;

/// <summary>Saves the configuration and opens its PDF in the browser.</summary>
public sealed class DownloadPdfCommand : ServerCommand
{
    [Inject] public required PdfOpenedSignal pdfOpenedSignal { get; init; }

    protected override void Start() => SaveThen((code, _) =>
    {
        // Values are escaped so that they cannot break the query: "a&b" is sent as "a%26b".
        var query = RequestFields.Of(DeviceId, ("code", code)).Select(field => $"{field.Key}={Uri.EscapeDataString(field.Value)}");
        if (!Opener.Open($"{Configuration.GetNonSecureUrl(Configuration.DownloadPdfUrl)}?{string.Join('&', query)}"))
        {
            Fail();
            return;
        }
        SendAnalytics(CustomizerAnalyticsEvents.DOWNLOAD_PDF, code);
        pdfOpenedSignal.Dispatch(true);
        Finish();
    });

    protected override void Fail()
    {
        base.Fail();
        pdfOpenedSignal.Dispatch(false);
    }
}
