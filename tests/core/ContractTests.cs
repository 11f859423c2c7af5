/*
 * Feeds JSON to the data contracts and checks the records that come out, for the init answer, the
 * promotion file and the customizer configuration. Each test goes through Read, which turns single
 * quotes into double ones, parses the text into a node tree and lets the record fill itself from
 * it. Two tests map whole documents key by key; the others cover defaults, lenient conversions,
 * skipped entries, failures and values derived from what was read. Together they draw the line
 * between input that is tolerated, such as an unknown type, and input that rejects the whole
 * document with BadJsonException.
 */
using Kestrova.CoreTech.DataContracts;
using Kestrova.CoreTech.DataContracts.Customizer.Impl;
using Kestrova.CoreTech.DataContracts.Impl;
using static Kestrova.Framework.Models.Types.StateType;

namespace Kestrova.Tests.Core;

/// <summary>
/// Because Read replaces every single quote, test JSON cannot contain an apostrophe inside a text
/// value.
/// </summary>
public class ContractTests
{
    /// <summary>Reads JSON written with single quotes.</summary>
    static T Read<T>(string json) where T : IReadableRecord, new() => Json.ToObject<T>(TypedNode.Parse(json.Replace('\'', '"')));

    [Fact]
    public void A_menu_type_that_a_screen_declares_leads_to_its_state_but_cannot_take_a_fixed_one()
    {
        // The declaration has to come before the read, because a menu type is looked up while its
        // State is being worked out.
        MenuOption.Declare("news", Lobby_Contact);

        // "news" resolves through the declaration above, "office" is built in, and "agenda" is
        // known to neither and falls back to None instead of failing.
        Assert.Equal([Lobby_Contact, Lobby_Office, None], new[] { "news", "office", "agenda" }.Select(type => Read<MenuOption>($"{{'type': '{type}'}}").State));
        // A built-in type keeps its state: declaring it again throws rather than overriding the
        // mapping for other menus.
        Assert.Throws<ArgumentException>(() => MenuOption.Declare("office", Lobby_Contact));
    }

    [Fact]
    public void An_init_answer_fills_the_lobby_and_skips_kinds_that_it_does_not_know()
    {
        // The values are deliberately uneven: numbers written as text, flags as 0, 1 or words,
        // wrong letter case, and null or missing types. The assertions below show which of these
        // are converted, which become Unknown and which drop the entry.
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

        // A flag written as text is read without regard to case, so 'TRUE' counts as true.
        Assert.Equal((new DateTime(2031, 6, 30, 18, 0, 0), true), (init.AppConfig!.ExpirationDate, init.AppConfig.DismissAllowed));
        Assert.Equal((40.42f, -3.7f), (init.UserLocation!.Latitude, init.UserLocation.Longitude));
        // Category types are matched case-sensitively in lower case, so 'nearby' is found but
        // 'Featured' becomes Unknown. The entry itself stays in the list.
        Assert.Equal("NearBy Unknown", string.Join(' ', init.Categories.Select(category => category.Type)));
        // 'region' is another word for Province. A type that is present but null also gives
        // Province, while an entry with no type key at all gives Unknown, so null and absent must
        // not be merged here.
        Assert.Equal("Country Province Province City Unknown", string.Join(' ', init.LobbyFilters.Select(filter => filter.Type)));
        // 'location' has no menu state and gives None. HasSubMenu depends on the submenu having
        // entries, not on its key: the empty list of the first item gives false.
        Assert.Equal([(None, false), (Lobby_Office, true)], init.MenuItems.Select(item => (item.State, item.HasSubMenu)));
        // Submenus are read recursively. The middle level has no type of its own, yet its child
        // 'render' still resolves to Promotion_Render.
        Assert.Equal(Promotion_Render, init.MenuItems[1].SubMenu[0].SubMenu[0].State);
        // Four contact entries yield two: the one without a type and the 'coming_soon' one are
        // dropped, because no contact record belongs to them. The numeric phone is turned into
        // text.
        Assert.True(init.LobbyContactItems is [PhoneContactData { Phone: "900100200" }, { Type: ContactType.BookAppointment }]);
        Assert.True(init.ComingSoonData is
        {
            // The form carries no type in the JSON, yet the record reports RequestInfo. Field
            // types are matched in lower case, so 'Phone' becomes Unknown, and an absent
            // is_required means false.
            Type: ContactType.RequestInfo,
            Fields: [{ Type: FormFieldType.Email, IsRequired: true }, { Type: FormFieldType.Unknown, IsRequired: false }],
        });
        // Asset types, unlike the lobby's category types, are matched with a capital: 'Zip' is
        // found and 'image' is not. The location '1' gives Unknown, so digits are not taken as the
        // number of an enum member.
        Assert.Equal(
            [(AssetType.Zip, AssetLocation.Unknown), (AssetType.Unknown, AssetLocation.Lobby)],
            init.LobbyAssets.Select(asset => (asset.Type, asset.Location)));
        // Seven entries give four tiles in their original order. 'rental', the null type and the
        // bare 5 are skipped, since the type decides which tile class is created. The numeric id 7
        // becomes "7", and featured is false both for 0 and when absent.
        Assert.Equal(
            [("7", "sale", false), ("b", "coming_soon", true), ("c", "sale", false), ("d", "sale", false)],
            init.Promotions.Select(tile => (tile.Id, tile.GetPromotionTileType(), tile.IsFeatured)));
        // OfType leaves out the coming-soon tile, so the three results belong to "7", "c" and "d".
        // A filled customizer is enabled; a null one still creates a settings record, but a
        // disabled one; an absent key leaves CustomizerSettings null.
        Assert.Equal(
            [true, false, null],
            init.Promotions.OfType<ISalePromotionTile>().Select(tile => tile.CustomizerSettings?.IsEnabled));
    }

