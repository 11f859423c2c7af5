/*
 * Checks the models behind the lobby and the building: parsing of the lobby configuration,
 * filtering of projects, lookup of rooms, the current camera, project prefabs, colours and the
 * first-run report. Most tests parse or build a small model in place and compare its values as
 * tuples. Those that need the injector or the stage take them from the base class, where models
 * are singletons, so a value set on one is seen by the others that use it.
 */
using com.kestrova.lobby.model;
using com.kestrova.lobby.model.vo;
using com.kestrova.lobby.utils;
using com.kestrova.model;
using com.kestrova.model.assets;
using com.kestrova.model.vo;
using com.kestrova.utils;

namespace Kestrova.Tests.Older;

public sealed class ModelTests : OlderTest
{
    [Fact]
    public void The_lobby_configuration_tells_absent_from_empty()
    {
        var document = DataNode.Parse("""
            {
              "projects": [{"id": "a", "link": "a.json", "filters": [{"id": "city", "value": "madrid"}]}, {"id": "b", "image": ""}],
              "corp": {"title": "Monte Lago", "info_points": ["one", "two"]},
              "filters": [],
              "form": {"userData": [{"id": "name", "mandatory": 0}, {"id": "comment", "mandatory": "False", "defaultText": "Hola"}]}
            }
            """);

        var projects = LobbyParser.ParseProjects(document["projects"]);

        // A missing link gives null while an empty image stays an empty string, so callers can
        // tell the two apart.
        Assert.Equal(
            [("a", "a.json", null, "madrid"), ("b", null, "", null)],
            projects.Select(p => (p.id, p.link, p.image, p.filters?[0].value)));
        Assert.Equal(["one", "two"], LobbyParser.ParseCorp(document["corp"]).infoPoints);
        // The number 0 still reads as mandatory, and the text "False" does not. A missing default
        // text becomes an empty string, not null.
        Assert.Equal(
            [("name", true, ""), ("comment", false, "Hola")],
            LobbyParser.ParseForm(document["form"])!.fields.Select(f => (f.id, f.mandatory, f.defaultText)));
        Assert.Empty(LobbyParser.ParseFilters(document["filters"])!);
        // The corp node exists but has no user data, so the form has an empty field list. A
        // missing node gives null instead.
        Assert.Empty(LobbyParser.ParseForm(document["corp"])!.fields);
        Assert.Null(LobbyParser.ParseFilters(document["absent"]));
        Assert.Null(LobbyParser.ParseForm(document["absent"]));
    }

    [Fact]
    public void Values_of_the_wrong_kind_in_the_lobby_configuration_read_as_absent()
    {
        var document = DataNode.Parse("""
            {
              "projects": {"id": "a"},
              "corp": {"title": {"es": "Monte Lago"}, "info_points": "one"},
              "filters": "city",
              "form": {"userData": [{"id": 7, "mandatory": "no", "defaultText": null}, "name"]},
              "list": [{"id": "a", "filters": {"id": "city"}, "title": ["A"]}]
            }
            """);

        Assert.Empty(LobbyParser.ParseProjects(document["projects"]));
        Assert.Equal([(null, [])], new[] { LobbyParser.ParseCorp(document["corp"]) }.Select(corp => (corp.title, corp.infoPoints)));
        // A node of the wrong kind is not treated quite like a missing one: the filters come out
        // as an empty list here, but as null when the key is absent.
        Assert.Empty(LobbyParser.ParseFilters(document["filters"])!);
        // The number 7 is accepted as the text "7", and "no" counts as mandatory. An entry that is
        // not an object still yields a field, with its values at their defaults.
        Assert.Equal(
            [("7", true, ""), (null, false, "")],
            LobbyParser.ParseForm(document["form"])!.fields.Select(f => (f.id, f.mandatory, f.defaultText)));
        Assert.Equal([("a", null, 0)], LobbyParser.ParseProjects(document["list"]).Select(p => (p.id, p.title, p.filters!.Count)));
    }

