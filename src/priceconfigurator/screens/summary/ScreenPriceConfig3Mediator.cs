/*
 * Drives the price screen between the view, the model and the commands. A new discount goes into
 * the model and has the price calculated, and finalPriceChangedSignal then refreshes the price,
 * the summary and the basis from the model. A form that is ready goes out with the configuration,
 * and budgetAnsweredSignal brings the result back to the send button and the status line.
 */
using com.kestrova.lobby.model;
using com.kestrova.model.vo.leads;
using com.kestrova.priceconfigurator.command;
using com.kestrova.priceconfigurator.view.screen;
using com.kestrova.view.components;

namespace com.kestrova.priceconfigurator.view.mediator;

public sealed class ScreenPriceConfig3Mediator : PriceScreenMediator<ScreenPriceConfig3View>
{
    const string SentText = "Presupuesto enviado.";

    [Inject] public required LobbyModel lobbyModel { get; init; }
    [Inject] public required FinalPriceChangedSignal finalPriceChangedSignal { get; init; }
    [Inject] public required CalculateFinalPriceSignal calculateFinalPriceSignal { get; init; }
    [Inject] public required SendUserPriceConfigSignal sendUserPriceConfigSignal { get; init; }
    [Inject] public required BudgetAnsweredSignal budgetAnsweredSignal { get; init; }

    // This screen is only ever reached with a configuration.
    PriceConfigVO Config => priceModel.priceConfig!;

    protected override void Connect()
    {
        view.Init();
        view.prevButtonPressedSignal.Listen(this, () => gotoScreenSignal.Dispatch(2));
        view.sendButtonPressedSignal.Listen(this, SendButtonPressed);
        view.discountChangedSignal.Listen(this, DiscountChanged);
        // The contact is read at the press and not on connecting, so that one set later is used.
        view.userDataView.privacyButtonClickedSignal.Listen(this, () => Opener.Open(lobbyModel.contactVO?.privacyUrlFormat));
        finalPriceChangedSignal.Listen(this, FinalPriceChanged);
        budgetAnsweredSignal.Listen(this, BudgetAnswered);
    }

    protected override void Populate(PriceScreenConfigVO screens) => view.Populate(screens.screen3);

    void FinalPriceChanged()
    {
        view.SetFinalPrice(Config, priceModel.finalPriceWithDiscount);
        view.SetBasis(priceModel.area, priceModel.flats, priceModel.discount);
    }

    void DiscountChanged()
    {
        // Text that is no number, or is above 100, leaves the discount and the price as they were.
        // "12,5" is read as 12.5.
        if (view.GetDiscount() is not { } discount)
            return;
        priceModel.discount = discount;
        // The result is not returned here: it arrives through FinalPriceChanged.
        calculateFinalPriceSignal.Dispatch();
    }

    void SendButtonPressed(UserDataVO userData)
    {
        // The button waits from here until BudgetAnswered releases it, so every send needs an
        // answer, a failure included.
        view.sendButton.AwaitAnswer();
        view.statusMessage.ShowNote(FormStatus.Sending);
        sendUserPriceConfigSignal.Dispatch(userData, Config);
    }

    void BudgetAnswered(bool succeeded)
    {
        // Comes before the branches, so that the button is released whatever the result and
        // whichever screen is showing.
        view.sendButton.Answered();
        // The user may have left this screen while the budget was on its way. The status line is
        // then out of sight, so a notice on the stage tells the result instead.
        if (!view.Object.Active)
            Stage.Add(succeeded ? Ui.Notice(Icons.Check, SentText) : Ui.Notice(Icons.Alert, SendUserBudgetCommand.FailureText));
        else if (succeeded)
            view.statusMessage.ShowNote(SentText);
        else
            view.statusMessage.ShowProblem(SendUserBudgetCommand.FailureText);
    }
}