    [Fact]
    public void A_whole_init_answer_lands_key_by_key()
    {
        // Nearly every value here is distinct within its record, so a key wired to the wrong
        // property shows up in the comparisons below. The 'banner' key has no property and must be
        // ignored without an error.
        var init = Read<InitData>("""
            {'app_config': {'app_version': '1.5.2', 'expiration_date': 1625011200000,
                            'expiration_message': 'Hay una versión nueva', 'store_url': 'https://tienda.example/app',
                            'dismiss_allowed': 1},
             'user': {'geolocation': {'latitude': 41.38, 'longitude': '2.17'}, 'name': 'Ana'},
             'lobby': {
               'categories': [{'type': 'featured', 'title': 'Destacadas'}],
               'filters': [{'type': 'city', 'title': 'Ciudad'}],
               'social': [{'id': 'whatsapp', 'url': 'https://chat.example/dorvantel'}],
               'menu': [{'id': 'oficinas', 'title': 'OFICINAS', 'submenu': [{'id': 'sitges', 'type': 'office', 'title': 'Sitges'}]}],
               'location': [{'id': 'sitges', 'title': 'Oficina de Sitges', 'description': 'De lunes a sábado',
                             'app_map_url': 'https://mapa.example/embed', 'google_map_url': 'https://mapa.example/sitges',
                             'direction_url': 'https://mapa.example/ruta', 'phone': '+34 900 000 101',
                             'address': 'Paseo de las Gaviotas, 12', 'email': 'sitges@dorvantel.example',
                             'web_title': 'www.dorvantel.example', 'web_url': 'https://www.dorvantel.example',
                             'office_description': 'Maquetas y muestrario de acabados'}],
               'contact': [{'type': 'phone', 'phone': '+34 900 000 101'},
                           {'type': 'request_info', 'fields': [{'type': 'surname', 'placeholder': 'Apellidos',
                                                                 'text': 'García', 'is_required': 'true'}]},
                           {'type': 'book_appointment', 'fields': []},
                           {'type': 'open_web', 'url': 'https://www.dorvantel.example/cita'}],
               'settings': {'legalUrl': 'https://www.dorvantel.example/legal', 'legalAdvise': 'Aviso legal',
                            'privacyPolicy': 'Política de privacidad'},
               'coming_soon_form': {'fields': [{'type': 'comment', 'placeholder': 'Comentario'}]},
               'lobby_assets': [{'name': 'mar.jpg', 'url': 'dorvantel/lobby/mar.jpg', 'type': 'Image', 'location': 'Lobby'}],
               'banner': 'ignored'},
             'promotions': [
               {'type': 'sale', 'id': 'mirador', 'version': '3', 'title': 'Residencial Mirador',
                'description': 'Viviendas frente al mar', 'status': 'Últimas viviendas', 'featured': true,
                'market_time': 'commercializing', 'country': 'España', 'province': 'Barcelona', 'city': 'Sitges',
                'geolocation': {'latitude': 41.23, 'longitude': 1.81}, 'lobby_image_url': 'dorvantel/mirador/lobby.jpg',
                'promotion_url': 'dorvantel/mirador/mirador.json',
                'customizer': {'client': 'dorvantel', 'promotion': 'mirador', 'base_url': 'https://acabados.example/',
                               'translation_url': 'https://acabados.example/translations.json'}},
               {'type': 'coming_soon', 'id': 'telar', 'title': 'El Telar', 'coming_soon_image_url': 'dorvantel/telar/pronto.jpg'}]}
            """);

        // Assert.Equivalent compares the members named in the anonymous object and ignores further
        // ones on the record, so a newly added property is checked only once it is listed here.
        // The date arrives as milliseconds since 1970: 1625011200000 is 18808 whole days, which
        // lands on midnight of 30 June 2021. The other init test covers the same key written as
        // text.
        Assert.Equivalent(new
        {
            AppVersion = "1.5.2",
            ExpirationDate = new DateTime(2021, 6, 30),
            ExpirationMessage = "Hay una versión nueva",
            StoreUrl = "https://tienda.example/app",
            DismissAllowed = true,
        }, init.AppConfig);
        Assert.Equivalent(new { Latitude = 41.38f, Longitude = 2.17f }, init.UserLocation);
        // IsSelected here and CurrentId below have no key in the JSON; they are screen state that
        // starts out unselected.
        Assert.Equivalent(
            new[] { new { Type = LobbyCategoryType.Featured, Title = "Destacadas", IsSelected = false } }, init.Categories);
        Assert.Equivalent(
            new[] { new { Type = LobbyFilterType.City, Title = "Ciudad", CurrentId = (string?)null } }, init.LobbyFilters);
        Assert.Equivalent(new[] { new { Id = "whatsapp", Url = "https://chat.example/dorvantel" } }, init.SocialNetworks);
        Assert.Equivalent(new[]
        {
            new
            {
                // The parent has no type and so gets None, while its child gets a state from
                // 'office'. A parent can therefore serve purely as a heading for its submenu.
                Id = "oficinas", Title = "OFICINAS", State = None,
                SubMenu = new[] { new { Id = "sitges", Title = "Sitges", State = Lobby_Office } },
            },
        }, init.MenuItems);
        Assert.Equivalent(new[]
        {
            new
            {
                Id = "sitges", Title = "Oficina de Sitges", Description = "De lunes a sábado",
                AppMapUrl = "https://mapa.example/embed", GoogleMapUrl = "https://mapa.example/sitges",
                DirectionUrl = "https://mapa.example/ruta", Phone = "+34 900 000 101", Address = "Paseo de las Gaviotas, 12",
                Email = "sitges@dorvantel.example", WebTitle = "www.dorvantel.example", WebUrl = "https://www.dorvantel.example",
                OfficeDescription = "Maquetas y muestrario de acabados",
            },
        }, init.LobbyLocations);
        // A pattern is used here because each entry becomes a different class, chosen by its type.
        // It fixes the order and number of entries together with the concrete class, which a
        // comparison with one anonymous shape could not express.
        Assert.True(init.LobbyContactItems is
        [
            PhoneContactData { Type: ContactType.Phone, Phone: "+34 900 000 101" },
            RequestInfoData
        {
            Type: ContactType.RequestInfo,
            Fields: [{ Type: FormFieldType.Surname, Placeholder: "Apellidos", Text: "García", IsRequired: true }],
        },
            BookAppointmentData { Type: ContactType.BookAppointment, Fields: [] },
            OpenWebData { Type: ContactType.OpenWeb, Url: "https://www.dorvantel.example/cita" },
        ]);
        // The keys of this block are in camel case, unlike the snake case of most of the init
        // answer. The property keeps the key's spelling, LegalAdvise, whereas the promotion
        // settings store the same key as LegalAdvice.
        Assert.Equivalent(new
        {
            LegalUrl = "https://www.dorvantel.example/legal",
            LegalAdvise = "Aviso legal",
            PrivacyPolicy = "Política de privacidad",
        }, init.LobbySettings);
        // Text is null when its key is absent, so code that prefills a field has to allow for
        // that.
        Assert.True(init.ComingSoonData?.Fields is
            [{ Type: FormFieldType.Comment, Placeholder: "Comentario", Text: null, IsRequired: false }]);
        Assert.Equivalent(new[]
        {
            new { Name = "mar.jpg", Url = "dorvantel/lobby/mar.jpg", Type = AssetType.Image, Location = AssetLocation.Lobby },
        }, init.LobbyAssets);

        Assert.Equal(2, init.Promotions.Count);
        // IsType demands the exact class, not a derived one, and hands back the typed tile for the
        // comparisons below.
        var sale = Assert.IsType<SalePromotionTile>(init.Promotions[0]);
        var soon = Assert.IsType<ComingSoonPromotionTile>(init.Promotions[1]);
        // IsEnabled has no key of its own in the customizer block; it follows from the block's
        // content, as the shorter init test shows with a null block.
        Assert.Equivalent(new
        {
            Id = "mirador",
            Version = "3",
            Title = "Residencial Mirador",
            Description = "Viviendas frente al mar",
            Status = "Últimas viviendas",
            IsFeatured = true,
            MarketTime = "commercializing",
            Country = "España",
            Province = "Barcelona",
            City = "Sitges",
            Geolocation = new { Latitude = 41.23f, Longitude = 1.81f },
            LobbyImageUrl = "dorvantel/mirador/lobby.jpg",
            PromotionUrl = "dorvantel/mirador/mirador.json",
            CustomizerSettings = new
            {
                Client = "dorvantel",
                Promotion = "mirador",
                BaseUrl = "https://acabados.example/",
                TranslationUrl = "https://acabados.example/translations.json",
                IsEnabled = true,
            },
        }, sale);
        // A tile with few keys keeps null for absent texts and for an absent geolocation, so
        // readers must check Geolocation before using its coordinates.
        Assert.Equivalent(new
        {
            Id = "telar",
            Title = "El Telar",
            ComingSoonImageUrl = "dorvantel/telar/pronto.jpg",
            Geolocation = (object?)null,
            Description = (string?)null,
            IsFeatured = false,
        }, soon);
    }

