using Pellory.Backend;

namespace Pellory.Game;

/// <summary>How many top lists have arrived so far.</summary>
[Core, Unique, Watched(Scope.Any)]
public sealed class LeaderboardLoadingComponent : IComponent { public int Steps; }

/// <summary>A request to load every leaderboard again.</summary>
[Core, Watched(Scope.Any), Cleanup(CleanupMode.Destroy, order: 12)]
public sealed class LeaderboardRefreshComponent : IComponent;

/// <summary>The top twenty by fewest moves at draw one.</summary>
[Core, Unique, Watched(Scope.Any)]
public sealed class SingleDrawFewestMovesLeaderboardComponent : IComponent { public GetLeaderboardResult result = null!; }

/// <summary>The top twenty by shortest time at draw one.</summary>
[Core, Unique, Watched(Scope.Any)]
public sealed class SingleDrawShortestTimeLeaderboardComponent : IComponent { public GetLeaderboardResult result = null!; }

/// <summary>The top twenty by games played at draw one.</summary>
[Core, Unique, Watched(Scope.Any)]
public sealed class SingleDrawTotalGamesLeaderboardComponent : IComponent { public GetLeaderboardResult result = null!; }

/// <summary>The top twenty by time played at draw one.</summary>
[Core, Unique, Watched(Scope.Any)]
public sealed class SingleDrawTotalTimePlayedLeaderboardComponent : IComponent { public GetLeaderboardResult result = null!; }

/// <summary>The top twenty by wins at draw one.</summary>
[Core, Unique, Watched(Scope.Any)]
public sealed class SingleDrawWinCountLeaderboardComponent : IComponent { public GetLeaderboardResult result = null!; }

/// <summary>The top twenty by win rate at draw one.</summary>
[Core, Unique, Watched(Scope.Any)]
public sealed class SingleDrawWinRateLeaderboardComponent : IComponent { public GetLeaderboardResult result = null!; }

/// <summary>The top twenty by fewest moves at draw three.</summary>
[Core, Unique, Watched(Scope.Any)]
public sealed class TrippleDrawFewestMovesLeaderboardComponent : IComponent { public GetLeaderboardResult result = null!; }

/// <summary>The top twenty by shortest time at draw three.</summary>
[Core, Unique, Watched(Scope.Any)]
public sealed class TrippleDrawShortestTimeLeaderboardComponent : IComponent { public GetLeaderboardResult result = null!; }

/// <summary>The top twenty by games played at draw three.</summary>
[Core, Unique, Watched(Scope.Any)]
public sealed class TrippleDrawTotalGamesLeaderboardComponent : IComponent { public GetLeaderboardResult result = null!; }

/// <summary>The top twenty by time played at draw three.</summary>
[Core, Unique, Watched(Scope.Any)]
public sealed class TrippleDrawTotalTimePlayedLeaderboardComponent : IComponent { public GetLeaderboardResult result = null!; }

/// <summary>The top twenty by wins at draw three.</summary>
[Core, Unique, Watched(Scope.Any)]
public sealed class TrippleDrawWinCountLeaderboardComponent : IComponent { public GetLeaderboardResult result = null!; }

/// <summary>The top twenty by win rate at draw three.</summary>
[Core, Unique, Watched(Scope.Any)]
public sealed class TrippleDrawWinRateLeaderboardComponent : IComponent { public GetLeaderboardResult result = null!; }
