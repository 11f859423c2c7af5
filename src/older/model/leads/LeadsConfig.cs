using com.kestrova.model.vo.leads;
using com.kestrova.util;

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

    /// <summary>Reads the project configuration's "leadAdquisition" block, in place of whatever was read before.</summary>
    public void ParseLeadAdquisition(DataNode node)
    {
        var mainType = node["mainScreen"]["type"].Text;
        var prices = node["pricesScreen"];

        id = node["id"].Text;
        leadsMainScreenVO = new() { type = mainType };
        leadsPriceScreenVO = mainType is leadMainFlatPricesCombined or leadMainPricesOnly
            ? new() { id = prices["id"].Text, type = prices["type"].Text, url = prices["termsUrl"].Text }
            : null;
        flatScreensVO = mainType is leadScreenFlatUserData or leadMainFlatPricesCombined or leadMainFlatOnly
            ? [.. node["flatScreens"].Items.Select(ParseFlatScreen).OfType<IFlatScreenVO>()]
            : null;
    }

    /// <exception cref="InvalidOperationException">There is no such screen.</exception>
    public IFlatScreenVO GetFlatScreen(int index) =>
        flatScreensVO?.ElementAtOrDefault(index)
        ?? throw new InvalidOperationException("currentFlatScreenNum  out of index in flatScreensVO");

    /// <summary>The first of the flat screens that is a form, if any is.</summary>
    public LeadsFlatUserDataScreenVO? GetUserDataScreen() => flatScreensVO?.OfType<LeadsFlatUserDataScreenVO>().FirstOrDefault();

    public LeadsPriceScreenVO? GetPriceScreen() => leadsPriceScreenVO;

    static IFlatScreenVO? ParseFlatScreen(DataNode node) => node["type"].Text switch
    {
        leadScreenFlatRooms => ParseRooms(node),
        leadScreenQuestions => ParseQuestions(node),
        leadScreenTickers => ParseTickers(node),
        leadScreenFlatUserData =>
            new LeadsFlatUserDataScreenVO { type = leadScreenFlatUserData, userData = UserDataParser.Parse(node["userData"]) },
        _ => null,
    };

    static LeadsFlatTypeScreenVO ParseRooms(DataNode node)
    {
        var screen = new LeadsFlatTypeScreenVO { id = node["id"].Text, type = leadScreenFlatRooms };
        foreach (var selector in node["selectors"].Items)
        {
            screen.AddSelector(new()
            {
                id = selector["id"].Text,
                title = selector["title"].Text,
                minValue = selector["minValue"].Int,
                maxValue = selector["maxValue"].Int,
            });
        }
        return screen;
    }

    static LeadsFlatQuestionsScreenVO ParseQuestions(DataNode node)
    {
        var screen = new LeadsFlatQuestionsScreenVO { id = node["id"].Text, type = leadScreenQuestions };
        foreach (var item in node["questions"].Items)
        {
            var question = new LeadQuestionVO { id = item["id"].Text, title = item["title"].Text };
            foreach (var option in item["options"].Items)
                question.AddOption(new() { id = option["id"].Text, value = option["value"].Text });
            screen.AddQuestion(question);
        }
        return screen;
    }

    static LeadsFlatTickersScreenVO ParseTickers(DataNode node)
    {
        var screen = new LeadsFlatTickersScreenVO { id = node["id"].Text, type = leadScreenTickers };
        foreach (var text in node["texts"].Items)
            screen.AddText(text.Text ?? "");
        return screen;
    }
}