    [Fact]
    public void A_whole_promotion_file_lands_key_by_key()
    {
        // Numbers and flags are again partly written as text, such as spline2 '0.5', fov '70' and
        // isBig 'True', to show that they convert just like the plain forms.
        var promotion = Read<Promotion>("""
            {'intro': {'title': 'Residencial Mirador', 'description': 'Viviendas frente al mar', 'image': 'intro.jpg'},
             'id': 'mirador',
             'aerial': {'id': 'aerea.jpg',
                        'typologies': [{'title': 'Dos dormitorios', 'image': 'tipo-2.jpg'},
                                       {'title': 'Ático', 'image': 'atico.jpg'}],
                        'navPoints': [{'id': 'salon', 'type': 'panoramic', 'title': 'Salón',
                                       'position': {'x': 120, 'y': 48.5, 'z': 0}, 'width': 64, 'color': '#1E90FFCC',
                                       'image': 'plano.jpg'}]},
             'orbit': {'camera': {'initZoom': 0.4, 'zoomLimits': {'min': 0.1, 'max': 0.9}, 'spline1': 0.25, 'spline2': '0.5',
                                  'target': {'x': 0, 'y': 12, 'z': -3}, 'speedCam': 2, 'speedZoom': 1.5,
                                  'normalizedInputFactor': 0.01, 'distanceHeightScaleFactor': 1.2},
                       'navPoints': [{'id': 'terraza', 'title': 'Terraza', 'position': {'x': 4, 'y': 20, 'z': 6}, 'scale': 1.5,
                                      'type': 'fixed', 'fixed_position': {'x': 10, 'y': 25, 'z': 12},
                                      'fixed_target': {'x': 4, 'y': 21, 'z': 6}, 'color': '#FF8800'}],
                       'infoPoints': [{'id': 'piscina', 'title': 'Piscina', 'description': 'Agua salada', 'customIcon': 'pool',
                                       'isFixed': true, 'image': 'piscina.jpg', 'position': {'x': 1, 'y': 0, 'z': 2}, 'rotY': 90,
                                       'staticCamPos': {'x': 3, 'y': 4, 'z': 5}, 'scale': 2, 'isBig': 'True'}]},
             'panoramics': [{'id': 'tipo-a', 'name': 'Apartamento tipo A',
                             'rooms': [{'id': 'salon', 'title': 'Salón', 'image': 'salon.jpg', 'defaultRotX': 5, 'defaultRotY': 180,
                                        'fov': '70', 'isLockedY': true,
                                        'navPoints': [{'id': 'cocina', 'type': 'room', 'position': {'x': 1, 'y': 0, 'z': 0}}],
                                        'infoPoints': null,
                                        'orbitSpace': {'position': {'x': 2, 'y': 30, 'z': -4}, 'rotationY': 45, 'scale': 0.8,
                                                       'hideObjects': ['Tejado', 'Planta_5']}}]}],
             'menu': [{'id': 'vistas', 'title': 'VISTAS', 'type': 'orbit'},
                      {'id': 'renders', 'title': 'IMÁGENES', 'type': 'render'}],
             'contact': [{'type': 'phone', 'phone': '+34 900 000 202'}],
             'location': {'id': 'mirador', 'title': 'Residencial Mirador', 'address': 'Passeig Marítim, 8',
                          'phone': '+34 900 000 202'},
             'settings': {'bundleVersion': '7', 'bundleUrl': 'dorvantel/mirador/<platform>/mirador', 'zipVersion': '3',
                          'zipUrl': 'dorvantel/mirador/mirador.zip', 'legalUrl': 'https://www.dorvantel.example/legal/mirador',
                          'legalAdvise': 'Aviso legal de Mirador', 'flatAdvice': 'Imágenes orientativas',
                          'privacyPolicy': 'Política de Mirador'}}
            """);

        // Several properties are named differently from their keys: 'intro' fills IntroData,
        // 'menu' fills MenuOptions and 'location', a single object here rather than the list of
        // the init answer, fills LocationData. BundleUrl keeps its platform marker at this stage,
        // because reading a promotion does not resolve it; that happens when an Asset of type
        // Bundle is made from it.
        Assert.Equivalent(new
        {
            Id = "mirador",
            IntroData = new { Title = "Residencial Mirador", Description = "Viviendas frente al mar", Image = "intro.jpg" },
            MenuOptions = new[]
            {
                new { Id = "vistas", Title = "VISTAS", State = Promotion_Orbit },
                new { Id = "renders", Title = "IMÁGENES", State = Promotion_Render },
            },
            LocationData = new
            {
                Id = "mirador",
                Title = "Residencial Mirador",
                Address = "Passeig Marítim, 8",
                Phone = "+34 900 000 202",
                Email = (string?)null,
            },
            Settings = new
            {
                BundleVersion = "7",
                BundleUrl = "dorvantel/mirador/<platform>/mirador",
                ZipVersion = "3",
                ZipUrl = "dorvantel/mirador/mirador.zip",
                LegalUrl = "https://www.dorvantel.example/legal/mirador",
                LegalAdvice = "Aviso legal de Mirador",
                FlatAdvice = "Imágenes orientativas",
                PrivacyPolicy = "Política de Mirador",
            },
        }, promotion);
        Assert.True(promotion.ContactItems is [PhoneContactData { Phone: "+34 900 000 202" }]);

        // The 'id' key of the aerial block is the image name and ends up in BaseImage. Counter is
        // not in the JSON: it is the zero-based position of the typology in its list.
        Assert.Equivalent(new
        {
            BaseImage = "aerea.jpg",
            Typologies = new[]
            {
                new { Title = "Dos dormitorios", Image = "tipo-2.jpg", Counter = 0 },
                new { Title = "Ático", Image = "atico.jpg", Counter = 1 },
            },
            NavigationPoints = new[]
            {
                new
                {
                    // The eight-digit colour ends with alpha, so '#1E90FFCC' gives 0xCC as the
                    // fourth byte.
                    Id = "salon", Type = AerialNavigationPointType.Panoramic, Title = "Salón", Position = new Vector3(120, 48.5f, 0),
                    Width = 64, Color = Color.FromBytes(0x1E, 0x90, 0xFF, 0xCC), Image = "plano.jpg",
                },
            },
        }, promotion.AerialData);

        // ZoomLimits packs two keys into one vector, with min as X and max as Y: 0.1 and 0.9 here.
        Assert.Equivalent(new
        {
            CameraSettings = new
            {
                InitZoom = 0.4f,
                ZoomLimits = new Vector2(0.1f, 0.9f),
                Spline1 = 0.25f,
                Spline2 = 0.5f,
                Target = new Vector3(0, 12, -3),
                SpeedCam = 2f,
                SpeedZoom = 1.5f,
                NormalizedInputFactor = 0.01f,
                DistanceHeightScaleFactor = 1.2f,
            },
            NavigationPoints = new[]
            {
                new
                {
                    // Type remains plain text for an orbit point, whereas an aerial point turns
                    // the same key into an enum. The fixed position and target come from
                    // snake-case keys in a block that otherwise uses camel case.
                    Id = "terraza", Type = "fixed", Title = "Terraza", Scale = 1.5f, Position = new Vector3(4, 20, 6),
                    FixedPosition = new Vector3(10, 25, 12), FixedTarget = new Vector3(4, 21, 6),
                    Color = Color.FromBytes(0xFF, 0x88, 0),
                },
            },
            InfoPoints = new[]
            {
                new
                {
                    // 'rotY' lands in StaticRotY, the one property here whose name differs from
                    // its key by more than letter case.
                    Id = "piscina", Title = "Piscina", Description = "Agua salada", CustomIcon = "pool", IsFixed = true,
                    Image = "piscina.jpg", Position = new Vector3(1, 0, 2), StaticRotY = 90f, StaticCamPos = new Vector3(3, 4, 5),
                    Scale = 2f, IsBig = true,
                },
            },
        }, promotion.OrbitData);

        // The 'panoramics' key holds a bare array, but the record wraps it in PanoramicData with
        // the array as Categories.
        Assert.Equivalent(new[]
        {
            new
            {
                Id = "tipo-a", Name = "Apartamento tipo A",
                Rooms = new[]
                {
                    new
                    {
                        // The room's null infoPoints reads as an empty list, so callers can loop
                        // over it without a check. The navigation point has no colour key and gets
                        // white. Fov is a whole number, taken here from the text '70', and
                        // 'hideObjects' fills HiddenObjects.
                        Id = "salon", Title = "Salón", Image = "salon.jpg", DefaultRotX = 5f, DefaultRotY = 180f, Fov = 70,
                        IsLockedY = true,
                        NavigationPoints = new[]
                        {
                            new { Id = "cocina", Type = "room", Position = Vector3.UnitX, Color = Color.White },
                        },
                        InfoPoints = Array.Empty<object>(),
                        OrbitSpace = new
                        {
                            Position = new Vector3(2, 30, -4), RotationY = 45f, Scale = 0.8f,
                            HiddenObjects = new[] { "Tejado", "Planta_5" },
                        },
                    },
                },
            },
        }, promotion.PanoramicData!.Categories);
    }

