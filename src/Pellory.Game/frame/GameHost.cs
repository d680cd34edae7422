namespace Pellory.Game;

/// <summary>What a host hands to the game: the stage it runs on, with the machine behind it, and the settings.</summary>
public sealed record GameHost(Stage Stage, Settings Settings);