    [Fact]
    public void Contact_addresses_and_picture_names_are_derived_from_the_texts()
    {
        var contact = LobbyParser.ParseContact(DataNode.Parse("""
            {"phone1": "900 00 11", "email": "a@b.example", "emailHeader": "Más info + planos", "web": "b.example"}
            """));

        Assert.Equal("tel://9000011", contact.phone1UrlFormat);
        Assert.Equal("http://b.example", contact.webUrlFormat);
        // The subject is percent-encoded as UTF-8: á takes two bytes, a space becomes %20 and the
        // plus sign %2B, so that a mail program cannot mistake it for a space.
        Assert.Equal("mailto:a@b.example?subject=M%C3%A1s%20info%20%2B%20planos", contact.emailUrlFormat);
        // The name is what follows the last slash. An address that ends in a slash has no name and
        // is returned whole.
        Assert.Equal(["c.jpg", "c.jpg", "a/b/"], new[] { "a/b/c.jpg", "c.jpg", "a/b/" }.Select(ImageUtils.ImageNameFromUrl));
    }

    // Each project is "id:city"; every project has another entry too. A subset keeps the whole lobby's convention.
    [Theory]
    [InlineData("1:barcelona 2:madrid 3:", "1", "2")]
    [InlineData("1:sevilla 2: 3:", "", "")]
    [InlineData("1: 2: 3:", "123", "123")]
    public void A_city_lists_the_projects_that_name_it_or_all_when_none_names_one(string projects, string barcelona, string madrid)
    {
        // The first character is the id, and what follows the colon is the city. For "3:" that
        // rest is empty, the list pattern does not match, and the project gets no city filter.
        static ProjectVO Project(string entry) => new()
        {
            id = entry[..1],
            filters =
            [
                new() { id = "state", value = "En venta" },
                .. entry[2..] is [_, ..] city ? [new FilterVO { id = "city", value = city }] : (FilterVO[])[],
            ],
        };
        var lobby = new LobbyModel { projects = [.. projects.Split(' ').Select(Project)] };

        string In(List<ProjectVO> list, string city) => string.Concat(list.In(city, lobby).Select(project => project.id));
        Assert.Equal((barcelona, madrid), (In(lobby.projects, "barcelona"), In(lobby.projects, "madrid")));
        // The subset without project 1 is still judged by the whole lobby. In the second case no
        // project left in it names a city, yet the result is empty, because project 1 names
        // sevilla.
        Assert.Equal(barcelona.Replace("1", ""), In(lobby.projects[1..], "barcelona"));
    }

    [Theory]
    [InlineData(null, "123")]
    [InlineData("A", "13")]
    [InlineData("a", "")]
    public void A_filter_passes_the_projects_that_have_its_value(string? chosen, string passing)
    {
        var lobby = new LobbyModel { projects = [.. "1234".Select(id => new ProjectVO { id = $"{id}" })] };
        // Project 4 is missing from the filter, so it does not pass even when no value is chosen.
        // Values are compared by case, so "a" matches nothing.
        var filter = new FilterVO
        {
            currentFilter = chosen,
            projects = [.. "123".Zip("ABA", (id, value) => new ProjectFilteredVO { projectId = $"{id}", filterValue = $"{value}" })],
        };

        foreach (var project in lobby.projects.Where(filter.validateProject))
            lobby.AddFilteredProjectById(project.id);

        Assert.Equal(passing, string.Concat(lobby.filteredProjects.Select(project => project.id)));
        Assert.Equal(["A", "B"], filter.GetUniqueFilterValues());
        // Adding all must replace what was filtered before, since the lists are compared whole and
        // leftovers would show up as duplicates.
        lobby.AddAllFilteredProjects();
        Assert.Equal(lobby.projects, lobby.filteredProjects);
    }

    [Theory]
    [InlineData("flat", "one", "flat")]
    [InlineData("two", "two", "flat")]
    [InlineData("three", "three", "common")]
    [InlineData("pool", "pool", "common")]
    public void Rooms_are_found_by_their_own_id_or_their_category(string id, string room, string category)
    {
        var config = Rooms();

        // "pool" is both a room in "common" and a category of its own, and the room's id wins.
        // "flat" is no room, so the first room of that category is returned.
        Assert.Equal(room, config.GetPanoramicWithId(id).id);
        Assert.Equal(category, config.GetCategory(new NavigationPointPanoVO { id = id }).category);
    }

