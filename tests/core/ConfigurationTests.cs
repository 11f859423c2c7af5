/*
 * Checks how addresses, local file paths, bundle URLs and hexadecimal colours are derived from
 * text. Where the result depends on a shared setting, such as a server, the promotion or the
 * device platform, the test sets it first and then reads the derived value. The stage supplies the
 * data folder, the host and the recorded warnings, and xUnit builds and disposes one for each test
 * case.
 */
using Kestrova.CoreTech.Configuration;
using Kestrova.CoreTech.DataContracts;
using Kestrova.CoreTech.DataContracts.Impl;
using Kestrova.CoreTech.Extension;

namespace Kestrova.Tests.Core;

public sealed class ConfigurationTests : IDisposable
{
    readonly TestStage stage = new();

    public void Dispose() => stage.Dispose();

    /// <summary>
    /// A part that starts with a slash replaces the address, but a full http address is appended
    /// like a plain name.
    /// </summary>
    [Theory]
    [InlineData("https://host/a", "b.php", "https://host/a/b.php")]
    [InlineData("https://host/a/", "b.php", "https://host/a/b.php")]
    [InlineData("https://host/a", "/b.php", "/b.php")]
    [InlineData("https://host", "http://other", "https://host/http://other")]
    [InlineData("https://host", null, "https://host")]
    [InlineData("", "b.php", "b.php")]
    public void Addresses_are_joined_with_one_slash(string address, string? part, string joined) =>
        Assert.Equal(joined, Configuration.Join(address, part));

    [Fact]
    public void Addresses_follow_their_servers_until_the_next_run()
    {
        Configuration.UseServer("https://host/root");
        Configuration.CustomizerBaseUrl = "https://finishes";

        Assert.Equal("https://host/root/api/forms/form.php", Configuration.FormUrl);
        // GetNonSecureUrl swaps https for http as well as joining the customizer server with the
        // relative path.
        Assert.Equal("http://finishes/budget/app_budget_down.php", Configuration.GetNonSecureUrl(Configuration.DownloadPdfUrl));

        stage.Restart();
        Assert.Equal("budget/app_budget_login.php", Configuration.GetFullUrl(Configuration.LoginUrl));
    }

    [Fact]
    public void Customizer_files_stay_in_the_folder_of_their_promotion()
    {
        var index = Path.Join(stage.DataPath, "default_promotion", "customizer", "index.json");
        Assert.Equal(index, Configuration.GetFullLocalPath("index.json"));
        Assert.Throws<UnsafeNameException>(() => Configuration.GetFullLocalPath(Configuration.ImagesFolderName, "../index.json"));

        // The promotion name becomes a folder in the path, so it is checked just as the file name
        // is.
        Configuration.CustomizerPromotion = "../elsewhere";
        Assert.Throws<UnsafeNameException>(() => Configuration.GetFullLocalPath("index.json"));
    }

    [Theory]
    [InlineData(DevicePlatform.Linux, "android")]
    [InlineData(DevicePlatform.Mac, "ios")]
    [InlineData(DevicePlatform.Windows, "win")]
    public void Only_the_address_of_a_bundle_gets_the_platform_word(DevicePlatform platform, string word)
    {
        stage.Host.DeviceFacts = new() { Platform = platform };

        // Both markers are replaced for a bundle, while a zip keeps its marker verbatim.
        Assert.Equal($"{word}/{word}", new Asset("a", "<platform>/<platform>", AssetType.Bundle, default, "p").Url);
        Assert.Equal("<platform>", new Asset("a", "<platform>", AssetType.Zip, default, "p").Url);
    }

    [Fact]
    public void A_malformed_colour_is_white_with_a_warning()
    {
        // In the eight-digit form the last pair is alpha: 0x80 is 128.
        Assert.Equal(Color.FromBytes(255, 0, 0, 128), "#FF000080".ParseHexadecimal());
        Assert.Equal(Color.FromBytes(0x12, 0xAB, 0xEF), "#12abEF".ParseHexadecimal());
        Assert.Empty(stage.Warnings);

        string?[] malformed = ["FF0000", "#F00", "#GG0000", "#FF0000ZZ", "# F0000", "", null];
        Assert.All(malformed, text => Assert.Equal(Color.White, text.ParseHexadecimal()));
        // Seven malformed texts must leave seven warnings, one per call.
        Assert.Equal(malformed.Select(_ => "Define color in #FFFFFF format"), stage.Warnings);
    }
}
