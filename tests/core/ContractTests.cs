using Kestrova.CoreTech.DataContracts;
using Kestrova.CoreTech.DataContracts.Customizer.Impl;
using Kestrova.CoreTech.DataContracts.Impl;
using static Kestrova.Framework.Models.Types.StateType;

namespace Kestrova.Tests.Core;

public class ContractTests
{
    /// <summary>Reads JSON written with single quotes.</summary>
    static T Read<T>(string json) where T : IReadableRecord, new() => Json.ToObject<T>(TypedNode.Parse(json.Replace('\'', '"')));

    [Fact]
    public void An_init_answer_fills_the_lobby_and_skips_kinds_that_it_does_not_know()
    {
        var init = Read<InitData>("""
            {'app_config': {'expiration_date': '2031-06-30 18:00:00', 'dismiss_allowed': 'TRUE'},
             'user': {'geolocation': {'latitude': '40.42', 'longitude': -3.7}},
             'lobby': {
               'categories': [{'type': 'nearby'}, {'type': 'Featured'}],
               'filters': [{'type': 'country'}, {'type': 'region'}, {'type': null}, {'type': 'city'}, {}],
               'menu': [{'type': 'location', 'submenu': []}, {'type': 'office', 'submenu': [{'submenu': [{'type': 'render'}]}]}],
               'contact': [{'type': 'phone', 'phone': 900100200}, {}, {'type': 'coming_soon'}, {'type': 'book_appointment'}],
               'coming_soon_form': {'fields': [{'type': 'email', 'is_required': 1}, {'type': 'Phone'}]},
               'lobby_assets': [{'type': 'Zip', 'location': '1'}, {'type': 'image', 'location': 'Lobby'}]},
             'promotions': [
               {'type': 'sale', 'id': 7, 'featured': 0, 'customizer': {'client': 'c', 'promotion': 'p', 'base_url': 'u'}},
               {'type': 'rental'}, {'type': null}, 5,
               {'type': 'coming_soon', 'id': 'b', 'featured': true},
               {'type': 'sale', 'id': 'c', 'customizer': null},
               {'type': 'sale', 'id': 'd'}]}
            """);

        Assert.Equal((new DateTime(2031, 6, 30, 18, 0, 0), true), (init.AppConfig!.ExpirationDate, init.AppConfig.DismissAllowed));
        Assert.Equal((40.42f, -3.7f), (init.UserLocation!.Latitude, init.UserLocation.Longitude));
        Assert.Equal("NearBy Unknown", string.Join(' ', init.Categories.Select(category => category.Type)));
        Assert.Equal("Country Province Province City Unknown", string.Join(' ', init.LobbyFilters.Select(filter => filter.Type)));
        Assert.Equal([(None, false), (Lobby_Office, true)], init.MenuItems.Select(item => (item.State, item.HasSubMenu)));
        Assert.Equal(Promotion_Render, init.MenuItems[1].SubMenu[0].SubMenu[0].State);
        Assert.True(init.LobbyContactItems is [PhoneContactData { Phone: "900100200" }, { Type: ContactType.BookAppointment }]);
        Assert.True(init.ComingSoonData is
        {
            Type: ContactType.RequestInfo,
            Fields: [{ Type: FormFieldType.Email, IsRequired: true }, { Type: FormFieldType.Unknown, IsRequired: false }],
        });
        Assert.Equal(
            [(AssetType.Zip, AssetLocation.Unknown), (AssetType.Unknown, AssetLocation.Lobby)],
            init.LobbyAssets.Select(asset => (asset.Type, asset.Location)));
        Assert.Equal(
            [("7", "sale", false), ("b", "coming_soon", true), ("c", "sale", false), ("d", "sale", false)],
            init.Promotions.Select(tile => (tile.Id, tile.GetPromotionTileType(), tile.IsFeatured)));
        Assert.Equal(
            [true, false, null],
            init.Promotions.OfType<ISalePromotionTile>().Select(tile => tile.CustomizerSettings?.IsEnabled));
    }

    [Fact]
    public void An_absent_list_is_empty_and_a_record_exists_whenever_its_key_does()
    {
        Assert.True(Read<InitData>("{}") is { JsonData: "{}", AppConfig: null, LobbySettings: null, Categories: [], Promotions: [] });
        Assert.Equal(DateTime.MinValue, Read<InitData>("{'app_config': null}").AppConfig!.ExpirationDate);
        Assert.True(Read<Promotion>("{'aerial': {'typologies': null}, 'orbit': null, 'panoramics': null}") is
        {
            AerialData: { Typologies: [], NavigationPoints: [] },
            OrbitData: { CameraSettings: null, NavigationPoints: [] },
            PanoramicData.Categories: [],
            MenuOptions: [],
            Settings: null,
        });
    }