    /// <summary>
    /// "attic" matches neither a room nor a category, while "empty" is a category without rooms.
    /// Both must end in the exception and not in null.
    /// </summary>
    [Theory]
    [InlineData("attic")]
    [InlineData("empty")]
    public void A_room_that_is_not_found_is_named_in_the_failure(string id)
    {
        Assert.Equal(
            $"GetPanoramicWithId {id}didn't find the specified panoramic.",
            Assert.Throws<KeyNotFoundException>(() => Rooms().GetPanoramicWithId(id)).Message);
        Assert.Equal(
            $"GetCategory didn't find [{id} navPointVO in panoramics.",
            Assert.Throws<KeyNotFoundException>(() => new AppConfig().GetCategory(new NavigationPointOrbitVO { id = id })).Message);
    }

    [Fact]
    public void The_current_camera_falls_back_to_the_main_one_when_it_is_gone()
    {
        var (own, main) = (Run.Add(new Camera()), Run.Add(new Camera()));
        var model = new AppModel { currentCamera = own };
        Assert.Same(own, model.currentCamera);

        // The model still holds the destroyed camera, so its getter has to notice this and return
        // the one that is left.
        own.Object.DestroyNow();

        Assert.Same(main, model.currentCamera);
    }

    [Fact]
    public void Screens_come_from_the_selected_project()
    {
        ResourceCatalog.Register("p1/Sample", () => new SceneObject("").Holding(new SceneObject("Own")));
        var prefabs = Get<PrefabsModel>();
        // Without a selected project there is no id to put in front of the resource name, so the
        // call must fail.
        Assert.Throws<InvalidOperationException>(() => prefabs.GetPromotionPrefab("Screen", "Sample"));

        Get<LobbyModel>().selectedProject = new() { id = "p1" };

        // The resource is found as "p1/Sample", and the object made from it takes the name
        // "Screen" and is placed under the given root.
        Assert.Equal("Root/Screen/Own", prefabs.GetPromotionPrefab("Screen", "Sample", Context.Root).Children[0].ToString());
    }

    [Fact]
    public void A_colour_without_its_sign_is_white_and_an_error()
    {
        Run.AllowError("Define color");

        // The four pairs of digits are red, green, blue and alpha, so the last pair, 80, gives 128
        // / 255, about 0.5.
        Assert.Equal(new Color(0, 1, 0, 128 / 255f), ColorUtils.StringToColor("#00FF0080"));
        Assert.Equal(Color.White, ColorUtils.StringToColor("FF0000"));
        Assert.Equal(["Define color in #FFFFFF format"], Run.Errors);
    }

    [Fact]
    public void The_first_run_report_lists_its_eight_facts_in_order()
    {
        Run.Host.DeviceFacts = new() { Model = "10\" tablet", Platform = DevicePlatform.Android, MemoryMegabytes = 2048, GraphicsDevice = "G" };

        // The text is compared as a whole, so the order and the spacing count. Numbers and
        // booleans are written as quoted strings, and the quote in the device model has to be
        // escaped.
        Assert.Equal(
            """{"deviceId":"d1", "deviceModel":"10\" tablet", "os":"unknown", "platform":"Android", "graphicCard":"G", """
            + "\"systemMemory\":\"2048\", \"gyroscope\":\"False\", \"wifi\":\"ReachableViaLocalAreaNetwork\"}",
            new FirstRunAnalyticsValueVO { deviceId = "d1" }.ToJson());
    }

    /// <summary>
    /// The categories overlap on purpose of the lookups: "pool" names a room in "common" and also a
    /// later category whose room is "deck".
    /// </summary>
    static AppConfig Rooms()
    {
        var config = new AppConfig();
        config.AddCategory(new() { category = "empty" });
        config.AddCategory(new() { category = "flat", panoramics = [new() { id = "one" }, new() { id = "two" }] });
        config.AddCategory(new() { category = "common", panoramics = [new() { id = "three" }, new() { id = "pool" }] });
        config.AddCategory(new() { category = "pool", panoramics = [new() { id = "deck" }] });
        return config;
    }
}
