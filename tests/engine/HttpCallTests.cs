/*
 * Tests HttpCall against the local server of a TestStage: how fields are sent, when and where
 * answers arrive, and how a call ends when the server fails, stalls, redirects or sends too much.
 * Each test first arranges what the server does with "file", then sends a call and steps the stage
 * until the answer comes, mostly through Await. Answers are delivered by the stage's frames, so
 * nothing arrives unless the stage is stepped. Tests that need calls to overlap or to be cut off
 * hold the server's reply and release it later.
 */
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
        // PadRight counts characters, not bytes, so the form changes between 256 and 257
        // characters, although ñ takes two bytes in UTF-8. The start holds the characters that
        // either form has to escape or carry unchanged.
        var comment = "a&b=c+d \r\n\"€\"".PadRight(length, 'ñ');

        Await(HttpCall.Post(Address).AddField("z", "s3cret").AddField("comment", comment).AddField("año", null));

        var request = Assert.Single(stage.Server.Requests);
        Assert.StartsWith(contentType, request.ContentType);
        // A field added with null arrives as an empty text; it is not left out.
        Assert.Equal([("z", "s3cret"), ("comment", comment), ("año", "")], request.Fields);
        Assert.DoesNotContain(stage.Logged, entry => entry.Message.Contains("s3cret"));
    }

    [Fact]
    public void Overlapping_calls_get_their_own_answers_on_the_main_thread_whatever_the_status()
    {
        // The byte order mark must be gone from the answer's text. A status of 500 is still a
        // finished call, only not a successful one.
        stage.Server.Answer("file", status: 500, body: "\uFEFFcaído");
        stage.Server.Answer("other", body: "bien");
        // Holding the first call makes the second one finish first, so an answer given to the
        // wrong listener would show in the order below.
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
        // With the server stopped halfway, 200,000 of 400,000 bytes have come. That is exactly 0.5
        // as a float, so comparing for equality works.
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

        // The part that did arrive before the cut is not handed out: Bytes is empty in both cases.
        Assert.All([cutShort, refused], answer => Assert.True(answer is { State: HttpState.Error, Exception: not null, Bytes: [] }));
    }

    [Fact]
    public void No_address_reads_a_local_file_and_a_malformed_one_is_an_answer()
    {
        var path = DataFolder.PathOf("bundle");
        DataFolder.Write(path, [1, 2]);
        // The file exists, so a call that did read local paths would succeed here instead of
        // ending in a UriFormatException.
        string?[] addresses = ["file://" + path, path, null, "", "budget/login.php", "http://", "http://[", "ftp://127.0.0.1/"];

        Assert.All(addresses, address => Assert.IsType<UriFormatException>(Await(HttpCall.Get(address)).Exception));
    }

    [Fact]
    public void A_server_that_says_nothing_ends_in_the_state_of_its_limit()
    {
        // It accepts and then says nothing, so a secure request never connects.
        using var silent = new TcpListener(IPAddress.Loopback, 0);
        // Port 0 lets the system choose a free port, which LocalEndpoint knows only after Start.
        silent.Start();
        stage.Server.Hold("file");

        var plain = Await(new(HttpMethod.Get, Address) { TimeLimit = TimeSpan.FromSeconds(2) });
        var secure = Await(new(HttpMethod.Get, $"https://{silent.LocalEndpoint}/") { ConnectTimeLimit = TimeSpan.FromMilliseconds(50) });

        Assert.Equal((HttpState.TimedOut, HttpState.ConnectionTimedOut), (plain.State, secure.State));
        Assert.IsType<SlowConnectionException>(plain.Failure);
    }

    [Fact]
    public void A_call_under_way_keeps_the_clock_that_it_began_with()
    {
        var held = stage.Server.Hold("file");
        var call = HttpCall.Get(Address).Send();
        stage.WaitFor(() => held.Waiting == 1);

        // Time is static, so this swaps the clock under a call that is already waiting. Measuring
        // its start on one clock and its end on another would give a meaningless duration and
        // could time it out.
        HttpCall.Time = TimeProvider.System;
        stage.Wait(3);
        held.Release();
        stage.WaitFor(() => call.IsDone);

        Assert.Equal(HttpState.Finished, call.Answer!.State);
    }

    public static TheoryData<string, bool, float> Slow => new()
    {
        // What comes, whether it is a file, and when it fails: a document has a minute, a file must keep up a pace.
        { "trickle", false, 60 }, { "trickle", true, 30 }, { "halfway", true, 30 }, { "nothing", true, 30 },
    };

    [Theory, MemberData(nameof(Slow))]
    public void A_trickle_cannot_stretch_a_call_beyond_its_limit(string mishap, bool isFile, float seconds)
    {
        stage.Server.Serve("file", new byte[100_000]);
        // The arms return different things or nothing, while a switch expression needs one type;
        // the local function Action runs each arm and returns true for it.
        _ = mishap switch
        {
            "trickle" => Action(() => stage.Server.Trickle("file", TimeSpan.FromMilliseconds(2))),
            "halfway" => Action(() => stage.Server.HoldHalfway("file")),
            _ => Action(() => stage.Server.Hold("file")),
        };
        var call = HttpCall.Get(Address);
        if (isFile)
            call.AsFile(onDisk: true);
        var started = Clock.Now;

        var answer = Await(call);

        Assert.Equal(HttpState.TimedOut, answer.State);
        // Measured on the stage's clock. For the first row the call must fail between 59.9 and
        // 61.5 seconds, so neither too early nor extended by the bytes that keep coming.
        Assert.InRange(Clock.Now - started, seconds - 0.1, seconds + 1.5);
        Assert.Empty(Directory.GetFiles(DataFolder.Root, "*", SearchOption.AllDirectories));

        static bool Action(Action arrange)
        {
            arrange();
            return true;
        }
    }

    [Theory]
    [InlineData(false, null)]
    [InlineData(false, 33L << 20)]
    [InlineData(true, 3L << 30)]
    public void An_answer_beyond_what_the_call_may_hold_is_refused_before_it_is_held(bool onDisk, long? length)
    {
        // With null the server announces no length and never ends, so the limit must be found
        // while reading. The others announce 33 MiB to a call in memory and 3 GiB to one on disk.
        if (length is { } announced)
            stage.Server.Enormous("file", announced);
        else
            stage.Server.Endless("file");
        var call = HttpCall.Get(Address);
        if (onDisk)
            call.AsFile(onDisk: true);
        var before = Environment.WorkingSet;

        var answer = Await(call);

        Assert.IsType<ContentTooLargeException>(answer.Exception);
        // Memory may shrink by any amount during the call but may grow by at most 200 MiB, which
        // leaves room for whatever else the process does.
        Assert.InRange(Environment.WorkingSet - before, long.MinValue, 200L << 20);
    }

    [Fact]
    public void A_file_comes_to_the_disk_and_is_gone_unless_its_listener_moved_it()
    {
        stage.Server.Serve("file", [1, 2, 3]);
        var kept = DataFolder.PathOf("kept");
        string? dropped = null;

        HttpCall.Get(Address).AsFile(onDisk: true).Send(answer => DataFolder.Move(answer.File!, kept));
        HttpCall.Get(Address).AsFile(onDisk: true).Send(answer => dropped = answer.File);
        // The listener sets dropped while the file is still there; the extra step lets the cleanup
        // that follows the listener take place.
        stage.WaitFor(() => dropped is not null).Step();

        Assert.Equal([1, 2, 3], DataFolder.Read(kept));
        Assert.False(File.Exists(dropped));
        // Searching the whole data folder also shows that the moved file left no second copy
        // behind.
        Assert.Equal([kept], Directory.GetFiles(DataFolder.Root, "*", SearchOption.AllDirectories));
    }

    [Fact]
    public void A_file_that_does_not_come_whole_leaves_nothing_on_the_disk()
    {
        stage.Server.Serve("file", new byte[400_000]);
        var held = stage.Server.HoldHalfway("file");
        var aborted = HttpCall.Get(Address).AsFile(onDisk: true).Send();
        var disposed = HttpCall.Get(Address).AsFile(onDisk: true).Send();
        // Both calls must have received half of the body, or there might be no partial file yet
        // whose removal could be tested.
        stage.WaitFor(() => aborted.Progress == 0.5f && disposed.Progress == 0.5f);

        aborted.Abort();
        disposed.Dispose();
        stage.WaitFor(() => aborted.IsDone && disposed.IsDone);
        held.Release();
        stage.Server.CutShort("file");
        var cutShort = Await(HttpCall.Get(Address).AsFile(onDisk: true));

        Assert.Equal((HttpState.Aborted, HttpState.Error), (aborted.Answer!.State, cutShort.State));
        Assert.Empty(Directory.GetFiles(DataFolder.Root, "*", SearchOption.AllDirectories));
    }

    [Theory]
    [InlineData(301, "POST", "Ana")]
    [InlineData(307, "POST", "Ana")]
    [InlineData(303, "GET", null)]
    public void A_post_follows_a_server_that_has_moved_but_is_not_repeated_for_a_page_of_thanks(int status, string method, string? name)
    {
        // 301 and 307 repeat the POST with its field, and 303 turns it into a GET without one.
        // HttpClient's own redirection would make a GET of the 301 too and lose the field.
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
        // "/file" leads back to itself and the other address leaves HTTP. Both calls must end, and
        // with the 302 itself as their answer.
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
        // Waits until both requests have reached the server, so that both calls are ended while
        // under way and not before they began.
        stage.WaitFor(() => held.Waiting == 2);

        aborted.Abort();
        disposed.Dispose();
        stage.WaitFor(() => aborted.IsDone && disposed.IsDone);

        // Both calls share the list, so its single entry shows that the disposed call became done
        // without telling its listener.
        Assert.True(answers is [{ State: HttpState.Aborted, Exception: null }]);
    }

    [Fact]
    public void A_post_sent_just_before_quitting_still_arrives_and_its_answer_stays_out_of_the_next_run()
    {
        var answered = false;
        HttpCall.Post(Address).AddField("name", "Ana").Send(_ => answered = true);

        // Blocks without stepping the stage: the request reaches the server, but the answer is not
        // delivered before the restart, and the steps after it must not deliver it either.
        HttpCall.WaitForPosts(atMost: TimeSpan.FromMinutes(1));
        Assert.Equal("Ana", Assert.Single(stage.Server.Requests)["name"]);

        stage.Restart().Step(2);
        Assert.False(answered);
    }

    /// <summary>
    /// Sends the call and steps the stage until its answer arrives. The default of 90 seconds is
    /// longer than the 60 that a document may take, so a call can reach its own limit first.
    /// </summary>
    HttpAnswer Await(HttpCall call, float seconds = 90)
    {
        HttpAnswer? answer = null;
        call.Send(arrived => answer = arrived);
        // Even a malformed address must not be answered inside Send; callers may rely on the
        // listener running later.
        Assert.Null(answer);
        stage.WaitFor(() => answer is not null, seconds);
        return answer!;
    }
}