    [Fact]
    public void The_records_of_a_customizer_configuration_land_key_by_key()
    {
        // Identifiers are kept as text whatever their JSON form: price_type 1 becomes "1" and
        // user_id 77 becomes "77". LegalAdvice comes from the key 'aviso_legal_app', which shares
        // nothing with the property name.
        Assert.Equivalent(new
        {
            PriceDate = "2026-01-15",
            PriceType = "1",
            PriceName = "Tarifa cliente",
            Description = "Acabados de serie",
            ConfigurationName = "Mi salón",
            ClientId = "dorvantel",
            PromoId = "mirador",
            UserId = "77",
            UserEmail = "ana@correo.example",
            UserName = "Ana",
            ApartmentId = "3B",
            LogoImage = "logo.png",
            PromoEmail = "mirador@dorvantel.example",
            Color1 = "#003366",
            Color2 = "#FFCC00",
            Footer = "Dorvantel",
            LegalAdvice = "Precios sin IVA",
        }, Read<CustomizerGeneral>("""
            {'prices_date': '2026-01-15', 'price_type': 1, 'price_name': 'Tarifa cliente', 'description': 'Acabados de serie',
             'configuration_name': 'Mi salón', 'client_id': 'dorvantel', 'promo_id': 'mirador', 'user_id': 77,
             'user_email': 'ana@correo.example', 'user_name': 'Ana', 'apartment_id': '3B', 'logo_image': 'logo.png',
             'promo_email': 'mirador@dorvantel.example', 'color1': '#003366', 'color2': '#FFCC00', 'footer': 'Dorvantel',
             'aviso_legal_app': 'Precios sin IVA'}
            """));
        Assert.Equivalent(
            new
            {
                Id = "suelo",
                Title = "Suelo",
                ImageMask = "suelo-mascara.png",
                ForceCategory = true,
                RoomsDescription = "Salón y pasillo",
            },
            Read<CustomizerCategory>("""
                {'id': 'suelo', 'title': 'Suelo', 'img_mask': 'suelo-mascara.png', 'force_category': 'true',
                 'rooms_description': 'Salón y pasillo'}
                """));
        // The quantity keys lie flat beside the others in the JSON and are gathered into a nested
        // Quantity record. Current is a whole number whose fraction is cut off, not rounded: 12.7
        // gives 12. The option 2 is stored as text, and the price is parsed from text.
        Assert.Equivalent(new
        {
            Id = "roble",
            Title = "Roble natural",
            Description = "Tarima de roble",
            Option = "2",
            Color = "#A0522D",
            RoomId = "salon",
            CategoryId = "suelo",
            SubCategoryId = "madera",
            ImageSmall = "roble-s.jpg",
            ImageFeature = "roble.png",
            ImageMask = "roble-m.png",
            ImageExtended = "roble-x.jpg",
            Price = 1250.5f,
            Quantity = new { IsQuantity = true, QuantityType = "m2", Title = "Metros", MinRange = 1, MaxRange = 40, Current = 12 },
        }, Read<CustomizerFeature>("""
            {'id': 'roble', 'title': 'Roble natural', 'description': 'Tarima de roble', 'option': 2, 'color': '#A0522D',
             'room_id': 'salon', 'category_id': 'suelo', 'subcategory_id': 'madera', 'img_small': 'roble-s.jpg',
             'img_feature': 'roble.png', 'img_mask': 'roble-m.png', 'img_extended': 'roble-x.jpg', 'price': '1250.5',
             'is_quantity': '1', 'quantity_type': 'm2', 'quantity_title': 'Metros', 'quantity_range_min': 1,
             'quantity_range_max': 40, 'quantity_current': 12.7}
            """));
        Assert.Equivalent(new { Id = "salon", Title = "Salón", ImageName = "salon.jpg", DefaultRotY = 90.5f, Fov = 65 },
            Read<CustomizerRoom>("{'id': 'salon', 'title': 'Salón', 'image': 'salon.jpg', 'defaultRotY': 90.5, 'fov': 65}"));
        // Each category is an object holding a 'cat_id', and only that id is kept, so the group
        // refers to its categories instead of containing them.
        Assert.Equivalent(new { Id = "interior", Title = "Interior", CategoryIds = new[] { "suelo" } },
            Read<CustomizerGroup>("{'id': 'interior', 'title': 'Interior', 'categories': [{'cat_id': 'suelo'}]}"));
    }

