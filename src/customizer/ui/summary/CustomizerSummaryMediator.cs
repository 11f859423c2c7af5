/*
 * Connects the summary screen to the customizer's model and signals. On registration the model
 * updates its summary, the view builds its rows from the result, and the configuration code is
 * shown last. After that the view's button signals are passed on to the injected signals, while
 * CodeRemembered and pdfOpenedSignal bring news back to the view. Leaving by the back button frees
 * the rows' pictures before the closing signal goes out.
 */
using com.kestrova.customizer.view.screen;

namespace com.kestrova.customizer.mediator.summary;

public sealed class CustomizerSummaryMediator : Mediator
{
    [Inject] public required CustomizerSummaryView view { get; init; }
    [Inject] public required CustomizerModel customizerModel { get; init; }
    [Inject] public required NewConfigurationPopupOpenedSignal newConfigurationPopupOpenedSignal { get; init; }
    [Inject] public required SaveConfigurationPopupOpenedSignal saveConfigurationPopupOpenedSignal { get; init; }
    [Inject] public required LoadConfigurationPopupOpenedSignal loadConfigurationPopupOpenedSignal { get; init; }
    [Inject] public required LoadCodeConfigurationPopupOpenedSignal loadCodeConfigurationPopupOpenedSignal { get; init; }
    [Inject] public required ShareConfigurationPopupOpenedSignal shareConfigurationPopupOpenedSignal { get; init; }
    [Inject] public required PlaceOrderSignal placeOrderSignal { get; init; }
    [Inject] public required DownloadPdfSignal downloadPdfSignal { get; init; }
    [Inject] public required CloseSummarySignal closeSummarySignal { get; init; }
    [Inject] public required PdfOpenedSignal pdfOpenedSignal { get; init; }

    protected override void OnRegister()
    {
        // The view builds its rows once from the list handed over below, so the summary has to be
        // up to date before that list is read.
        customizerModel.UpdateSummaryState();
        view.Init(customizerModel.summarySections, customizerModel.General);
        // Init creates the header that holds the code, so an earlier call would be dropped.
        // Listening afterwards covers a code that is remembered while the screen is open.
        ShowCode();
        customizerModel.CodeRemembered.Listen(this, ShowCode);

        view.newTouched.Listen(this, newConfigurationPopupOpenedSignal.Dispatch);
        view.saveTouched.Listen(this, saveConfigurationPopupOpenedSignal.Dispatch);
        view.loadTouched.Listen(this, loadConfigurationPopupOpenedSignal.Dispatch);
        view.loadCodeTouched.Listen(this, loadCodeConfigurationPopupOpenedSignal.Dispatch);
        view.shareTouched.Listen(this, shareConfigurationPopupOpenedSignal.Dispatch);
        view.placeOrderTouched.Listen(this, placeOrderSignal.Dispatch);
        view.downloadPdfTouched.Listen(this, downloadPdfSignal.Dispatch);
        pdfOpenedSignal.Listen(this, view.PdfOpened);
        view.backPressedSignal.Listen(this, Back);
    }

    /// <summary>
    /// After Back this is a second Dispose, which finds the list of rows already empty and does
    /// nothing.
    /// </summary>
    protected override void OnRemove() => view.Dispose();

    void ShowCode() => view.ShowCode(customizerModel.CurrentCode);

    void Back()
    {
        view.Dispose();
        closeSummarySignal.Dispatch();
    }
}
