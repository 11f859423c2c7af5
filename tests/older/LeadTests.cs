/*
 * Checks how the lead configuration is read from one JSON document and how its screens take up
 * earlier answers. Flow builds that document with a chosen main screen type, which decides whether
 * the price screen and the flat screens are read. The tests then take screens by index from the
 * result, so those indices follow the parsed list and not the JSON array.
 */
using com.kestrova.model;
using com.kestrova.model.vo.leads;

namespace Kestrova.Tests.Older;

public sealed class LeadTests
{
    [Theory]
    [InlineData("LeadMainFlatPricesCombined", true, true)]
    [InlineData("LeadMainPricesOnly", true, false)]
    [InlineData("LeadMainFlatOnly", false, true)]
    [InlineData("LeadScreenFlatUserData", false, true)]
    [InlineData("LeadScreenQuestions", false, false)]
    public void The_main_screen_decides_which_others_are_read(string mainType, bool hasPrices, bool hasFlats)
    {
        var config = Flow(mainType);

        Assert.Equal(hasPrices ? "terms.pdf" : null, config.GetPriceScreen()?.url);
        // The JSON lists five flat screens, but the prices screen among them is left out, so four
        // remain in their order.
        Assert.Equal(
            hasFlats ? ["LeadScreenFlatRooms", "LeadScreenQuestions", "LeadScreenTickers", "LeadScreenFlatUserData"] : null,
            config.flatScreensVO?.Select(screen => screen.type));
        // Tries the index just below and just above the range. Without flat screens the list is
        // null, and index 0 must give the same exception.
        foreach (var index in new[] { -1, hasFlats ? 4 : 0 })
        {
            var failure = Assert.Throws<InvalidOperationException>(() => config.GetFlatScreen(index));
            Assert.Equal("currentFlatScreenNum  out of index in flatScreensVO", failure.Message);
        }
    }

    [Fact]
    public void Earlier_answers_are_restored_and_ids_that_they_lack_are_skipped()
    {
        var config = Flow("LeadMainFlatOnly");
        var (rooms, questions) = ((LeadsFlatTypeScreenVO)config.GetFlatScreen(0), (LeadsFlatQuestionsScreenVO)config.GetFlatScreen(1));
        var answers = new LeadScreenResponse();
        foreach (var (id, value) in new[] { ("beds", "3"), ("baths", "many"), ("use", "live") })
        {
            answers.AddResponseType(id);
            answers.Update(id, value);
        }
        // This id was not added with AddResponseType first, so the update stores nothing and a
        // later lookup throws.
        answers.Update("when", "soon");

        rooms.ApplyResponse(answers);
        questions.ApplyResponse(answers);

        // "3" lies within 1 to 5 and is restored as a number. "many" is not a number and leaves
        // the second selector at 0, like its missing limits.
        Assert.Equal(
            [(1, 5, 3), (0, 0, 0)],
            rooms.selectors!.Select(selector => (selector.minValue, selector.maxValue, selector.currentId)));
        Assert.Equal(
            [("live", "Vivir"), (null, null)],
            questions.questions!.Select(question => (question.currentId, question.options?[0].value)));
        Assert.Equal("Value for id [when] response not found!", Assert.Throws<KeyNotFoundException>(() => answers.GetValueById("when")).Message);
    }

    [Fact]
    public void A_form_answers_for_its_own_fields_only()
    {
        var form = ((LeadsFlatUserDataScreenVO)Flow("LeadMainFlatOnly").GetFlatScreen(3)).userData;

        // A known field that is not filled in gives null, whereas an unknown id throws.
        Assert.Null(form.GetValueById("name"));
        Assert.Equal("UserDataField not found!", Assert.Throws<KeyNotFoundException>(() => form.GetValueById("email")).Message);
    }

    /// <summary>
    /// In this raw string single braces are plain JSON, and the doubled ones insert the main type.
    /// </summary>
    static LeadsConfig Flow(string mainType)
    {
        var config = new LeadsConfig();
        config.ParseLeadAdquisition(DataNode.Parse($$"""
            {
              "mainScreen": {"type": "{{mainType}}"},
              "pricesScreen": {"type": "LeadScreenPricesUserData", "termsUrl": "terms.pdf"},
              "flatScreens": [
                {"type": "LeadScreenFlatRooms", "selectors": [{"id": "beds", "minValue": 1, "maxValue": "5"}, {"id": "baths"}]},
                {"type": "LeadScreenPricesUserData"},
                {"type": "LeadScreenQuestions", "questions": [{"id": "use", "options": [{"id": "live", "value": "Vivir"}]}, {"id": "when"}]},
                {"type": "LeadScreenTickers", "texts": ["Hola"]},
                {"type": "LeadScreenFlatUserData", "userData": [{"id": "name"}]}
              ]
            }
            """));
        return config;
    }
}
