using com.kestrova.config;
using com.kestrova.lobby.model;
using com.kestrova.model.vo;
using com.kestrova.model.vo.leads;
using com.kestrova.priceconfigurator.service;
using com.kestrova.service;
using com.kestrova.signal;
using Kestrova.Demo;
using Kestrova.Framework.Models;

namespace Kestrova.Tests.Older;

public sealed class PostTests : OlderTest
{
    /// <summary>
    /// Outcomes in the order they were signalled: "sent", "failed" or a loaded document's text.
    /// xUnit builds a new instance for each test, so it starts empty.
    /// </summary>
    readonly List<string> heard = [];
    readonly StandInServer server;
    readonly SendFormService forms;
    readonly LoadJSONFileService loader;
    /// <summary>
    /// The first value holds a space, an ñ and an &amp;, which must survive encoding; the second
    /// field has no value and is expected to arrive as "email=".
    /// </summary>
    readonly UserDataVO form = new() { fields = [new() { id = "name", value = "Begoña & co" }, new() { id = "email" }] };

    public PostTests()
    {
        (server, forms, loader) = (Run.Server, Get<SendFormService>(), Get<LoadJSONFileService>());
        // Both senders share the signals of PostService, so one loop covers them; the loader has
        // signals of its own.
        foreach (var sender in new PostService[] { forms, Get<SendAnalyticsService>() })
        {
            sender.sendFormSucceed.Listen(() => heard.Add("sent"));
            sender.sendFormError.Listen(() => heard.Add("failed"));
        }
        loader.loadingComplete.Listen(document => heard.Add(document.ToString()));
        loader.loadingError.Listen((_, _) => heard.Add("failed"));
    }

    [Fact]
    public void A_form_posts_its_fields_then_the_device_and_the_project()
    {
        forms.Send(Configuration.CONTACT_FORM_URL, form);
        Run.Step();
        Get<LobbyModel>().selectedProject = new() { id = "faro", title = "El Faro" };
        forms.Send(Configuration.BOOKING_FORM_URL, form);
        Run.Step();
        // With no form the request carries no fields at all, not even the device, which Posted
        // turns into the empty string expected second below.
        forms.Send(Configuration.BOOKING_FORM_URL, null);
        Run.Step();

        const string common = "name=Begoña & co|email=|device_id=test-device";
        Assert.Equal(
            [$"{common}|promotion=lobby|promotion_id=lobby"],
            Posted("service/builder/monte_lago_lobby/php/contact_form.php"));
        Assert.Equal([$"{common}|promotion=El Faro|promotion_id=faro", ""], Posted("monte_lago_lobby/php/booking_form.php"));
        Assert.Equal(["sent", "sent"], heard[..2]);
    }

    /// <summary>
    /// A null value leaves event_value out, while an empty one is still posted as "event_value=".
    /// The promotion differs likewise: null falls back to "lobby", but an empty id stays empty.
    /// </summary>
    [Theory]
    [InlineData("OPENED", "faro", "event_value=OPENED|version=2.5.0|promotion=faro")]
    [InlineData("", "", "event_value=|version=2.5.0|promotion=")]
    [InlineData(null, null, "version=2.5.0|promotion=lobby")]
    public void An_event_posts_its_value_only_when_it_has_one(string? value, string? promotion, string rest)
    {
        Get<ICustomizerModel>().SetPromotionId(promotion);

        Get<SendAnalyticsEventSignal>().Dispatch(new() { type = AnalyticsEvents.BOOK_FORM, value = value });
        Run.Step();

        Assert.Equal(["device_id=test-device|event_type=BOOK_FORM|" + rest], Posted("monte_lago_lobby/php/track_event.php"));
        Assert.Equal(["sent"], heard);
    }

