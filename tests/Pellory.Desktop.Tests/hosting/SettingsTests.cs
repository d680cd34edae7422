/*
 * Checks how settings are read from named variables and which addresses the application will open.
 * SettingsReader.Read takes a lookup function, so a dictionary or a lambda stands in for the
 * environment and no real variable is touched. DesktopApplication likewise takes the opener as a
 * delegate, which here only records the link.
 */
using Pellory.Game;

namespace Pellory.Desktop.Tests;

public sealed class SettingsTests
{
    [Fact]
    public void Variables_override_the_defaults_and_empty_ones_do_not()
    {
        var variables = new Dictionary<string, string>
        {
            ["PELLORY_DEBUG"] = "1",
            ["PELLORY_FULL_SCREEN_ADS"] = "0",
            ["PELLORY_TITLE_ID"] = "AB12",
            ["PELLORY_BACKEND_URL"] = "http://127.0.0.1:8080/",
            ["PELLORY_PING_ADDRESS"] = "",
        };

        // Compares by value: whatever the expected object leaves unset must equal its default, the
        // empty ping address included.
        Assert.Equal(
            new Settings { Debug = true, TitleId = "AB12", BackendUrl = "http://127.0.0.1:8080/" },
            SettingsReader.Read(variables.GetValueOrDefault));
    }

    [Theory]
    [InlineData("PELLORY_DEBUG", "yes")]
    [InlineData("PELLORY_TITLE_ID", "evil.example/")]
    [InlineData("PELLORY_BACKEND_URL", "http://example.invalid/")]
    [InlineData("PELLORY_PING_ADDRESS", "-f host")]
    [InlineData("PELLORY_GEOLOCATION_URL", "ftp://example.invalid/")]
    [InlineData("PELLORY_BAZAR_GPGS_URL", "/etc/passwd")]
    [InlineData("PELLORY_MARKET", "7")]
    public void A_bad_value_is_refused_by_name(string name, string value)
    {
        // The lookup gives null for all other names, so the refusal can come only from the value
        // under test.
        var refusal = Assert.Throws<StartException>(() => SettingsReader.Read(asked => asked == name ? value : null));
        Assert.Contains(name, refusal.Message, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("https://example.invalid/a b?c=\"d\"", "https://example.invalid/a%20b?c=%22d%22")]
    [InlineData("store://details?id=ours", "store://details?id=ours")]
    [InlineData("store://details?id=theirs", null)]
    [InlineData("file:///etc/passwd", null)]
    [InlineData("/bin/sh", null)]
    [InlineData("--help", null)]
    [InlineData("javascript:alert(1)", null)]
    [InlineData("https://example.invalid/\nnext", null)]
    [InlineData("127.0.0.1", null)]
    [InlineData("", null)]
    public void Only_web_addresses_and_our_own_are_opened(string address, string? expected)
    {
        string? opened = null;
        // The store address passes because it equals BazarGpgsUrl; the same scheme with another id
        // leaves opened null. In web addresses a space becomes %20 and a quote %22.
        new DesktopApplication(new Settings { BazarGpgsUrl = "store://details?id=ours" }, link => opened = link).OpenAddress(address);
        Assert.Equal(expected, opened);
    }
}
