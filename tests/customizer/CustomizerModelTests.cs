/*
 * Checks the rules of the customizer model once a document is read: which category is baked next,
 * which option holds, and how the summary and the prices come out. Most tests set choices in the
 * SmallHome document, call Read, act on a room or category, and compare the option ids. Each test
 * has its own SmallHome, so changes do not carry over.
 */
using com.kestrova.customizer.model.vo;

namespace Kestrova.Tests.Customizer;

public class CustomizerModelTests
{
    readonly SmallHome home = new();

    [Fact]
    public void A_room_is_baked_category_by_category_in_the_order_of_adding_until_it_is_clean()
    {
        var room = home.With("floor", "selected_feature", 3).With("lights", "selected_feature", 2).Read().Model.rooms[0];
        room.SetTintDirty();

        var baked = new List<string?>();
        // Ends the loop if a category stays dirty, so that the test fails on the comparison
        // instead of hanging.
        while (baked.Count < 10 && room.GetFirstDirtyCategory() is { } category)
        {
            // A category can be marked in two ways, through its link and by itself, and both marks
            // are taken off before the next is asked for.
            category.RemoveForceCategoryDirty();
            category.RemoveIsDirty();
            baked.Add(category.currentFeature!.id);
        }

        Assert.Equal(["teak", "white", "spots"], baked);
    }

    [Theory]
    [InlineData(2)]
    [InlineData(-1)]
    public void A_room_that_lacks_the_linked_option_keeps_its_own_choice_everywhere(int forced)
    {
        var floor = home.With("hall-floor", "selected_feature", 2).Read()["hall-floor"];
        // A linked choice is read as forced, so this settles it as the room's own before the test
        // forces an index that the room lacks.
        floor.RemoveForceCategoryDirty();

        floor.forcedFeatureCount = forced;
        floor.RemoveForceCategoryDirty();

        Assert.False(floor.IsForceCategoryDirty());
        Assert.Equal(("hall-ash", 2), (floor.getCurrentOrForcedFeature()!.id, home.WrittenChoice("hall-floor")));
    }

    [Fact]
    public void Resetting_a_room_keeps_the_choices_unless_asked()
    {
        var room = home.With("walls", "selected_feature", 2).Read().Model.rooms[0];
        room.SetCategorySelected(home["lights"]);
        // The room steps through floor, walls and lights, although its list of categories begins
        // with the walls. The lights are therefore last.
        Assert.Equal(("walls", false), (room.GetPrevCategory()!.id, room.HasNextCategory()));

        room.Reset(includeFeatures: false);
        Assert.Equal(("floor", "sage"), (room.currentCategory!.id, home["walls"].currentFeature!.id));

        room.Reset(includeFeatures: true);
        Assert.Equal(("white", 1), (home["walls"].currentFeature!.id, home.WrittenChoice("walls")));
    }

    /// <summary>
    /// One option without a picture is enough to make a tint category, and one extended picture to
    /// make an extended one. A colour beside a picture changes nothing, and a category with no
    /// options counts as one with pictures.
    /// </summary>
    [Fact]
    public void The_options_tell_how_a_category_is_shown()
    {
        static (bool Pictures, bool Tint, bool Extended) KindOf(params FeatureCustomizerVO[] features)
        {
            var category = new CategoryCustomizerVO();
            Array.ForEach(features, category.AddFeature);
            return (category.HasFeatureImages(), category.IsTintCategory(), category.IsExtendedCategory());
        }

        Assert.Equal((true, false, false), KindOf());
        Assert.Equal((true, false, false), KindOf(new FeatureCustomizerVO { img_feature = "a", color = "#FF0000" }));
        Assert.Equal((false, true, false), KindOf(new() { img_feature = "a" }, new() { color = "#FF0000" }));
        Assert.Equal((false, false, true), KindOf(new() { img_feature = "a", img_extended = "b" }, new() { img_feature = "c" }));
    }

    [Fact]
    public void The_summary_has_one_row_for_linked_categories_and_lists_their_rooms()
    {
        home.With("floor", "selected_feature", 2).Read().Model.UpdateSummaryState();

        var section = Assert.Single(home.Model.summarySections);
        // The floors of the two rooms have different ids but share a link and therefore a row. The
        // lights exist in one room only, so just that room is listed.
        Assert.Equal(
            ["Suelo ash Salón+Hall", "Paredes hall-white Salón+Hall", "Focos none Salón"],
            section.categories.Select(row => $"{row.categoryTitle} {row.selectedFeature!.id} {string.Join('+', row.affectedRooms)}"));
    }

    [Fact]
    public void Categories_whose_link_is_0_each_keep_their_row_and_so_their_price()
    {
        // If "0" were taken for a real link, the walls and the lights would share it and fall into
        // one row.
        home.With("walls", "force_category", "0").With("lights", "force_category", "0").Read().Model.UpdateSummaryState();

        Assert.Equal(["floor", "walls", "lights"], home.Model.summarySections[0].categories.Select(row => row.id));
    }

    /// <summary>
    /// "ND" gives a bare 0 without the euro sign. The last case rounds a half upwards to 567, where
    /// rounding to even would give 566.
    /// </summary>
    [Theory]
    [InlineData(null, "0€")]
    [InlineData("", "0€")]
    [InlineData("ND", "0")]
    [InlineData("1234", "1.234€")]
    [InlineData("1234566.5", "1.234.567€")]
    public void Prices_are_whole_euros_in_the_Spanish_way(string? price, string shown) =>
        Assert.Equal(shown, new FeatureCustomizerVO { priceString = price }.FormattedPriceString());

    [Fact]
    public void A_count_applies_only_to_options_priced_by_the_unit()
    {
        home.Read();
        home["lights"].UpdateQuantityValue(40);
        home["floor"].UpdateQuantityValue(40);

        var priced = home["lights"].features.Append(home["floor"].features[1]);
        // The spots cost 35 each, so 40 of them make 1400. The floor option has no quantity, so
        // its total stays at its plain price and its quantity text is empty.
        Assert.Equal(
            [(0, 0f, ""), (40, 1400f, "1.400€"), (null, 1500.4f, "")],
            priced.Select(feature => (feature.Quantity?.Current, feature.totalPrice, feature.FormattedQuantityPriceString())));
        // The teak is left out although its price reads as 0 just like that of the oak, so an ND
        // option is not recognised by the number.
        Assert.Equal(["oak", "ash"], home["floor"].GetFeatures(excludeNDs: true).Select(feature => feature.id));
    }
}
