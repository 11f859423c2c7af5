/*
 * Crosses the known addresses with the ways an answer can go wrong, and checks that the app
 * neither takes a failure for success nor keeps damaged data. Each case spoils one address, goes
 * to where it is used, watches for a while, then heals the server and expects the place to work.
 */
using Kestrova.Demo;

namespace Kestrova.Tests;

/// <summary>Every address of the three starts, answering in each of the ways that a server goes wrong.</summary>
public sealed class ServerFaults
{
    // Longer than any wait before the app tries again, and than any message is shown.
    const float Retry = 6;
    const string ErrorPage = "<html><body>Volvemos enseguida</body></html>";

    static readonly Dictionary<string, Action<StandInServer, string>> mishaps = new()
    {
        ["an error"] = (server, path) => server.Answer(path, 500, ErrorPage),
        ["a web page"] = (server, path) => server.Answer(path, 200, ErrorPage),
        ["nothing"] = (server, path) => server.Answer(path, 200, ""),
        ["half a body"] = (server, path) => server.CutShort(path),
        ["a dropped connection"] = (server, path) => server.Drop(path),
    };

    public static IEnumerable<object[]> Cases =>
        from address in Address.All from mishap in mishaps.Keys select new object[] { address.ToString(), mishap };

    [Theory, MemberData(nameof(Cases))]
    public void An_address_that_goes_wrong_harms_nothing_and_works_once_it_is_well(string address, string mishap)
    {
        // Cases carry the address as text, so two addresses with the same text would make Single
        // throw.
        var place = Address.All.Single(candidate => candidate.ToString() == address);
        using var app = TestApp.Start(place.Start);
        mishaps[mishap](app.Server, place.Path);

        place.GoThere(app);
        app.WaitFor(() => app.Server.Received(place.Path).Count > 0);
        // The "or" joins the two patterns, so IsRead must be false for both. Such content is
        // accepted as it came: the place works after exactly one request, and there is nothing to
        // retry.
        if (!place.IsRead && mishap is "a web page" or "nothing")
        {
            app.WaitFor(() => place.Works(app));
            Assert.Single(app.Server.Received(place.Path));
            DataFiles.AssertWhole(app.DataPath, ErrorPage);
            return;
        }
        // Checks at each step, so that even a brief false success is caught.
        for (var end = Clock.Now + Retry; Clock.Now < end; app.Step())
            Assert.False(place.Works(app), "What failed is shown as done.");
        DataFiles.AssertWhole(app.DataPath, ErrorPage);

        app.Server.Heal();
        if (place.TryAgain is { } again)
        {
            again(app);
        }
        else
        {
            // With no retry offered on the spot, a fresh start has to ask again.
            app.Restart();
            place.GoThere(app);
        }
        app.WaitFor(() => place.Works(app));
        DataFiles.AssertWhole(app.DataPath, ErrorPage);
    }
}
