/*
 * Checks the addresses that both generations of settings derive from one server root, and the
 * rounding of progress texts.
 */
using com.kestrova.model.vo.location;
using com.kestrova.priceconfigurator.config;
using Kestrova.CoreTech.Extension;
using Newer = Kestrova.CoreTech.Configuration.Configuration;
using OlderSettings = com.kestrova.config.Configuration;

namespace Kestrova.Tests.Older;

public sealed class SharedPartsTests
{
    [Fact]
    public void The_older_addresses_hang_from_the_server_root_and_the_newer_ones_from_its_api()
    {
        using var stage = new TestStage();
        // Given without a closing slash, which both sides must add themselves before they append
        // their paths.
        Newer.UseServer("https://host/root");

        Assert.Equal(
            [
                "https://host/root/", "https://host/root/api/", "https://host/root/service/builder/init.php",
                "https://host/root/service/builder/monte_lago_lobby/php/track_event.php", "https://host/root/service/",
            ],
            [OlderSettings.BASE_URL, Newer.BaseUrl, OlderSettings.LOBBY_CONFIG_URL, OlderSettings.ANALYTICS_URL, ServerConfig.BASE_URL]);
        Assert.Equal("https://host/root/projects/faro.json", OlderSettings.UrlOf("projects/faro.json"));
        Assert.Equal("", LocationConstants.MAP_QUEST_KEY);
    }

    /// <summary>
    /// 12.5 goes down to 12 and 37.5 up to 38, since a half goes to the even neighbour; by the same
    /// rule 0.5 becomes 0. Progress above 1 is not cut off.
    /// </summary>
    [Theory]
    [InlineData(0, "0%")]
    [InlineData(0.42f, "42%")]
    [InlineData(0.125f, "12%")]
    [InlineData(0.375f, "38%")]
    [InlineData(0.005f, "0%")]
    [InlineData(1, "100%")]
    [InlineData(1.5f, "150%")]
    public void Every_loader_rounds_halves_to_the_even_percentage(float progress, string shown) =>
        Assert.Equal(shown, progress.ToPercentText());
}
