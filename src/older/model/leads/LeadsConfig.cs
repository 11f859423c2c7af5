using com.kestrova.model.vo.leads;
using Kestrova.CoreTech.DataContracts;

namespace com.kestrova.model;

/// <summary>The screens of a project's lead flow. The names of their types are also those of their templates.</summary>
public sealed class LeadsConfig
{
    public const string leadMainFlatPricesCombined = "LeadMainFlatPricesCombined";
    public const string leadMainFlatOnly = "LeadMainFlatOnly";
    public const string leadMainPricesOnly = "LeadMainPricesOnly";
    public const string leadScreenFlatRooms = "LeadScreenFlatRooms";
    public const string leadScreenQuestions = "LeadScreenQuestions";
    public const string leadScreenTickers = "LeadScreenTickers";
    public const string leadScreenFlatUserData = "LeadScreenFlatUserData";
    public const string leadScreenPricesUserData = "LeadScreenPricesUserData";

    public string? id { get; set; }

    public LeadsMainScreenVO? leadsMainScreenVO { get; set; }

    /// <summary>Null when the main screen's type takes no flat screens.</summary>
    public List<IFlatScreenVO>? flatScreensVO { get; set; }

    /// <summary>Null when the main screen's type takes no prices screen.</summary>
    public LeadsPriceScreenVO? leadsPriceScreenVO { get; set; }

    public const string IdKey = "id";
    public const string MainScreenKey = "mainScreen";
    public const string PricesScreenKey = "pricesScreen";
    public const string FlatScreensKey = "flatScreens";

    /// <summary>Reads the project configuration's "leadAdquisition" block, in place of whatever was read before.</summary>
    public void ParseLeadAdquisition(DataNode node) => ParseLeadAdquisition(TypedNode.Forgiving(node));

    /// <summary>Reads the block from a forgiving document.</summary>
    public void ParseLeadAdquisition(TypedNode value)
    {
        var mainType = value.ReadRecord<LeadsMainScreenVO>(MainScreenKey)!.type;

        id = value.ReadText(IdKey);
        leadsMainScreenVO = new() { type = mainType };
        leadsPriceScreenVO = mainType is leadMainFlatPricesCombined or leadMainPricesOnly
            ? value.ReadRecord<LeadsPriceScreenVO>(PricesScreenKey)
            : null;
        flatScreensVO = mainType is leadScreenFlatUserData or leadMainFlatPricesCombined or leadMainFlatOnly
            ? value.ReadList(FlatScreensKey, CreateFlatScreen)
            : null;
    }

    /// <exception cref="InvalidOperationException">There is no such screen.</exception>
    public IFlatScreenVO GetFlatScreen(int index) =>
        flatScreensVO?.ElementAtOrDefault(index)
        ?? throw new InvalidOperationException("currentFlatScreenNum  out of index in flatScreensVO");

    /// <summary>The first of the flat screens that is a form, if any is.</summary>
    public LeadsFlatUserDataScreenVO? GetUserDataScreen() => flatScreensVO?.OfType<LeadsFlatUserDataScreenVO>().FirstOrDefault();

    public LeadsPriceScreenVO? GetPriceScreen() => leadsPriceScreenVO;

    static IFlatScreenVO? CreateFlatScreen(TypedNode screen) => screen.ReadText(IFlatScreenVO.TypeKey) switch
    {
        leadScreenFlatRooms => Json.ToObject<LeadsFlatTypeScreenVO>(screen),
        leadScreenQuestions => Json.ToObject<LeadsFlatQuestionsScreenVO>(screen),
        leadScreenTickers => Json.ToObject<LeadsFlatTickersScreenVO>(screen),
        leadScreenFlatUserData => Json.ToObject<LeadsFlatUserDataScreenVO>(screen),
        _ => null,
    };
}
