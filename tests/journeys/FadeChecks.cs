namespace Kestrova.Tests;

static class FadeChecks
{
    /// <summary>
    /// Makes the change and fails unless some frame within the next second lies between the window before it and the window
    /// once still again: a fade, not a cut.
    /// </summary>
    public static TestApp ShouldFade(this TestApp app, Action change)
    {
        var before = app.Settle().Picture();
        change();
        List<ScreenPicture> going = [];
        for (var end = Clock.Now + 1; Clock.Now < end; app.Step())
            going.Add(app.Picture());
        var after = app.Settle().Picture();
        Assert.Contains(going, frame => frame.ShareChangedFrom(before) > 0.3f && frame.ShareChangedFrom(after) > 0.3f);
        return app;
    }
}
