namespace Pellory.Game;

/// <summary>Seconds played in this game.</summary>
[Game, Unique, Watched(Scope.Any)]
public sealed class GameTimerComponent : IComponent { public float vlaue; }

/// <summary>Moves made in this game. It starts at -2, since the deal counts as two.</summary>
[Core, Unique, Watched(Scope.Any)]
public sealed class MoveCounterComponent : IComponent { public int value; }

/// <summary>A countdown in seconds. Nothing sets it yet.</summary>
[Core, Unique, Watched(Scope.Any)]
public sealed class TimerComponent : IComponent { public float value; }

/// <summary>A time step in seconds. Nothing sets it yet.</summary>
[Core, Unique]
public sealed class DeltaTimeComponent : IComponent { public float value; }
