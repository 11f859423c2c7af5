/*
 * Tests the server itself over real connections: how it records forms, which paths it refuses, and
 * how it behaves when told to fail. The faults are set on Server by path before the request is
 * sent, and Heal takes them away. Inbox is the measure of whether a request did its work, since a
 * handled form leaves one entry there. Where timing matters, a test waits until the server reports
 * a held request before it goes on.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Kestrova.Tests.StandIn;

public class StandInServerTests : StandInTest
{
    const string Form = "api/forms/form.php";

    [Theory]
    [InlineData(Form, "lead", false)]
    [InlineData("service/builder/monte_lago_lobby/php/booking_form.php", "lead", false)]
    [InlineData("service/builder/monte_lago_lobby/php/contact_form.php", "lead", true)]
    [InlineData("service/budget/create_budget.php", "budget", true)]
    public async Task Leads_and_budgets_are_recorded_in_order_and_appended_to_the_inbox(string path, string kind, bool multipart)
    {
        (string, string)[] fields = [("name", "Begoña & Iñaki"), ("comment", "1+1=2\n\"€\""), ("empty", "")];

        // A first post makes the order visible: the fields under test must then be at index 1,
        // both in Received and in the inbox.
        await Json(Post(path, ("name", "Ana")));
        await Json(multipart ? PostMultipart(path, fields) : Post(path, fields));

        Assert.Equal(fields, Server.Received(path)[1].Fields);
        Assert.Equal(["Ana", "Begoña & Iñaki"], Inbox().Select(entry => (string?)entry["fields"]!["name"]));
        Assert.Equal(kind, (string?)Inbox()[1]["kind"]);
    }

    [Theory]
    [InlineData("/api/nothing.php")]
    [InlineData("/addresses.json")]
    [InlineData("/customizer/customers.json")]
    [InlineData("/api/clients/../../../../etc/passwd")]
    [InlineData("/api/clients/dorvantel/lobby/..%2f..%2faddresses.json")]
    [InlineData("/customizer/budget/app_budget_down.php?code=../../x")]
    public async Task Unknown_and_climbing_paths_are_not_found(string target)
    {
        // By hand, since an HTTP client would tidy the dots away before sending.
        using var connection = new TcpClient("127.0.0.1", new Uri(Server.Root).Port);
        // HTTP/1.0 needs no Host header, so the request line and an empty line are a complete
        // request.
        await connection.GetStream().WriteAsync(Encoding.ASCII.GetBytes($"GET {target} HTTP/1.0\r\n\r\n"));

        // The first line of an answer holds its status; the rest is not read.
        Assert.Contains(" 404 ", await new StreamReader(connection.GetStream()).ReadLineAsync());
    }

    [Fact]
    public async Task A_replaced_answer_does_no_work_until_it_is_healed()
    {
        // The end of the path is enough to name the answer to replace; the request below uses the
        // longer path in Form.
        Server.Answer("forms/form.php", status: 500, body: "<html>");
        var refused = await Post(Form);

        Assert.Equal(HttpStatusCode.InternalServerError, refused.StatusCode);
        Assert.Equal("<html>", await refused.Content.ReadAsStringAsync());
        Assert.Empty(Inbox());

        Server.Heal();
        // Unlike a replaced answer, an edited one is still worked out as usual and then changed,
        // so the form is recorded as well.
        Server.Edit(Form, reply => reply["error"] = 7);

        Assert.Equal(7, (int)(await Json(Post(Form)))["error"]!);
        Assert.Single(Inbox());
    }

    [Fact]
    public async Task Held_answers_wait_for_their_release()
    {
        Server.Serve("file.bin", [1, 2, 3, 4]);
        // Both holds are set before the request, so that it cannot slip past either of them.
        var start = Server.Hold("file.bin");
        var rest = Server.HoldHalfway("file.bin");

        var opening = Client.GetStreamAsync(Server.Root + "file.bin");
        // Waits until the request has reached the server; otherwise the next check would hold
        // merely because nothing had arrived yet.
        Assert.True(SpinWait.SpinUntil(() => start.Waiting == 1, TimeSpan.FromMinutes(1)));
        Assert.False(opening.IsCompleted);

        start.Release();
        // The stream is handed over once the headers are in, before the body is complete, so the
        // second hold can still be observed.
        var body = await opening;
        var bytes = new byte[4];
        // The buffer has room for four bytes and at least two are asked for, so a result of
        // exactly 2 shows that the other half is being held back.
        Assert.Equal(2, await body.ReadAtLeastAsync(bytes, 2));

        rest.Release();
        await body.ReadExactlyAsync(bytes.AsMemory(2));
        Assert.Equal([1, 2, 3, 4], bytes);
    }

    [Fact]
    public async Task Cut_dropped_and_down_all_fail_and_the_server_comes_back_on_its_port()
    {
        Server.Serve("cut.bin", new byte[1000]);
        Server.CutShort("cut.bin");
        Server.Drop(Form);
        // Post reads the whole body before it completes, so a body that ends too early surfaces
        // here as an exception.
        await Assert.ThrowsAsync<HttpRequestException>(() => Post("cut.bin"));
        await Assert.ThrowsAsync<HttpRequestException>(() => Post(Form));

        Server.Heal();
        var never = Server.Hold("never");
        var unanswered = Post("never");
        // The request must be in the server's hands before it goes down, or this would test a
        // refused connection, as the last check before the return does.
        Assert.True(SpinWait.SpinUntil(() => never.Waiting == 1, TimeSpan.FromMinutes(1)));
        Server.GoDown();
        await Assert.ThrowsAsync<HttpRequestException>(() => unanswered);
        await Assert.ThrowsAsync<HttpRequestException>(() => Post(Form));

        Server.ComeBack();
        await Json(Post(Form));
        // One entry, from the last post: the dropped one and the one sent while the server was
        // down were not recorded.
        Assert.Single(Inbox());
    }
}
