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

    /// <summary>Lets the stand-in networks serve their house picture as a full-screen ad.</summary>
    public bool FullScreenAds { get; init; }

    /// <summary>The Cafe Bazaar page of the Google Play Games app.</summary>
    public string BazarGpgsUrl { get; init; } = "";
}