    [Fact]
    public void An_absent_list_is_empty_and_a_record_exists_whenever_its_key_does()
    {
        // Absent lists come out empty but absent records come out null, so lists can be used
        // directly while AppConfig and LobbySettings need a check. JsonData keeps the text of the
        // document that was read.
        Assert.True(Read<InitData>("{}") is { JsonData: "{}", AppConfig: null, LobbySettings: null, Categories: [], Promotions: [] });
        // The key decides whether the record exists, even when its value is null. The date, which
        // has nothing to fill it, stays at DateTime.MinValue.
        Assert.Equal(DateTime.MinValue, Read<InitData>("{'app_config': null}").AppConfig!.ExpirationDate);
        // The same rule for a promotion: null orbit and panoramics still create their records,
        // with empty lists inside and no camera. Settings has no key at all and is therefore null.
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
        // Each document contains one value that cannot be converted, and that is enough to reject
        // everything around it. The limits are narrow: dismiss_allowed accepts the number 1 or the
        // word 'TRUE' but not the text '1', and a title may be a number but not an object. A null
        // submenu or fields list fails too, although an absent submenu is allowed.
        string[] inits =
        [
            "{'app_config': {'dismiss_allowed': '1'}}",
            "{'user': {'geolocation': {'latitude': null}}}",
            "{'lobby': {'menu': [{'submenu': null}]}}",
            "{'lobby': {'lobby_assets': [{'type': null}]}}",
            "{'promotions': [{'type': 'sale', 'title': {}}]}",
            "{'promotions': [{'type': 'sale', 'featured': 'yes'}]}",
            "{'promotions': [{'type': 'coming_soon', 'geolocation': {'longitude': 'oeste'}}]}",
            "{'app_config': {'expiration_date': 'pronto'}}",
            "{'lobby': {'categories': {}}}",
            "{'lobby': {'location': [{'phone': [900]}]}}",
            "{'lobby': {'contact': [{'type': 'request_info', 'fields': null}]}}",
            "{'lobby': {'coming_soon_form': {'fields': [{'is_required': 'sí'}]}}}",
        ];
        // Null is not treated alike everywhere: a null 'contact' fails here, while null
        // typologies, panoramics or infoPoints read as empty. Vectors need all their parts, so
        // zoomLimits without max and a position without z are rejected. The text '60.9' fails as a
        // fov, although the text '70' and the number 60.9 are both accepted.
        string[] promotions =
        [
            "{'contact': null}",
            "{'panoramics': 'none'}",
            "{'orbit': {'navPoints': 3}}",
            "{'orbit': {'camera': {'zoomLimits': {'min': 1}}}}",
            "{'orbit': {'navPoints': [{'position': {'x': 1, 'y': 2}}]}}",
            "{'orbit': {'camera': {'speedCam': null}}}",
            "{'aerial': {'typologies': 'dos'}}",
            "{'menu': [{'submenu': 'vistas'}]}",
            "{'panoramics': [{'rooms': [{'fov': '60.9'}]}]}",
            "{'panoramics': [{'rooms': [{'orbitSpace': {'hideObjects': [{}]}}]}]}",
        ];
        // The records have different types, so each read is wrapped in an Action to let one loop
        // run them all.
        Action[] customizerRecords =
        [
            () => Read<CustomizerGroup>("{'categories': null}"),
            () => Read<CustomizerFeature>("{'is_quantity': 'sí'}"),
            () => Read<CustomizerRoom>("{'fov': 'amplio'}"),
            () => Read<CustomizerSettings>("{'base_url': {}}"),
        ];

        // Assert.All goes through the whole list before reporting, so one run shows every document
        // that was wrongly accepted.
        Assert.All(inits, json => Assert.Throws<BadJsonException>(() => Read<InitData>(json)));
        Assert.All(promotions, json => Assert.Throws<BadJsonException>(() => Read<Promotion>(json)));
        Assert.All(customizerRecords, read => Assert.Throws<BadJsonException>(read));
    }

