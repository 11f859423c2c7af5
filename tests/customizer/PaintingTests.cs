using System.Text.Json.Nodes;
using com.kestrova.customizer.signal;
using com.kestrova.util;
using static Kestrova.Tests.Paintings;

namespace Kestrova.Tests.Customizer;

/// <summary>The small home in flat colours: a white wall at the top left, the floor along the bottom, a blue window top right.</summary>
public sealed class PaintingTests : IDisposable
{
    /// <summary>
    /// Sage equals the "#99AA88" of the option with that id; black in a mask means that nothing is
    /// painted there.
    /// </summary>
    static readonly Color Sage = Color.FromBytes(0x99, 0xAA, 0x88), Black = new(0, 0, 0);

    readonly CustomizerRig rig = new();
    readonly SmallHome home = new();

    public PaintingTests()
    {
        // The hall has no image of its own in the document, so it borrows the salon's, and Shows
        // can use the same points in both rooms.
        home.Document["rooms"]![1]!["image"] = "salon.jpg";
        home.With("walls", "img_mask", "wall.png").With("floor", "img_mask", "floor.png").With("hall-floor", "img_mask", "floor.png");
        Option("hall-oak")["img_feature"] = "oak.jpg";
        Option("hall-ash")["img_feature"] = "ash.jpg";
        // Here v runs downwards, so v above 0.5 is the floor. The bare floor and oak are both
        // yellow: a yellow floor alone does not tell them apart. The floor mask is half grey
        // beyond u = 0.9, to test partial cover.
        rig.ServePictures(
            ("salon.jpg", Paint(400, 200, (u, v) => v > 0.5f ? Yellow : u < 0.5f ? Color.White : Blue)),
            ("wall.png", Paint(400, 200, (u, v) => v < 0.5f && u < 0.5f ? Color.White : Black)),
            ("floor.png", Paint(400, 200, (u, v) => v < 0.5f ? Black : u > 0.9f ? new(0.5f, 0.5f, 0.5f) : Color.White)),
            ("oak.jpg", Paint(8, 4, (_, _) => Yellow)),
            ("ash.jpg", Paint(8, 4, (_, _) => Green)),
            ("teak.jpg", Paint(8, 4, (_, _) => Red)));
    }

    public void Dispose() => rig.Dispose();

    [Fact]
    public void Choices_paint_inside_their_masks_and_build_up_in_the_rooms_picture()
    {
        Open().Choose("ash");
        Shows(wall: Color.White, floor: Green);
        // Column 190 of 200 is u = 0.95, inside the half-grey strip of the mask, so green covers
        // the yellow floor by half.
        rig.Panorama()[190, 25].ShouldBe((Green + Yellow) * 0.5f);

        rig.Choose("sage");
        Shows(wall: Sage, floor: Green);

        // The lights paint nothing, so what shows now is the baked picture alone.
        rig.OpenCategory("lights");
        Shows(wall: Sage, floor: Green);
        Assert.Equal((2048, 1024), (rig.Model.currentTexture!.Width, rig.Model.currentTexture.Height));

        // Going to and fro must not paint over the picture again or lose what was baked.
        rig.Enter("hall").Enter("salon").Enter("hall").Enter("salon");
        Shows(wall: Sage, floor: Green);
        // White has neither colour nor picture, so the original wall has to return although sage
        // was already baked in.
        rig.Choose("white");
        Shows(wall: Color.White, floor: Green);
    }

    [Fact]
    public void Only_a_changed_choice_is_baked_and_only_a_new_room_is_entered()
    {
        Open();
        var picture = rig.Model.currentTexture;
        var textures = Texture.LiveCount;
        var folds = 0;
        // Listening starts after Open, so signals sent while loading are not counted.
        rig.Get<CloseUnfoldedFeatureSignal>().Listen(() => folds++);

        // Ash is replaced by oak, the starting option, before its category is left, and spots
        // paint nothing. So there is nothing to bake, and no new texture may remain.
        rig.Choose("ash").Choose("oak").Choose("spots").OpenCategory("walls").Enter("salon");

        Assert.Same(picture, rig.Model.currentTexture);
        Assert.Equal(textures, Texture.LiveCount);
        Assert.Equal(1, folds);
        Assert.Single(rig.Events, "CUSTOMIZER_ROOM_CHANGED");
    }

    [Fact]
    public void Going_back_to_the_baked_option_takes_the_linked_rooms_along()
    {
        Open().Choose("ash").Choose("oak").Enter("hall");

        Shows(wall: Color.White, floor: Yellow);
        // Options of linked categories correspond by position: oak and hall-oak are both first,
        // which is written as 1, while ash and hall-ash are second, written as 2.
        Assert.Equal(("oak", "hall-oak", 1), (rig.Chosen("floor"), rig.Chosen("hall-floor"), WrittenChoice("floor")));

        rig.Choose("hall-ash").Enter("salon");
        Shows(wall: Color.White, floor: Green);
        Assert.Equal(("ash", 2), (rig.Chosen("floor"), WrittenChoice("floor")));
    }

