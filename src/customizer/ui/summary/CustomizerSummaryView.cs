/*
 * Builds the quotation as a column of rows loaded into one container and turns button clicks into
 * signals. Init must run first and once: it adds the header, the customer's details, a block for
 * each section and the grand total, then connects the buttons. Whether the customer is logged in
 * decides on prices, total rows and which of order button and congratulation shows. A PDF request
 * locks its button in AskForPdf until PdfOpened releases it. Dispose frees pictures only and
 * leaves the rows in place.
 */
using System.Collections;
using ccom.kestrova.customizer.model.vo.summary;
using com.kestrova.customizer.view.summary;
using static com.kestrova.customizer.configuration.CustomizerPrefabNames;

namespace com.kestrova.customizer.view.screen;

/// <summary>Everything that was chosen, set out as a quotation, and what can be done with it.</summary>
public sealed class CustomizerSummaryView : View
{
    const float SecondsBeforeBack = 1;
    const string PdfCaption = "Descargar PDF", PdfWaiting = "Preparando el PDF…", PdfOpening = "Abriendo el PDF en el navegador…";

    /// <summary>
    /// Only the rows with a picture are kept, because Dispose has to free their textures.
    /// </summary>
    readonly List<SummaryCategoryItem> categoryRows = [];
    /// <summary>
    /// Null until Init has run; until then ShowCode does nothing.
    /// </summary>
    SummaryUserHeader? userHeader;

    public required SceneObject contentContainer { get; init; }
    public required Button NewButton { get; init; }
    public required Button ShareButton { get; init; }
    public required Button SaveButton { get; init; }
    public required Button LoadButton { get; init; }
    public required Button LoadCodeButton { get; init; }
    public required Button BackButton { get; init; }
    /// <summary>
    /// This button and the three members after it may be missing from a layout, so code that uses
    /// them has to allow for null.
    /// </summary>
    public Button? DownloadPdfButton { get; init; }
    public Button? PlaceOrderButton { get; init; }
    public Label? CongratulationsText { get; init; }
    public Image? TopImage { get; init; }

    public Image BackButtonBackgroundImage => BackButton.Backing();

    public Signal newTouched { get; } = new();
    public Signal shareTouched { get; } = new();
    public Signal saveTouched { get; } = new();
    public Signal loadTouched { get; } = new();
    public Signal loadCodeTouched { get; } = new();
    public Signal placeOrderTouched { get; } = new();
    public Signal downloadPdfTouched { get; } = new();
    public Signal backPressedSignal { get; } = new();

    /// <summary>Builds the rows, with prices only for a customer who has logged in, and with no code yet.</summary>
    public void Init(List<SummarySectionVO> sections, CustomizerGeneralVO general)
    {
        var showPrices = general.IsLoggedIn;
        userHeader = AddRow<SummaryUserHeader>(SUMMARY_USER_HEADER);
        userHeader.Init(general, configCode: null);
        if (showPrices)
            AddRow<SummaryRegisteredUserHeader>(SUMMARY_REGISTERED_USER_HEADER).Init(general);

        // Summed even when prices are hidden, but shown only to a logged-in customer. Sections
        // that cost 1200 and 350.5 give 1550.5.
        var total = 0f;
        foreach (var section in sections)
            total += AddSection(section, showPrices);
        if (showPrices)
        {
            var row = AddRow<SummaryTotalCategoryItem>(SUMMARY_SECTION_TOTAL);
            // The row itself puts the translated "TOTAL" in front and turns the title into
            // capitals, so with untranslated texts the line reads "TOTAL PRECIO:".
            row.Init(Translate("PRECIO") + ":", PriceText.Euros(total));
            row.ShowAsGrandTotal();
        }
        AddListeners(showPrices);
    }

    /// <inheritdoc cref="SummaryUserHeader.ShowCode"/>
    public void ShowCode(string? configCode) => userHeader?.ShowCode(configCode);

    public void Show() => Object.Active = true;

    public void Hide() => Object.Active = false;

