namespace Pellory.Game;

/// <summary>Games won at draw one.</summary>
[Core, Unique, Watched(Scope.Any)]
public sealed class SingleDrawMatchCounterComponent : IComponent { public int value; }

/// <summary>Games started at draw one.</summary>
[Core, Unique, Watched(Scope.Any)]
public sealed class SingleDrawTotalGameCounterComponent : IComponent { public int value; }

/// <summary>The share of games won at draw one.</summary>
[Core, Unique, Watched(Scope.Any)]
public sealed class MySingleDrawWinRateCounterComponent : IComponent { public float percent; }

/// <summary>Seconds of the fastest win at draw one; 5000 means no record.</summary>
[Core, Unique, Watched(Scope.Any)]
public sealed class SingleDrawFastestTimeComponent : IComponent { public float vlaue; }

/// <summary>Moves of the shortest win at draw one; 5000 means no record.</summary>
[Core, Unique, Watched(Scope.Any)]
public sealed class SingleDrawFewestMoveCounterComponent : IComponent { public int value; }

/// <summary>Seconds played at draw one.</summary>
[Core, Unique, Watched(Scope.Any)]
public sealed class SingleDrawTotalTimePlayedComponent : IComponent { public float vlaue; }

/// <summary>Seconds per started game at draw one.</summary>
[Core, Unique, Watched(Scope.Any)]
public sealed class SingleDrawAverageTimePlayedComponent : IComponent { public float vlaue; }

/// <summary>Moves per game at draw one. Nothing sets it yet.</summary>
[Core, Unique, Watched(Scope.Any)]
public sealed class SingleDrawAverageMoveCounterComponent : IComponent { public int value; }
