namespace Pellory.Game;

/// <summary>What a host hands to the game: the stage it runs on, with the machine behind it, and the settings.</summary>
public sealed record GameHost(Stage Stage, Settings Settings)
{
    /// <summary>Where the host has no clients for the ad networks, the scene's stand-ins serve.</summary>
    public AdNetworks? AdNetworks { get; init; }
}