    [Fact]
    public void A_promotion_file_fills_the_three_views()
    {
        // The parts of zoomLimits and target are written out of order on purpose: they must be
        // found by key, not by position.
        var promotion = Read<Promotion>("""
            {'aerial': {'typologies': [{}, {}, {}], 'navPoints': [{'type': 'fullscreen'}]},
             'orbit': {'camera': {'zoomLimits': {'max': 9, 'min': 2}, 'target': {'z': 3, 'y': '2', 'x': 1}},
                       'navPoints': [{}, {'color': '#0000FF'}, {'color': null}]},
             'panoramics': [{'rooms': [{'fov': 60.9}, {'orbitSpace': {'hideObjects': ['Roof', 4]}}]}]}
            """);

        Assert.Equal([0, 1, 2], promotion.AerialData!.Typologies.Select(typology => typology.Counter));
        var aerialPoint = promotion.AerialData.NavigationPoints.Single();
        // An aerial point without a colour is clear, while an orbit point without one is white;
        // the two defaults must stay separate.
        Assert.Equal((AerialNavigationPointType.FullScreen, Color.Clear), (aerialPoint.Type, aerialPoint.Color));
        var camera = promotion.OrbitData!.CameraSettings!;
        Assert.Equal((new Vector2(2, 9), new Vector3(1, 2, 3)), (camera.ZoomLimits, camera.Target));
        // The missing and the null colour both give white, and only the middle point has a colour
        // of its own.
        Assert.Equal([Color.White, new(0, 0, 1), Color.White], promotion.OrbitData.NavigationPoints.Select(point => point.Color));
        // The number 60.9 is cut to 60. An absent orbitSpace stays null, and the number 4 in
        // hideObjects becomes the text "4".
        Assert.True(promotion.PanoramicData!.Categories is
            [{ Rooms: [{ Fov: 60, OrbitSpace: null }, { OrbitSpace.HiddenObjects: ["Roof", "4"] }] }]);
    }

