namespace Pellory.Game;

/// <summary>What a publisher or a player can set from outside. With the defaults, nothing leaves the machine.</summary>
public sealed record Settings
{
    /// <summary>Switches the log on.</summary>
    public bool Debug { get; init; }

    /// <summary>The backend's title. Without one, the local backend serves.</summary>
    public string TitleId { get; init; } = "";

    /// <summary>Stands in for the title's own address.</summary>
    public string BackendUrl { get; init; } = "";

    /// <summary>The internet counts as reachable while this address answers pings.</summary>
    public string PingAddress { get; init; } = "127.0.0.1";

    public string GeolocationUrl { get; init; } = "";

    /// <summary>Whether reminders are handed to the system's scheduler. Without it, the player's switch does nothing.</summary>
    public bool Reminders { get; init; } = true;

    /// <summary>Lets the stand-in networks serve their house picture as a full-screen ad.</summary>
    public bool FullScreenAds { get; init; }

    /// <summary>The Cafe Bazaar page of the Google Play Games app.</summary>
    public string BazarGpgsUrl { get; init; } = "";

    /// <summary>The store whose pages are opened, and whose keys of the title data are read.</summary>
    public Markets Market { get; init; }

    /// <summary>The game's web page at Google Play.</summary>
    public string GooglePlayUrl { get; init; } = "";

    /// <summary>The game's web page at Cafe Bazaar.</summary>
    public string BazarUrl { get; init; } = "";

    /// <summary>The game's page in the Cafe Bazaar app, in that store's own link scheme.</summary>
    public string BazarRateUrl { get; init; } = "";

    /// <summary>The game's web page at Myket.</summary>
    public string MyketUrl { get; init; } = "";

    /// <summary>The game's comment page in the Myket app, in that store's own link scheme.</summary>
    public string MyketRateUrl { get; init; } = "";

    /// <summary>The sibling game's web page at Google Play.</summary>
    public string TambletUrl { get; init; } = "";

    /// <summary>The name under which this game is listed among the installed packages.</summary>
    public string PelloryAppId { get; init; } = "pellory";

    /// <summary>The name under which the sibling game is listed among the installed packages.</summary>
    public string TambletAppId { get; init; } = "tamblet";

    public string AdmobAppId { get; init; } = "";

    public string AdmobInterstitialUnitId { get; init; } = "";

    public string AdmobVideoUnitId { get; init; } = "";

    /// <summary>Loads from the two test units instead.</summary>
    public bool AdmobTestMode { get; init; }

    public string AdmobTestInterstitialUnitId { get; init; } = "";

    public string AdmobTestVideoUnitId { get; init; } = "";

    public string TapsellKey { get; init; } = "";

    public string TapsellBannerZoneId { get; init; } = "";

    public string TapsellVideoZoneId { get; init; } = "";
}
