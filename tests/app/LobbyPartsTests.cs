/*
 * Starts a test app and reads back what lobby views show: the preloader's labels and fill after
 * progress signals, and a row's padding, offset and scale after four modifiers at a given screen
 * width.
 */
using AppAssetsCode.Properties.Lobby;
using Kestrova.Application.Views;
using Kestrova.Framework;
using Kestrova.Theme;
using Kestrova.Wiring;

namespace Kestrova.Tests.App;

public sealed class LobbyPartsTests
{
    [Fact]
    public void The_preloader_says_what_is_downloading_and_rounds_halves_to_even()
    {
        using var app = TestApp.Start();
        app.Server.Hold("init.php");
        app.WaitForText("cargando...");
        var preloader = Stage.All<ApplicationPreloaderProperties>().Single();

        // 0.125 and 0.375 are exact in binary, so 12.5 and 37.5 are true ties: they go to the even
        // neighbours 12 and 38.
        Assert.Equal(("12%", "descargando contenidos..."), Shown(ProgressState.DownloadingZip, 0.125f));
        Assert.Equal(("38%", "descargando experiencia..."), Shown(ProgressState.DownloadingBundle, 0.375f));
        Assert.Equal(0.375f, preloader.ProgressImage.Fill);
        Assert.Equal((" cargando... ", ""), Shown(ProgressState.Loading, 0));

        (string, string) Shown(ProgressState state, float progress)
        {
            Context.First!.Injector.Get<ProgressUpdated>().Dispatch(state, progress);
            return (preloader.Percentage.Text, preloader.SubTitle.Text);
        }
    }

    [Theory]
    [InlineData(1770, true)]
    [InlineData(1334, false)]
    public void Modifiers_act_on_extra_wide_screens_and_only_on_their_own_kind_of_layout(int width, bool applies)
    {
        using var app = TestApp.StartEmpty(width);

        var row = app.Add(Ui.Row()
            .With(new DeviceHorizontalLayoutModifier { Padding = 40 })
            .With(new VerticalLayoutGroupModifier { Padding = 7 })
            .With(new RectTransformPositionModifier { Position = new(5, 6) })
            .With(new ScaleModifier { Scale = new(2) })).Rect;

        // The left padding is 40, not 7, because a row ignores the vertical modifier; at 1334 the
        // other three do nothing either and the defaults remain.
        Assert.Equal(applies ? (40f, 6f, 2f) : (0f, 0f, 1f), (row.Padding.Left, row.Offset.Y, row.LocalScale.X));
    }
}