    [Fact]
    public void A_value_of_the_wrong_kind_fails_the_whole_document()
    {
        string[] inits =
        [
            "{'app_config': {'dismiss_allowed': '1'}}",
            "{'user': {'geolocation': {'latitude': null}}}",
            "{'lobby': {'menu': [{'submenu': null}]}}",
            "{'lobby': {'lobby_assets': [{'type': null}]}}",
            "{'promotions': [{'type': 'sale', 'title': {}}]}",
        ];
        string[] promotions =
        [
            "{'contact': null}",
            "{'panoramics': 'none'}",
            "{'orbit': {'navPoints': 3}}",
            "{'orbit': {'camera': {'zoomLimits': {'min': 1}}}}",
            "{'orbit': {'navPoints': [{'position': {'x': 1, 'y': 2}}]}}",
        ];

        Assert.All(inits, json => Assert.Throws<BadJsonException>(() => Read<InitData>(json)));
        Assert.All(promotions, json => Assert.Throws<BadJsonException>(() => Read<Promotion>(json)));
    }

    [Fact]
    public void A_promotion_file_fills_the_three_views()
    {
        var promotion = Read<Promotion>("""
            {'aerial': {'typologies': [{}, {}, {}], 'navPoints': [{'type': 'fullscreen'}]},
             'orbit': {'camera': {'zoomLimits': {'max': 9, 'min': 2}, 'target': {'z': 3, 'y': '2', 'x': 1}},
                       'navPoints': [{}, {'color': '#0000FF'}, {'color': null}]},
             'panoramics': [{'rooms': [{'fov': 60.9}, {'orbitSpace': {'hideObjects': ['Roof', 4]}}]}]}
            """);

        Assert.Equal([0, 1, 2], promotion.AerialData!.Typologies.Select(typology => typology.Counter));
        var aerialPoint = promotion.AerialData.NavigationPoints.Single();
        Assert.Equal((AerialNavigationPointType.FullScreen, Color.Clear), (aerialPoint.Type, aerialPoint.Color));
        var camera = promotion.OrbitData!.CameraSettings!;
        Assert.Equal((new Vector2(2, 9), new Vector3(1, 2, 3)), (camera.ZoomLimits, camera.Target));
        Assert.Equal([Color.White, new(0, 0, 1), Color.White], promotion.OrbitData.NavigationPoints.Select(point => point.Color));
        Assert.True(promotion.PanoramicData!.Categories is
            [{ Rooms: [{ Fov: 60, OrbitSpace: null }, { OrbitSpace.HiddenObjects: ["Roof", "4"] }] }]);
    }

    [Theory]
    [InlineData("{'panoramics': [], 'orbit': {}, 'aerial': {}}", "Aerial", "Panoramic Aerial Orbit")]
    [InlineData("{'orbit': {}, 'panoramics': null}", "Orbit", "Panoramic Panoramic Orbit")]
    [InlineData("{}", "", "Intro Intro Intro")]
    public void The_screens_come_in_a_fixed_order(string json, string first, string previousOfEach)
    {
        var promotion = Read<Promotion>(json);
        var screens = new[] { Promotion_Aerial, Promotion_Orbit, Promotion_Panoramic };

        Assert.Equal(first, string.Join(' ', screens.Where(promotion.IsFirstScreenInPromotion)).Replace("Promotion_", ""));
        Assert.Equal(
            previousOfEach,
            string.Join(' ', screens.Select(promotion.GetPreviousScreenInPromotion)).Replace("Promotion_", ""));
    }

    [Fact]
    public void Customizer_records_find_their_quantities_and_category_ids()
    {
        Assert.Null(Read<CustomizerFeature>("{'quantity_current': 3}").Quantity);
        Assert.True(Read<CustomizerFeature>("{'is_quantity': 0, 'quantity_current': '3'}").Quantity
            is { IsQuantity: false, Current: 3 });
        Assert.Equal(["a", "2"], Read<CustomizerGroup>("{'categories': [{'cat_id': 'a'}, {}, {'cat_id': 2}]}").CategoryIds);
    }
}