    [Fact]
    public void A_room_that_lacks_the_linked_option_keeps_its_own_and_leaves_the_choice_alone()
    {
        // Teak is the third floor in the salon and the hall has only two, so there is no
        // counterpart to switch to.
        Open().Choose("teak").Enter("hall").OpenCategory("hall-floor");
        Shows(wall: Color.White, floor: Yellow);

        rig.Enter("salon");
        Shows(wall: Color.White, floor: Red);
        Assert.Equal("teak", rig.Chosen("floor"));
    }

    [Fact]
    public void Categories_linked_within_one_room_change_together()
    {
        // Gives the walls the link name that the floor already has. By position ash then goes with
        // sage, and white with oak.
        home.With("walls", "force_category", "parquet");

        Open().Choose("ash");
        Shows(wall: Sage, floor: Green);
        rig.Choose("white");
        Shows(wall: Color.White, floor: Yellow);
    }

    [Fact]
    public void An_option_with_a_picture_and_a_colour_shows_its_picture_tinted()
    {
        Option("ash")["color"] = "#FF8000";

        Open().Choose("ash");

        // The tint multiplies each channel: #FF8000 is about (1, 0.5, 0), so red stays, green is
        // halved and blue becomes 0.
        Shows(wall: Color.White, floor: new(Green.R, Green.G * 0.5f, 0));
    }

    [Fact]
    public void A_missing_or_unsafe_picture_leaves_the_room_unpainted()
    {
        // This path leads back to the very picture that was unpacked, so the file exists and only
        // the form of the path can be why it is refused.
        Option("ash")["img_feature"] = "../customizer_images/ash.jpg";
        home.With("walls", "img_mask", "gone.png");

        Open().Choose("ash").Choose("sage").OpenCategory("lights");

        Shows(wall: Color.White, floor: Yellow);
    }

    [Fact]
    public void A_room_whose_bake_cannot_be_kept_is_painted_anew()
    {
        const string hostile = "../../salon";
        home.Document["rooms"]![0]!["id"] = hostile;
        // The options have to follow the renamed room, or it would have none left to choose from.
        foreach (var option in home.Document["features"]!.AsArray().Where(option => (string?)option!["room_id"] == "salon"))
            option!["room_id"] = hostile;

        Open().Choose("ash").Enter("hall").Enter(hostile);

        Shows(wall: Color.White, floor: Green);
        // Bakes are stored under the room's id, so only the hall may have one. The salon's id
        // would lead out of the folder, and its floor must be painted from the choices instead.
        Assert.Equal(["hall.jpg"], Directory.GetFiles(rig.App.Folder, "*.jpg", SearchOption.AllDirectories)
            .Where(file => !file.Contains("customizer_images")).Select(Path.GetFileName));
    }

    [Fact]
    public void A_room_without_categories_is_shown_as_it_is()
    {
        home.Document["rooms"]!.AsArray().Add(new JsonObject { ["id"] = "Patio_General", ["image"] = "salon.jpg" });
        var flat = false;
        // The signal can be reached only once the customizer runs, hence Open comes before Listen.
        Open().Get<SetGeneralRoomEnabledSignal>().Listen(isFlat => flat = isFlat);

        rig.Choose("ash").Enter("Patio_General");

        Assert.True(rig.IsUsable && flat);
        Shows(wall: Color.White, floor: Yellow);
    }

    CustomizerRig Open()
    {
        // The document is turned into text here, so edits made to home after this call do not
        // reach the customizer.
        rig.Server.Answer(CustomizerRig.Config, body: home.Document.ToJsonString());
        return rig.Open();
    }

    JsonNode Option(string id) => home.Document["features"]!.AsArray().Single(option => (string?)option!["id"] == id)!;

    int WrittenChoice(string categoryId) => ConfigurationUtils.ConfigurationToJson(rig.Model.General, rig.Model.rooms, rig.Model.groups)
        ["categories"].Items.First(category => category["id"].Text == categoryId)["selected_feature"].Int;

    /// <summary>
    /// With u = column / 200 and v = 1 - row / 100, the points are (0.25, 0.25) on the wall, (0.5,
    /// 0.75) on the floor and (0.75, 0.25) in the window. The window lies outside both masks and
    /// has to stay blue.
    /// </summary>
    void Shows(Color wall, Color floor)
    {
        var panorama = rig.Panorama();
        panorama[50, 75].ShouldBe(wall);
        panorama[100, 25].ShouldBe(floor);
        panorama[150, 75].ShouldBe(Blue);
    }
}