    /// <summary>
    /// The order is Aerial, Orbit, Panoramic, whatever the order of keys in the JSON, and a screen
    /// takes part as soon as its key exists, even if empty or null. Going back wraps round: with
    /// all three present, the one before Aerial is Panoramic. With only Orbit and Panoramic, both
    /// the missing Aerial and Orbit lead back to Panoramic. With none, each leads to Intro.
    /// </summary>
    [Theory]
    [InlineData("{'panoramics': [], 'orbit': {}, 'aerial': {}}", "Aerial", "Panoramic Aerial Orbit")]
    [InlineData("{'orbit': {}, 'panoramics': null}", "Orbit", "Panoramic Panoramic Orbit")]
    [InlineData("{}", "", "Intro Intro Intro")]
    public void The_screens_come_in_a_fixed_order(string json, string first, string previousOfEach)
    {
        var promotion = Read<Promotion>(json);
        var screens = new[] { Promotion_Aerial, Promotion_Orbit, Promotion_Panoramic };

        // Where keeps only the screens that claim to be first, so the joined text would show two
        // names if more than one did, and is blank when there is none.
        Assert.Equal(first, string.Join(' ', screens.Where(promotion.IsFirstScreenInPromotion)).Replace("Promotion_", ""));
        Assert.Equal(
            previousOfEach,
            string.Join(' ', screens.Select(promotion.GetPreviousScreenInPromotion)).Replace("Promotion_", ""));
    }

    [Fact]
    public void Customizer_records_find_their_quantities_and_category_ids()
    {
        // The is_quantity key alone decides whether a Quantity exists; a current amount without it
        // is dropped.
        Assert.Null(Read<CustomizerFeature>("{'quantity_current': 3}").Quantity);
        // A 0 in is_quantity still creates the record, so a non-null Quantity does not mean that
        // the feature is counted: IsQuantity has to be read as well.
        Assert.True(Read<CustomizerFeature>("{'is_quantity': 0, 'quantity_current': '3'}").Quantity
            is { IsQuantity: false, Current: 3 });
        // An entry without a 'cat_id' is left out instead of leaving a null in the list, and the
        // numeric id 2 becomes "2".
        Assert.Equal(["a", "2"], Read<CustomizerGroup>("{'categories': [{'cat_id': 'a'}, {}, {'cat_id': 2}]}").CategoryIds);
    }
}
