/*
 * Checks what the form and analytics models post and how the server's answers settle the returned
 * promises. The constructor runs the start-up before each test, so the requests go out from a
 * running lobby or, after Open, from a promotion.
 */
using Kestrova.Framework.Models;
using Kestrova.Framework.Models.Data;
using Kestrova.Wiring;

namespace Kestrova.Tests.Core;

public class PostingTests : CoreRig
{
    public PostingTests() => Start();

    /// <summary>
    /// The "client" given here is forged on purpose: the posted lead must carry the application's
    /// own value in its place.
    /// </summary>
    Promise Send(FormType type = FormType.RequestInfo) =>
        Get<IFormModel>().Send(type, new Dictionary<string, string> { ["name"] = "Begoña", ["client"] = "forged" });

    (string?, string?) SubjectOfALead()
    {
        // The promise must settle first, so that the last entry received is the lead just sent and
        // not an earlier one.
        Settled(Send());
        var lead = Server.Received("form.php")[^1];
        return (lead["promotion"], lead["promotion_id"]);
    }

    [Fact]
    public void A_lead_says_who_sends_it_and_about_what()
    {
        Assert.Equal(PromiseState.Fulfilled, Settled(Send(FormType.BookAppointment)).State);
        Assert.Equal(
            [
                ("name", "Begoña"), ("client", "dorvantel"), ("type", "bookappointment"), ("device_id", "test-device"),
                ("promotion", "Lobby"), ("promotion_id", "lobby"),
            ],
            Server.Received("form.php").Single().Fields);

        // With a coming-soon tile set, the lead names that tile instead of the lobby, joining
        // title and description with a dash.
        var soon = Model.CurrentComingSoonPromotionTile = Model.GetPromotionTile("pinar")!;
        Assert.Equal(($"{soon.Title} - {soon.Description}", "pinar"), SubjectOfALead());

        Open("mirador");
        Assert.Equal(($"Mirador del Faro - {Model.Promotions[0].Description}", "mirador"), SubjectOfALead());

        // No tile has this id, so the id itself stands in for the title as well.
        Model.CurrentPromotion!.Id = "unlisted";
        Assert.Equal(("unlisted", "unlisted"), SubjectOfALead());
    }

    // The answer to a lead is not read: the status says whether the server took it.
    [Theory]
    [InlineData(200, "OK", PromiseState.Fulfilled)]
    [InlineData(201, "", PromiseState.Fulfilled)]
    [InlineData(200, "<html>Gracias</html>", PromiseState.Fulfilled)]
    [InlineData(500, "{}", PromiseState.Failed)]
    [InlineData(404, "OK", PromiseState.Failed)]
    [InlineData(0, "", PromiseState.Failed)]
    public void A_lead_has_arrived_when_the_server_answers_a_success_whatever_the_body(int status, string body, PromiseState state)
    {
        // Status 0 is this theory's mark for a connection that breaks off, not a status the server
        // sends.
        if (status == 0)
            Server.CutShort("form.php");
        else
            Server.Answer("form.php", status, body);

        Assert.Equal(state, Settled(Send()).State);
    }

    [Fact]
    public void Overlapping_calls_each_get_their_own_answer()
    {
        var held = Server.Hold("form.php");
        var taken = Send();
        // The first request must be waiting at the server before the answer changes; otherwise it
        // could receive the 500 meant for the second.
        stage.WaitFor(() => held.Waiting == 1);
        Server.Answer("form.php", 500, "{}");
        var refused = Send();
        held.Release();

        Assert.Equal((PromiseState.Fulfilled, PromiseState.Failed), (Settled(taken).State, Settled(refused).State));
    }

    [Fact]
    public void An_event_without_a_value_has_no_such_field()
    {
        Open("mirador");

        Get<IAnalyticsModel>().LogEnterPromotion();
        // No promise is at hand to wait for, so a step gives the event time to go out.
        stage.Step();

        // The whole list is compared, so an extra field, even an empty one, would fail the test.
        Assert.Equal(
            [
                ("event_type", "INTRO_SCREEN"), ("device_id", "test-device"), ("version", "1.5.0"), ("client", "dorvantel"),
                ("promotion", "mirador"), ("promotion_id", "mirador"),
            ],
            Server.Received("log.php")[^1].Fields);
    }
}
