namespace Pellory.Game;

/// <summary>The step, from 1 to 42, of the melody that cards play as they reach the foundations.</summary>
[Core, Unique]
public sealed class CurrentOccupationOfTopCardsComponent : IComponent { public int value; }

/// <summary>A request to play the named effect. Nothing sets it yet.</summary>
[Game, Cleanup(CleanupMode.Destroy, order: 22)]
public sealed class PlaySfxSound : IComponent { public string value = null!; }

/// <summary>A request to play the named music. Nothing sets it yet.</summary>
[Game, Cleanup(CleanupMode.Destroy, order: 21)]
public sealed class PlayBackGroundSound : IComponent { public string value = null!; }
