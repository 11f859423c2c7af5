/*
 * Tests that a marker's canvas in the world also draws children that lie outside the marker's own
 * box, by reading pixels from one rendered picture.
 */
using Kestrova.Theme;
using static Kestrova.Tests.Paintings;

namespace Kestrova.Tests.Graphics;

public sealed class WorldMarkerTests
{
    [Fact]
    public void A_marker_in_the_world_shows_what_stands_beside_its_dot_whole()
    {
        using var app = TestApp.StartEmpty(1024, 750);
        app.Add(new Camera { Clear = ClearMode.Color, Background = Color.Black });
        // The words stand well to the right of the dot, as an info point's card does.
        var words = Ui.Box(Red).Size(120, 40).At(Anchor.Left).Shift(60, 0);
        var marker = app.Add(Ui.Box(Green).Size(44, 44).Holding(words)
            .With(new Canvas { InWorld = true, KeepsSize = true, IsMarker = true }));
        marker.Transform.LocalPosition = new(0, 0, 5);

        var picture = app.Picture();
        picture[512, 375].ShouldBe(Green);
        // The dot is 44 wide around x = 512, so its left edge is at 490. Shifted by 60, the words
        // run from 550 to 670: the three samples lie inside, and 680 is just past them.
        foreach (var x in (ReadOnlySpan<int>)[560, 610, 665])
            picture[x, 375].ShouldBe(Red);
        picture[680, 375].ShouldBe(Color.Black);
    }
}
