/*
 * Runs the questionnaire: it listens for the sub-screens' signals, picks the next screen from
 * LeadsConfig and has the view show it. The position lives in LeadsModel.currentFlatScreenNum,
 * counted from 0, and IsAtLastScreen is worked out from it. The index must therefore be set before
 * IsAtLastScreen is read for the screen to be shown.
 */
using com.kestrova.model.vo.leads;
using com.kestrova.view.screen;

namespace com.kestrova.view.mediator;

/// <summary>Leads from the main screen through the flat screens or to the prices. Going back always leaves the flow.</summary>
public sealed class LeadAdquisitionMediator() : ScreenMediator(ButtonType.LEAD_ADQUISITION_VIEW)
{
    [Inject] public required LeadAdquisitionScreen view { get; init; }
    [Inject] public required IAppModel appModel { get; init; }
    [Inject] public required LeadsConfig leadsConfig { get; init; }
    [Inject] public required LeadsModel leadsModel { get; init; }
    [Inject] public required LeadMainScreenFlatPressedSignal mainScreenFlatPressedSignal { get; init; }
    [Inject] public required LeadMainScreenPricesPressedSignal mainScreenPricesPressedSignal { get; init; }
    [Inject] public required LeadNextScreenFlatPressedSignal nextScreenFlatPressedSignal { get; init; }
    [Inject] public required LeadPrevScreenFlatPressedSignal prevScreenFlatPressedSignal { get; init; }

    /// <summary>
    /// With three flat screens, index 1 gives 2 &gt;= 3, false, and index 2 gives 3 &gt;= 3, true.
    /// A missing or empty list counts as being at the end.
    /// </summary>
    bool IsAtLastScreen => leadsModel.currentFlatScreenNum + 1 >= (leadsConfig.flatScreensVO?.Count ?? 0);

    /// <summary>The flow's own form, or else one that asks for the least that makes a lead.</summary>
    LeadsFlatUserDataScreenVO FormScreen => leadsConfig.GetUserDataScreen() ?? new()
    {
        type = LeadsConfig.leadScreenFlatUserData,
        userData = new() { fields = [Field("name", "Nombre"), Field("email", "Correo electrónico"), Field("phone", "Teléfono")] },
    };

    protected override void OnRegister()
    {
        view.Init(appModel.renderIntroTexture);
        view.Hide();
        view.exitButtonTouchedSignal.Listen(this, Leave);
        mainScreenFlatPressedSignal.Listen(this, MainScreenFlatPressed);
        mainScreenPricesPressedSignal.Listen(this, MainScreenPricesPressed);
        nextScreenFlatPressedSignal.Listen(this, NextScreenFlatPressed);
        prevScreenFlatPressedSignal.Listen(this, Leave);
    }

    protected override void OnShow()
    {
        var main = leadsConfig.leadsMainScreenVO ?? new();
        // A main screen that is itself the form gets FormScreen, since ShowMainScreen rejects
        // anything but a form for that type.
        view.ShowMainScreen(main, main.type == LeadsConfig.leadScreenFlatUserData ? FormScreen : leadsConfig.flatScreensVO?.FirstOrDefault());
    }

    protected override void OnHide() => view.Hide();

    static UserDataFieldVO Field(string id, string name) => new() { id = id, placeholder = name, mandatory = true };

    void MainScreenFlatPressed()
    {
        leadsModel.currentFlatScreenNum = 0;
        view.ShowFlatScreen(leadsConfig.GetFlatScreen(0), IsAtLastScreen);
    }

    void MainScreenPricesPressed()
    {
        leadsModel.currentFlatScreenNum = 0;
        view.ShowPriceScreen(leadsConfig.GetPriceScreen(), FormScreen.userData);
    }

    void NextScreenFlatPressed()
    {
        // Ignores a press at the end, so the index doesn't run past the list.
        if (IsAtLastScreen)
            return;
        var flat = leadsConfig.GetFlatScreen(++leadsModel.currentFlatScreenNum);
        // Answers are kept by type, so a second questions screen starts from the first one's. They
        // go in before the view's Init reads the starting values.
        if (leadsModel.GetScreenResponse(flat.type) is { } sheet)
            flat.ApplyResponse(sheet);
        view.ShowFlatScreen(flat, IsAtLastScreen);
    }

    void Leave() => FadeTo(ButtonType.ORBIT_VIEW);
}