    // The form and the event only have to arrive; the document has to be one.
    [Theory]
    [InlineData("200", "OK", "sent sent failed")]
    [InlineData("200", "", "sent sent failed")]
    [InlineData("200", "<html>Gracias</html>", "sent sent failed")]
    [InlineData("404", """{"error": "no"}""", "failed failed failed")]
    [InlineData("500", """{"error": "no"}""", "failed failed failed")]
    [InlineData("dropped", "", "failed failed failed")]
    [InlineData("cut short", "", "failed failed failed")]
    public void A_post_arrives_on_any_success_while_a_document_must_also_be_read(string answer, string body, string outcomes)
    {
        // These two words are no status codes, so they must be handled before int.Parse sees the
        // rest.
        if (answer == "dropped")
            server.Drop(".php");
        else if (answer == "cut short")
            server.CutShort(".php");
        else
            server.Answer(".php", int.Parse(answer), body);

        forms.Send(Configuration.CONTACT_FORM_URL, form);
        Get<SendAnalyticsEventSignal>().Dispatch(new AnalyticsEventVO { type = AnalyticsEvents.GALLERY });
        loader.Load(Configuration.LOBBY_CONFIG_URL);
        // The three requests overlap and may end in any order, so the test waits for the count and
        // compares sorted lists.
        Run.WaitFor(() => heard.Count == 3);

        Assert.Equal(outcomes.Split(' ').Order(), heard.Order());
    }

    [Fact]
    public void Overlapping_posts_each_get_their_own_answer()
    {
        var answers = new List<string>();
        // Holding the first answer back forces the second post to finish first, so an answer
        // handed to the wrong callback would show.
        var slow = server.Hold("contact_form.php");
        server.Answer("booking_form.php", 500);

        forms.Send(Configuration.CONTACT_FORM_URL, form, ok => answers.Add($"first {ok}"));
        forms.Send(Configuration.BOOKING_FORM_URL, form, ok => answers.Add($"second {ok}"));
        Run.WaitFor(() => answers.Count == 1);
        slow.Release();
        Run.WaitFor(() => answers.Count == 2);

        Assert.Equal(["second False", "first True"], answers);
        Assert.Equal(["failed", "sent"], heard);
    }

    [Fact]
    public void A_document_is_asked_for_with_its_fields_and_reports_progress_from_the_start()
    {
        var progress = new List<float>();
        // Must be attached before Load, because the first value, 0, is reported inside that call,
        // before any step has run.
        loader.loadingUpdate.Listen(progress.Add);
        server.Answer("init.php", body: """{"version": "3"}""");

        loader.Load(Configuration.LOBBY_CONFIG_URL, new() { ["builder"] = "b", ["appVersion"] = "2" });
        Assert.Equal([0], progress);
        Run.Step();

        Assert.Equal(["builder=b|appVersion=2"], Posted("service/builder/init.php"));
        Assert.Equal(["""{"version":"3"}"""], heard);
        Assert.Equal(1, progress[^1]);
    }

    [Fact]
    public void A_page_that_is_no_JSON_or_a_document_that_its_reader_refuses_is_a_load_error()
    {
        server.Answer("page.php", body: "<html>Welcome to the hotel</html>");
        server.Answer("odd.php", body: "[]");
        // Runs after the constructor's listener, so "[]" is heard first and the exception then
        // adds "failed". The HTML page fails earlier, in parsing, and adds only "failed".
        loader.loadingComplete.Listen(_ => throw new FormatException());

        loader.Load(Configuration.UrlOf("page.php"));
        Run.Step();
        loader.Load(Configuration.UrlOf("odd.php"));
        Run.Step();

        Assert.Equal(["failed", "[]", "failed"], heard);
    }

    /// <summary>
    /// One string for each request whose path ends this way, with the fields in posted order, such
    /// as "builder=b|appVersion=2".
    /// </summary>
    IEnumerable<string> Posted(string pathEnd) =>
        server.Received(pathEnd).Select(request => string.Join('|', request.Fields.Select(field => $"{field.Name}={field.Value}")));
}
