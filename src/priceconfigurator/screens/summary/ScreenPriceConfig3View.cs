using System.Globalization;
using com.kestrova.model.vo.leads;
using com.kestrova.priceconfigurator.utils;
using com.kestrova.utils;
using com.kestrova.view.components;

namespace com.kestrova.priceconfigurator.view.screen;

/// <summary>The price and what it covers, the discount, and the client's form.</summary>
public sealed class ScreenPriceConfig3View : View
{
    /// <summary>The texts that the screen was last filled with.</summary>
    PriceScreen3VO? _priceScreen3VO;
    bool _isShowingDiscount;

    public required Label finalPriceText { get; init; }

    /// <summary>The area, flats and discount behind the price, so that a mistyped one shows.</summary>
    public required Label basisText { get; init; }

    public required Label packageList { get; init; }
    public required Button showDiscountButton { get; init; }
    public required SceneObject discountBox { get; init; }
    public required Label discountTitle { get; init; }
    public required TextInput discountInputText { get; init; }
    public required FormUserDataView userDataView { get; init; }
    public required Label statusMessage { get; init; }
    public required Button prevButton { get; init; }
    public required Button sendButton { get; init; }

    public Signal prevButtonPressedSignal { get; } = new();

    /// <summary>Raised only for a form that is ready; one that is not says why in the status line.</summary>
    public Signal<UserDataVO> sendButtonPressedSignal { get; } = new();

    public Signal discountChangedSignal { get; } = new();

    public void Init()
    {
        prevButton.Clicked += prevButtonPressedSignal.Dispatch;
        sendButton.Clicked += SendPressed;
        showDiscountButton.Clicked += ShowDiscount;
        discountInputText.EditEnded += _ => discountChangedSignal.Dispatch();
    }

    public void Populate(PriceScreen3VO vo)
    {
        _priceScreen3VO = vo;
        userDataView.Init(vo.form, useCommentDefaultText: true);
        prevButton.SetCaption(vo.back);
        sendButton.SetCaption(vo.send);
        discountTitle.Text = vo.discountTitle ?? "";
        discountInputText.Text = "";
        discountBox.Active = _isShowingDiscount;
    }

    public void SetFinalPrice(PriceConfigVO priceConfig, float finalPriceWithDiscount)
    {
        finalPriceText.Text = CurrencyFormatter.NumberToEuroCurrency(finalPriceWithDiscount);
        packageList.Text = PriceSummaryFormatter.PrintSummary(priceConfig, includePrices: false).Replace("✓", "✓  ");

        // What was said of an earlier post does not hold for this price.
        statusMessage.Text = "";
    }

    public void SetBasis(float area, float flats, float discount) =>
        basisText.Text = $"{area:0} m² · {flats:0} {(flats == 1 ? "vivienda" : "viviendas")}"
            + (discount > 0 ? $" · {discount.ToString(CultureInfo.InvariantCulture).Replace('.', ',')} % de descuento" : "");

    public void ShowDiscount() => discountBox.Active = _isShowingDiscount = !_isShowingDiscount;

    /// <summary>The percentage typed, with a comma or a point; null for a text that is no number, or above 100.</summary>
    public float? GetDiscount() =>
        float.TryParse(discountInputText.Text.Replace(',', '.'), NumberStyles.Float, CultureInfo.InvariantCulture, out var discount)
        && float.IsFinite(discount) && discount <= 100
            ? discount
            : null;

    void SendPressed()
    {
        if (userDataView.IsReadyToSend())
            sendButtonPressedSignal.Dispatch(userDataView.GetUserData());
        else
            statusMessage.ShowProblem(userDataView.GetNotReadyToSendMessage());
    }
}
