namespace Pellory.Game;

/// <summary>Games won at draw three.</summary>
[Core, Unique, Watched(Scope.Any)]
public sealed class TrippleDrawMatchCounterComponent : IComponent { public int value; }

/// <summary>Games started at draw three.</summary>
[Core, Unique, Watched(Scope.Any)]
public sealed class TrippleDrawTotalGameCounterComponent : IComponent { public int value; }

/// <summary>The share of games won at draw three.</summary>
[Core, Unique, Watched(Scope.Any)]
public sealed class MyTrippleDrawWinRateCounterComponent : IComponent { public float percent; }

/// <summary>Seconds of the fastest win at draw three; 5000 means no record.</summary>
[Core, Unique, Watched(Scope.Any)]
public sealed class TrippleDrawFastestTimeComponent : IComponent { public float vlaue; }

/// <summary>Moves of the shortest win at draw three; 5000 means no record.</summary>
[Core, Unique, Watched(Scope.Any)]
public sealed class TrippleDrawFewestMoveCounterComponent : IComponent { public int value; }

/// <summary>Seconds played at draw three.</summary>
[Core, Unique, Watched(Scope.Any)]
public sealed class TrippleDrawTotalTimePlayedComponent : IComponent { public float vlaue; }

/// <summary>Seconds per started game at draw three.</summary>
[Core, Unique, Watched(Scope.Any)]
public sealed class TrippleDrawAverageTimePlayedComponent : IComponent { public float vlaue; }

/// <summary>Moves per game at draw three. Nothing sets it yet.</summary>
[Core, Unique, Watched(Scope.Any)]
public sealed class TrippleDrawAverageMoveCounterComponent : IComponent { public int value; }
