/*
 * Turns environment variables into one Settings value, driven by a table whose rows pair a
 * variable's name with a check and a function that stores the text. The reader starts from the
 * defaults and walks the table in order; each accepted value yields a changed copy that the next
 * row builds on. The first refused value ends the reading with a StartException, so no partly read
 * settings get out. The lookup is passed in as a function, so the code does not touch the
 * process's environment itself.
 */
using Pellory.Backend;
using Pellory.Game;

namespace Pellory.Desktop;

/// <summary>Reads the settings from <c>PELLORY_…</c> variables. One that is unset or empty leaves its default.</summary>
static class SettingsReader
{
    /// <summary>
    /// Other spellings, such as "true", are refused, because the table's test for "1" would
    /// otherwise quietly read them as off.
    /// </summary>
    static readonly Rule Switch = new("1 or 0", value => value is "1" or "0");
    static readonly Rule Host = new("a host name or an IP address", value => Uri.CheckHostName(value) != UriHostNameType.Unknown);
    static readonly Rule WebAddress = new("an http or https address", value => Addresses.Web(value) is not null);
    /// <summary>
    /// Admits schemes other than http and https, but no local files or control characters.
    /// DesktopApplication opens such an address only when it equals a setting, so a value accepted
    /// here also becomes one that may be opened.
    /// </summary>
    static readonly Rule Link = new("an absolute address", value => Addresses.Link(value) is not null);
    static readonly Rule Id = new("one word without spaces", value => !value.Any(char.IsWhiteSpace));
    /// <summary>
    /// Compares names exactly, so "bazar" is refused, and so is a number, which Enum.Parse alone
    /// would accept. The description lists the names by hand and must follow the enum.
    /// </summary>
    static readonly Rule Market = new("GooglePlay, Bazar, IOS or Myket", value => Enum.GetNames<Markets>().Contains(value));
    static readonly Rule Title = new("up to 32 letters and digits", PlayFabSettings.IsValidTitleId);

    /// <summary>
    /// DesktopBackend later builds a Uri from this text without a check of its own, and relies on
    /// this rule for that.
    /// </summary>
    static readonly Rule Backend = new(
        "an https address, or an http address on loopback",
        value => Addresses.Web(value) is { } uri && PlayFabSettings.IsValidAddress(uri));

    /// <summary>
    /// Must stay below the rules: static fields are initialised in textual order, so a row placed
    /// above its rule would hold null.
    /// </summary>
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
        new("PELLORY_MARKET", Market, (settings, value) => settings with { Market = Enum.Parse<Markets>(value) }),
        new("PELLORY_GOOGLE_PLAY_URL", WebAddress, (settings, value) => settings with { GooglePlayUrl = value }),
        new("PELLORY_BAZAR_URL", WebAddress, (settings, value) => settings with { BazarUrl = value }),
        new("PELLORY_BAZAR_RATE_URL", Link, (settings, value) => settings with { BazarRateUrl = value }),
        new("PELLORY_MYKET_URL", WebAddress, (settings, value) => settings with { MyketUrl = value }),
        new("PELLORY_MYKET_RATE_URL", Link, (settings, value) => settings with { MyketRateUrl = value }),
        new("PELLORY_TAMBLET_URL", WebAddress, (settings, value) => settings with { TambletUrl = value }),
        new("PELLORY_APP_ID", Id, (settings, value) => settings with { PelloryAppId = value }),
        new("PELLORY_TAMBLET_APP_ID", Id, (settings, value) => settings with { TambletAppId = value }),
        new("PELLORY_ADMOB_APP_ID", Id, (settings, value) => settings with { AdmobAppId = value }),
        new("PELLORY_ADMOB_INTERSTITIAL_UNIT", Id, (settings, value) => settings with { AdmobInterstitialUnitId = value }),
        new("PELLORY_ADMOB_VIDEO_UNIT", Id, (settings, value) => settings with { AdmobVideoUnitId = value }),
        new("PELLORY_ADMOB_TEST_INTERSTITIAL_UNIT", Id, (settings, value) => settings with { AdmobTestInterstitialUnitId = value }),
        new("PELLORY_ADMOB_TEST_VIDEO_UNIT", Id, (settings, value) => settings with { AdmobTestVideoUnitId = value }),
        new("PELLORY_ADMOB_TEST_MODE", Switch, (settings, value) => settings with { AdmobTestMode = value == "1" }),
        new("PELLORY_TAPSELL_KEY", Id, (settings, value) => settings with { TapsellKey = value }),
        new("PELLORY_TAPSELL_BANNER_ZONE", Id, (settings, value) => settings with { TapsellBannerZoneId = value }),
        new("PELLORY_TAPSELL_VIDEO_ZONE", Id, (settings, value) => settings with { TapsellVideoZoneId = value }),
    ];

    /// <exception cref="StartException">A value is bad. It is not repeated, since it may hold a secret.</exception>
    public static Settings Read(Func<string, string?> environment)
    {
        var settings = new Settings();
        foreach (var (name, rule, apply) in Variables)
        {
            // An empty value counts as unset and skips the rule. PELLORY_DEBUG=yes ends with
            // "Pellory cannot start: PELLORY_DEBUG must be 1 or 0."
            if (environment(name) is { Length: > 0 } value)
                settings = rule.Allows(value) ? apply(settings, value) : throw new StartException($"{name} must be {rule.Description}.");
        }

        return settings;
    }

    /// <summary>
    /// The description completes the sentence "NAME must be …", so it has no capital or full stop
    /// of its own.
    /// </summary>
    sealed record Rule(string Description, Func<string, bool> Allows);

    /// <summary>
    /// Apply runs only after the rule has allowed the value, so it may parse without handling
    /// failure. It must return the changed copy, since that result replaces the settings read so
    /// far.
    /// </summary>
    sealed record Variable(string Name, Rule Rule, Func<Settings, string, Settings> Apply);
}