    /// <summary>Gives the PDF's button back and, when the PDF has gone to the browser, says so for a while.</summary>
    public void PdfOpened(bool opened)
    {
        // Without the button no PDF can be asked for from this view, so the notice is skipped as
        // well.
        if (DownloadPdfButton is not { } button)
            return;
        button.Object.GetBelow<Label>()?.Text = Translate(PdfCaption);
        button.Interactable = true;
        // Ends the waiting state that AskForPdf began with AwaitAnswer. It happens for a failed
        // opening too, so the customer can try again.
        button.Answered();
        if (opened)
            Object.Holding(Ui.Notice(Icons.Download, Translate(PdfOpening)));
    }

    /// <summary>Frees the rows' pictures.</summary>
    public void Dispose()
    {
        categoryRows.ForEach(row => row.Dispose());
        categoryRows.Clear();
    }

    /// <returns>What the section costs.</returns>
    float AddSection(SummarySectionVO section, bool showPrices)
    {
        // The heading appears even if nothing in the section was chosen; with prices on, its total
        // is then 0.
        AddRow<SummarySectionHeader>(SUMMARY_HEADER).Init(section.title);
        var sum = 0f;
        foreach (var category in section.categories)
        {
            // A category without a choice gets no row and no separator, and adds nothing to the
            // sum.
            if (category.selectedFeature is not { } feature)
                continue;
            var row = AddRow<SummaryCategoryItem>(SUMMARY_ITEM);
            row.Init(category.categoryTitle, feature, category.affectedRooms, showPrices);
            categoryRows.Add(row);
            AssetLoader.LoadPrefab(SUMMARY_SECTION_SEPARATOR, parent: contentContainer);
            // The sum uses the feature's totalPrice, not the texts of the row, so it does not
            // depend on showPrices.
            sum += feature.totalPrice;
        }
        if (showPrices)
            AddRow<SummaryTotalCategoryItem>(SUMMARY_SECTION_TOTAL).Init(section.title, PriceText.Euros(sum));
        return sum;
    }

    /// <summary>
    /// The prefab at the path must carry a component of type T, which the caller then fills through
    /// its Init.
    /// </summary>
    T AddRow<T>(string path) where T : Component => AssetLoader.LoadPrefab(path, parent: contentContainer).Require<T>();

    /// <summary>
    /// Handlers are added and never removed here, so a second Init would make one click dispatch
    /// twice.
    /// </summary>
    void AddListeners(bool showPrices)
    {
        NewButton.Clicked += newTouched.Dispatch;
        ShareButton.Clicked += shareTouched.Dispatch;
        SaveButton.Clicked += saveTouched.Dispatch;
        LoadButton.Clicked += loadTouched.Dispatch;
        LoadCodeButton.Clicked += loadCodeTouched.Dispatch;
        DownloadPdfButton?.Clicked += AskForPdf;
        PlaceOrderButton?.Clicked += placeOrderTouched.Dispatch;
        // Exactly one of the two is active: the order button for a logged-in customer, the
        // congratulation with its invitation to log in for others.
        PlaceOrderButton?.Object.Active = showPrices;
        CongratulationsText?.Object.Active = !showPrices;
        BackButton.Clicked += backPressedSignal.Dispatch;
        StartRoutine(HoldBackButton());
    }

    // Saving comes first, which takes a moment, and the browser opens outside the window.
    void AskForPdf()
    {
        // The button cannot be null here, because this handler is attached only when the button
        // exists.
        DownloadPdfButton!.Object.GetBelow<Label>()?.Text = Translate(PdfWaiting);
        DownloadPdfButton.Interactable = false;
        DownloadPdfButton.AwaitAnswer();
        // Dispatched last, so that an answer arriving during the dispatch finds the button locked
        // and can release it. The other way round, the lock would come after the answer and stay.
        downloadPdfTouched.Dispatch();
    }

    /// <summary>
    /// Keeps the back button off for the rest of the frame and then for SecondsBeforeBack, so the
    /// summary cannot be left through it in the first second or so after Init.
    /// </summary>
    IEnumerator HoldBackButton()
    {
        BackButton.Interactable = false;
        yield return Wait.EndOfFrame;
        yield return Wait.Seconds(SecondsBeforeBack);
        BackButton.Interactable = true;
    }
}
