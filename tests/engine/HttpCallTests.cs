using System.Net;
using System.Net.Sockets;

namespace Kestrova.Tests.Engine;

public sealed class HttpCallTests : IDisposable
{
    readonly TestStage stage = new();

    string Address => stage.Server.Root + "file";

    public void Dispose() => stage.Dispose();

    [Theory]
    [InlineData(256, "application/x-www-form-urlencoded")]
    [InlineData(257, "multipart/form-data")]
    public void Fields_arrive_in_order_in_the_form_that_their_length_asks_for(int length, string contentType)
    {
        var comment = "a&b=c+d \r\n\"€\"".PadRight(length, 'ñ');

        Await(HttpCall.Post(Address).AddField("z", "s3cret").AddField("comment", comment).AddField("año", null));

        var request = Assert.Single(stage.Server.Requests);
        Assert.StartsWith(contentType, request.ContentType);
        Assert.Equal([("z", "s3cret"), ("comment", comment), ("año", "")], request.Fields);
        Assert.DoesNotContain(stage.Logged, entry => entry.Message.Contains("s3cret"));
    }

    [Fact]
    public void Overlapping_calls_get_their_own_answers_on_the_main_thread_whatever_the_status()
    {
        stage.Server.Answer("file", status: 500, body: "\uFEFFcaído");
        stage.Server.Answer("other", body: "bien");
        var held = stage.Server.Hold("file");
        var answers = new List<(string, bool, int)>();
        void Note(HttpAnswer answer) => answers.Add((answer.Text, answer.IsSuccess, Environment.CurrentManagedThreadId));

        var slow = HttpCall.Get(Address).Send(Note);
        HttpCall.Get(stage.Server.Root + "other").Send(Note);
        stage.WaitFor(() => answers.Count == 1);
        held.Release();
        stage.WaitFor(() => slow.IsDone);

        var thread = Environment.CurrentManagedThreadId;
        Assert.Equal([("bien", true, thread), ("caído", false, thread)], answers);
        Assert.Equal((HttpState.Finished, 500), (slow.Answer!.State, slow.Answer.Status));
    }

    [Fact]
    public void Progress_follows_the_body()
    {
        stage.Server.Serve("file", new byte[400_000]);
        var held = stage.Server.HoldHalfway("file");
        var reports = new List<(long, long)>();
        var call = HttpCall.Get(Address);
        call.Progressed += (received, length) => reports.Add((received, length));

        call.Send();
        stage.WaitFor(() => call.Progress == 0.5f);
        held.Release();
        stage.WaitFor(() => call.IsDone);

        Assert.Equal((400_000, 400_000), reports[^1]);
        Assert.Equal(400_000, call.Answer!.Bytes.Length);
    }

    [Fact]
    public void A_cut_short_body_and_a_refused_connection_are_errors()
    {
        stage.Server.Serve("file", new byte[1000]);
        stage.Server.CutShort("file");
        var cutShort = Await(HttpCall.Get(Address));
        stage.Server.GoDown();
        var refused = Await(HttpCall.Get(Address));

        Assert.All([cutShort, refused], answer => Assert.True(answer is { State: HttpState.Error, Exception: not null, Bytes: [] }));
    }

    [Fact]
    public void Only_an_explicit_call_reads_a_local_file_and_a_malformed_address_is_an_answer()
    {
        var path = DataFolder.PathOf("bundle");
        DataFolder.Write(path, [1, 2]);
        string?[] addresses = ["file://" + path, path, null, "", "budget/login.php", "http://", "http://[", "ftp://127.0.0.1/"];

        Assert.All(addresses, address => Assert.IsType<UriFormatException>(Await(HttpCall.Get(address)).Exception));
        Assert.Equal([1, 2], Await(HttpCall.ForLocalFile(path)).Bytes);
    }

    [Fact]
    public void The_two_time_limits_end_in_their_own_states()
    {
        // It accepts and then says nothing, so a plain request connects, and a secure one never does.
        using var silent = new TcpListener(IPAddress.Loopback, 0);
        silent.Start();
        var brief = TimeSpan.FromMilliseconds(50);

        var plain = Await(new(HttpMethod.Get, $"http://{silent.LocalEndpoint}/") { TimeLimit = brief });
        var secure = Await(new(HttpMethod.Get, $"https://{silent.LocalEndpoint}/") { ConnectTimeLimit = brief });

        Assert.Equal((HttpState.TimedOut, HttpState.ConnectionTimedOut), (plain.State, secure.State));
    }

    [Fact]
    public void A_body_that_stops_coming_ends_a_call_without_a_time_limit()
    {
        stage.Server.Serve("file", new byte[1000]);
        stage.Server.HoldHalfway("file");

        var answer = Await(new(HttpMethod.Get, Address) { TimeLimit = null, SilenceLimit = TimeSpan.FromMilliseconds(200) });

        Assert.Equal(HttpState.TimedOut, answer.State);
    }

    [Theory]
    [InlineData(301, "POST", "Ana")]
    [InlineData(307, "POST", "Ana")]
    [InlineData(303, "GET", null)]
    public void A_post_follows_a_server_that_has_moved_but_is_not_repeated_for_a_page_of_thanks(int status, string method, string? name)
    {
        stage.Server.Redirect("file", status, "/next");
        stage.Server.Answer("next", body: "bien");

        var answer = Await(HttpCall.Post(Address).AddField("name", "Ana"));

        var followed = Assert.Single(stage.Server.Received("next"));
        Assert.Equal(("bien", method, name), (answer.Text, followed.Method, followed["name"]));
    }

    [Theory]
    [InlineData("/file")]
    [InlineData("file:///etc/hostname")]
    public void A_redirection_that_leads_round_or_off_the_web_is_no_success(string address)
    {
        stage.Server.Redirect("file", 302, address);

        Assert.Equal(302, Await(HttpCall.Get(Address)).Status);
    }

    [Fact]
    public void An_aborted_call_says_so_and_a_disposed_one_says_nothing()
    {
        var held = stage.Server.Hold("file");
        var answers = new List<HttpAnswer>();
        var aborted = HttpCall.Get(Address).Send(answers.Add);
        var disposed = HttpCall.Get(Address).Send(answers.Add);
        stage.WaitFor(() => held.Waiting == 2);

        aborted.Abort();
        disposed.Dispose();
        stage.WaitFor(() => aborted.IsDone && disposed.IsDone);

        Assert.True(answers is [{ State: HttpState.Aborted, Exception: null }]);
    }

    [Fact]
    public void A_post_sent_just_before_quitting_still_arrives_and_its_answer_stays_out_of_the_next_run()
    {
        var answered = false;
        HttpCall.Post(Address).AddField("name", "Ana").Send(_ => answered = true);

        HttpCall.WaitForPosts(atMost: TimeSpan.FromMinutes(1));
        Assert.Equal("Ana", Assert.Single(stage.Server.Requests)["name"]);

        stage.Restart().Step(2);
        Assert.False(answered);
    }

    HttpAnswer Await(HttpCall call)
    {
        HttpAnswer? answer = null;
        call.Send(arrived => answer = arrived);
        Assert.Null(answer);
        stage.WaitFor(() => answer is not null);
        return answer!;
    }
}
