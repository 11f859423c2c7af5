/*
 * Checks how categories, filters and menu entries change what the models hold. Filter, Choose and
 * the category test dispatch the signals a screen would send, and the bound commands update the
 * model, from which Tiles and Choices are read. The lobby tests expect categories and filters to
 * displace one another, and the promotion tests follow an entry's id to the room, render or office
 * it selects.
 */
using Kestrova.CoreTech.DataContracts;
using Kestrova.CoreTech.DataContracts.Impl;
using Kestrova.CoreTech.Extension;
using Kestrova.Framework;
using Kestrova.Framework.Models.Types;

namespace Kestrova.Tests.Core;

public class SelectionTests : CoreRig
{
    public SelectionTests()
    {
        Start();
        // Works out the options of the filters from all promotions; Filter looks its places up
        // among them.
        Model.LobbyFilters.Cascade(Model.Promotions);
    }

    /// <summary>
    /// The ids are joined in the order of the tiles, so the comparisons check the order as well.
    /// </summary>
    string Tiles => string.Join(' ', Model.CurrentPromotions.Select(tile => tile.Id));

    IEnumerable<string?> Choices => Model.LobbyFilters.Select(filter => filter.CurrentId);

    void Filter(int level, string place)
    {
        var filter = Model.LobbyFilters[level];
        // The signal carries a position and not a name; a place missing from the options would be
        // sent as -1.
        Get<FilterChanged>().Dispatch(filter.Options.ToList().IndexOf(place), filter);
    }

    void Choose(StateType state, string id) => Get<MenuChanged>().Dispatch(new MenuOption("Entry", state, id, null));

    [Theory]
    [InlineData(LobbyCategoryType.Featured, "mirador telar poniente alba areal")]
    [InlineData(LobbyCategoryType.NearBy, "alba pinar ribeira jaras poniente mirador clara telar levante areal")]
    [InlineData(LobbyCategoryType.ComingSoon, "poniente pinar ribeira")]
    [InlineData(LobbyCategoryType.Commercializing, "mirador telar alba areal levante")]
    [InlineData(LobbyCategoryType.Sold, "jaras clara")]
    public void A_category_replaces_the_filters(LobbyCategoryType type, string tiles)
    {
        // A filter is set first, so that the nulls expected at the end show that the category
        // cleared it.
        Filter(0, "Portugal");
        var announced = "";
        // The tiles are read inside the listener, which shows that they are already replaced when
        // the change is announced.
        Get<LobbyTilesChanged>().Listen(() => announced = Tiles);

        Get<CategoryChanged>().Dispatch(Model.Categories.Single(category => category.Type == type));

        Assert.Equal(tiles, announced);
        Assert.Equal(type, Model.Categories.Single(category => category.IsSelected).Type);
        Assert.All(Choices, Assert.Null);
    }

    [Fact]
    public void Tiles_satisfy_every_choice_and_options_follow_all_choices_before_them()
    {
        Filter(0, "Portugal");
        Assert.Equal("areal ribeira clara", Tiles);
        // The third filter follows the choice in the first even though the second is still open.
        Assert.Equal(["Lagos", "Oporto", "Lisboa"], Model.LobbyFilters[2].Options);
        Assert.DoesNotContain(Model.Categories, category => category.IsSelected);

        Filter(0, "España");
        Filter(1, "Madrid");
        Assert.Equal("alba pinar", Tiles);

        Filter(2, "Torrelodones");
        Assert.Equal("pinar", Tiles);
        // Choosing a town empties the level above it: Madrid was picked there, and null is
        // expected now.
        Assert.Equal(["España", null, "Torrelodones"], Choices);

        // A new choice at the first level clears those after it, since Torrelodones is not among
        // Portugal's places.
        Filter(0, "Portugal");
        Assert.Equal(["Portugal", null, null], Choices);
    }

    [Fact]
    public void Back_from_a_room_of_the_menu_is_the_last_view_of_this_promotion_or_its_intro()
    {
        Open("mirador");
        // Set by hand to stand for the last view visited; entering the room must not overwrite it.
        Model.ScreenBeforePanoramic = StateType.Promotion_Orbit;
        Choose(StateType.Promotion_Panoramic, "piso_piloto");
        Assert.Equal((StateType.Promotion_Panoramic, "salon"), (StateMachine.CurrentState, Model.CurrentRoom?.Id));
        Assert.Equal(StateType.Promotion_Orbit, Model.ScreenBeforePanoramic);

        Get<LeavePromotion>().Dispatch();
        Open("mirador");
        Choose(StateType.Promotion_Panoramic, "piso_piloto");
        // Leaving has dropped the remembered view, so a fresh visit goes back to the intro.
        Assert.Equal(StateType.Promotion_Intro, Model.ScreenBeforePanoramic);
    }

    [Fact]
    public void An_entry_with_nothing_to_show_moves_nothing()
    {
        Open("telar");

        Choose(StateType.Promotion_Panoramic, "cellar");
        Choose(StateType.Promotion_Orbit, "edificio");
        Choose(StateType.None, "galeria");

        Assert.Equal(StateType.Promotion_Intro, StateMachine.CurrentState);
        // Three entries are refused but two warnings are expected, so one of them passes without a
        // word.
        Assert.Equal(2, stage.Warnings.Count(warning => warning.Contains("nothing to show")));
    }

    [Fact]
    public void Entries_and_points_hand_their_subject_to_the_next_screen()
    {
        Choose(StateType.Lobby_Office, "lagos");
        Assert.Equal("Oficina de Lagos", Model.CurrentLobbyLocation?.Title);

        Open("mirador");
        Choose(StateType.Promotion_Render, "render_piscina");
        Assert.Equal("render_piscina.jpg", Model.CurrentRenderImage);

        // An id may name a room directly or lead to one, as "piso_piloto" leads to "salon". The
        // unknown id comes last to show that it clears the room set just before.
        foreach (var (id, room) in new[] { ("cocina", "cocina"), ("piso_piloto", "salon"), ("cellar", null) })
        {
            Model.SetPanoramicRoom(new NavigationPoint { Id = id });
            Assert.Equal(room, Model.CurrentRoom?.Id);
        }
    }
}
