namespace Pellory.Game;

/// <summary>What a host hands to the game: the stage it runs on, with the machine behind it, the settings and the way online.</summary>
public sealed record GameHost(Stage Stage, Settings Settings, OnlineSession Online)
{
    /// <summary>Where the host has no clients for the ad networks, the scene's stand-ins serve.</summary>
    public AdNetworks? AdNetworks { get; init; }
}
