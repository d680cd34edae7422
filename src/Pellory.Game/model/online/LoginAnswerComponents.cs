using Pellory.Backend;

namespace Pellory.Game;

/// <summary>The answer to a login.</summary>
[Game, Cleanup(CleanupMode.Destroy, order: 25)]
public sealed class PlayfabLoginResult : IComponent { public LoginResult value = null!; }

/// <summary>Downloaded statistics, on their way to the backend entity.</summary>
[Game]
public sealed class GetPlayerStatisticsResultComponent : IComponent { public List<StatisticValue> value = null!; }

/// <summary>Downloaded user data, on its way to the backend entity.</summary>
[Game]
public sealed class PlayfabUserDataComponentResult : IComponent { public Dictionary<string, UserDataRecord> value = null!; }

/// <summary>The request was sent or the answer consumed, so its entity can go.</summary>
[Game, Cleanup(CleanupMode.Destroy, order: 24)]
public sealed class DestroyedComponent : IComponent;
