using Pellory.Backend;
using Pellory.Game;

namespace Pellory.Desktop;

/// <summary>Reads the settings from <c>PELLORY_…</c> variables. One that is unset or empty leaves its default.</summary>
static class SettingsReader
{
    static readonly Rule Switch = new("1 or 0", value => value is "1" or "0");
    static readonly Rule Host = new("a host name or an IP address", value => Uri.CheckHostName(value) != UriHostNameType.Unknown);
    static readonly Rule WebAddress = new("an http or https address", value => Addresses.Web(value) is not null);
    static readonly Rule Link = new("an absolute address", value => Addresses.Link(value) is not null);
    static readonly Rule Title = new("up to 32 letters and digits", PlayFabSettings.IsValidTitleId);

    static readonly Rule Backend = new(
        "an https address, or an http address on loopback",
        value => Addresses.Web(value) is { } uri && PlayFabSettings.IsValidAddress(uri));

    static readonly Variable[] Variables =
    [
        new("PELLORY_DEBUG", Switch, (settings, value) => settings with { Debug = value == "1" }),
        new("PELLORY_TITLE_ID", Title, (settings, value) => settings with { TitleId = value }),
        new("PELLORY_BACKEND_URL", Backend, (settings, value) => settings with { BackendUrl = value }),
        new("PELLORY_PING_ADDRESS", Host, (settings, value) => settings with { PingAddress = value }),
        new("PELLORY_GEOLOCATION_URL", WebAddress, (settings, value) => settings with { GeolocationUrl = value }),
        new("PELLORY_REMINDERS", Switch, (settings, value) => settings with { Reminders = value == "1" }),
        new("PELLORY_FULL_SCREEN_ADS", Switch, (settings, value) => settings with { FullScreenAds = value == "1" }),
        new("PELLORY_BAZAR_GPGS_URL", Link, (settings, value) => settings with { BazarGpgsUrl = value }),
    ];

    /// <exception cref="StartException">A value is bad. It is not repeated, since it may hold a secret.</exception>
    public static Settings Read(Func<string, string?> environment)
    {
        var settings = new Settings();
        foreach (var (name, rule, apply) in Variables)
        {
            if (environment(name) is { Length: > 0 } value)
                settings = rule.Allows(value) ? apply(settings, value) : throw new StartException($"{name} must be {rule.Description}.");
        }

        return settings;
    }

    sealed record Rule(string Description, Func<string, bool> Allows);

    sealed record Variable(string Name, Rule Rule, Func<Settings, string, Settings> Apply);
}
