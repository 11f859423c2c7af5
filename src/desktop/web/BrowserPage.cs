/*
 * Shows a web page through a headless browser that belongs to this object alone. Public calls only
 * queue orders; the first Load starts Serve on the thread pool, which launches the browser and
 * carries the orders out one by one. Pictures and failures travel back through Tell, which raises
 * the events on the main thread. Dispose cancels the token that Serve waits on, which closes the
 * browser and then deletes its profile.
 */
using System.Threading.Channels;
using PuppeteerSharp;

namespace Kestrova.Desktop;

/// <summary>A page in a headless browser of its own, which sends a picture whenever the page changes.</summary>
public sealed class BrowserPage : IWebPage
{
    const int PixelsPerNotch = 120;

    /// <summary>
    /// Serve tasks of all pages, kept so that WaitForBrowsers can wait for them after their pages
    /// are disposed.
    /// </summary>
    static readonly List<Task> sessions = [];

    readonly Channel<Func<IPage, Task>> orders = Channel.CreateUnbounded<Func<IPage, Task>>();
    readonly CancellationTokenSource disposal = new();
    readonly string executable;
    float density = 1;
    bool isStarted;
    /// <summary>
    /// The newest picture not yet handed to Drawn; null means that no delivery is waiting on the
    /// main thread.
    /// </summary>
    byte[]? unshown;

    internal BrowserPage(string executable) => this.executable = executable;

    public event Action<byte[]>? Drawn;

    public event Action<string>? Failed;

    public static BrowserPage? TryCreate() => Browser.Find() is { } executable ? new(executable) : null;

    /// <summary>Gives the browsers of disposed pages a moment to end and their profiles to be taken away.</summary>
    public static void WaitForBrowsers() => Task.WhenAll(sessions).Wait(TimeSpan.FromSeconds(5));

    public void Load(Uri address)
    {
        // Queued before the browser exists; Serve finds it there once the launch is done. Later
        // loads reuse the running browser.
        Order(page => Visit(page, address));
        if (isStarted)
            return;
        isStarted = true;
        sessions.RemoveAll(session => session.IsCompleted);
        sessions.Add(Task.Run(Serve));
    }

    public void Resize(Vector2 size, float density)
    {
        // Serve passes this to the launch, so a Resize ahead of the first Load also sets the
        // browser's own scale factor.
        this.density = density;
        Order(page => page.SetViewportAsync(new() { Width = (int)size.X, Height = (int)size.Y, DeviceScaleFactor = density }));
    }

    public void Press(Vector2 place) => Mouse("mousePressed", place, buttons: 1);

    public void Move(Vector2 place) => Mouse("mouseMoved", place, buttons: 1);

    public void Release(Vector2 place) => Mouse("mouseReleased", place, buttons: 0);

    /// <summary>
    /// The sign flips because a positive deltaY scrolls down: two notches send -240.
    /// </summary>
    public void Wheel(Vector2 place, float notches) =>
        Dispatch(new { type = "mouseWheel", x = place.X, y = place.Y, deltaX = 0, deltaY = -notches * PixelsPerNotch });

    public void Dispose() => disposal.Cancel();

    /// <summary>
    /// Here buttons is the set of buttons held during the event: 1 for the left one, 0 once it is
    /// released. Move sends 1, so the page sees a drag.
    /// </summary>
    void Mouse(string type, Vector2 place, int buttons) =>
        Dispatch(new { type, x = place.X, y = place.Y, button = "left", buttons, clickCount = 1 });

    // Not awaited: the browser answers only once the page has handled the event, and a drag would fall behind the finger.
    void Dispatch(object mouseEvent) =>
        Order(page => page.Client.SendAsync("Input.dispatchMouseEvent", mouseEvent, waitForCallback: false));

    void Order(Func<IPage, Task> order) => orders.Writer.TryWrite(order);

    async Task Serve()
    {
        string? profile = null;
        try
        {
            profile = Browser.NewProfile();
            await using var browser = await Browser.Launch(executable, profile, density);
            var page = await browser.NewPageAsync();
            browser.Disconnected += (_, _) => Fail("the browser has ended");
            page.Error += (_, crash) => Fail(crash.Error);
            page.Dialog += (_, opened) => opened.Dialog.Dismiss();
            page.Popup += (_, opened) => opened.PopupPage.CloseAsync();
            page.Client.MessageReceived += (_, message) => Receive(page, message);
            await page.Client.SendAsync("Browser.setDownloadBehavior", new { behavior = "deny" });

            // An order that throws ends the loop and with it the browser, which is disposed on
            // leaving the try block, before the finally block deletes the profile it was using.
            await foreach (var order in orders.Reader.ReadAllAsync(disposal.Token))
                await order(page).WaitAsync(disposal.Token);
        }
        catch (Exception problem)
        {
            Fail(problem.Message);
        }
        finally
        {
            if (profile is not null)
                Browser.DeleteProfile(profile);
        }
    }

    static async Task Visit(IPage page, Uri address)
    {
        var answer = await page.GoToAsync(address.AbsoluteUri, 60_000, [WaitUntilNavigation.DOMContentLoaded]);
        // A 404 throws here, before the screencast starts, and reaches Failed through Serve. A
        // null answer, which some navigations give, passes.
        if (answer is { Ok: false })
            throw new NavigationException($"the server answered {(int)answer.Status}");
        await page.Client.SendAsync("Page.startScreencast", new { format = "jpeg", quality = 90 });
    }

    void Receive(IPage page, MessageEventArgs message)
    {
        if (message.MessageID != "Page.screencastFrame")
            return;
        var sessionId = message.MessageData.GetProperty("sessionId").GetInt32();
        // The browser holds back further pictures until earlier ones are acknowledged.
        page.Client.SendAsync("Page.screencastFrameAck", new { sessionId }, waitForCallback: false);

        // However many pictures come during a frame, the view gets the last one only.
        if (Interlocked.Exchange(ref unshown, message.MessageData.GetProperty("data").GetBytesFromBase64()) is null)
            Tell(() => Drawn?.Invoke(Interlocked.Exchange(ref unshown, null)!));
    }

    void Fail(string reason) => Tell(() => Failed?.Invoke(reason));

    void Tell(Action news) => MainThread.Post(() =>
    {
        // Tested when the action runs, not when it is posted, so news already queued at Dispose is
        // dropped, including the cancellation that Serve reports.
        if (!disposal.IsCancellationRequested)
            news();
    });
}
