using Pellory.Backend;

namespace Pellory.Game;

/// <summary>The player's rank by fewest moves at draw one.</summary>
[Core, Unique, Watched(Scope.Any)]
public sealed class MySingleDrawFewestMovesLeaderboardComponent : IComponent { public GetLeaderboardAroundPlayerResult result = null!; }

/// <summary>The player's rank by shortest time at draw one.</summary>
[Core, Unique, Watched(Scope.Any)]
public sealed class MySingleDrawShortestTimeLeaderboardComponent : IComponent { public GetLeaderboardAroundPlayerResult result = null!; }

/// <summary>The player's rank by games played at draw one.</summary>
[Core, Unique, Watched(Scope.Any)]
public sealed class MySingleDrawTotalGamesLeaderboardComponent : IComponent { public GetLeaderboardAroundPlayerResult result = null!; }

/// <summary>The player's rank by time played at draw one.</summary>
[Core, Unique, Watched(Scope.Any)]
public sealed class MySingleDrawTotalTimePlayedLeaderboardComponent : IComponent { public GetLeaderboardAroundPlayerResult result = null!; }

/// <summary>The player's rank by wins at draw one.</summary>
[Core, Unique, Watched(Scope.Any)]
public sealed class MySingleDrawWinCountLeaderboardComponent : IComponent { public GetLeaderboardAroundPlayerResult result = null!; }

/// <summary>The player's rank by win rate at draw one.</summary>
[Core, Unique, Watched(Scope.Any)]
public sealed class MySingleDrawWinRateLeaderboardComponent : IComponent { public GetLeaderboardAroundPlayerResult result = null!; }

/// <summary>The player's rank by fewest moves at draw three.</summary>
[Core, Unique, Watched(Scope.Any)]
public sealed class MyTrippleDrawFewestMovesLeaderboardComponent : IComponent { public GetLeaderboardAroundPlayerResult result = null!; }

/// <summary>The player's rank by shortest time at draw three.</summary>
[Core, Unique, Watched(Scope.Any)]
public sealed class MyTrippleDrawShortestTimeLeaderboardComponent : IComponent { public GetLeaderboardAroundPlayerResult result = null!; }

/// <summary>The player's rank by games played at draw three.</summary>
[Core, Unique, Watched(Scope.Any)]
public sealed class MyTrippleDrawTotalGamesLeaderboardComponent : IComponent { public GetLeaderboardAroundPlayerResult result = null!; }

/// <summary>The player's rank by time played at draw three.</summary>
[Core, Unique, Watched(Scope.Any)]
public sealed class MyTrippleDrawTotalTimePlayedLeaderboardComponent : IComponent
{
    public GetLeaderboardAroundPlayerResult result = null!;
}

/// <summary>The player's rank by wins at draw three.</summary>
[Core, Unique, Watched(Scope.Any)]
public sealed class MyTrippleDrawWinCountLeaderboardComponent : IComponent { public GetLeaderboardAroundPlayerResult result = null!; }

/// <summary>The player's rank by win rate at draw three.</summary>
[Core, Unique, Watched(Scope.Any)]
public sealed class MyTrippleDrawWinRateLeaderboardComponent : IComponent { public GetLeaderboardAroundPlayerResult result = null!; }
