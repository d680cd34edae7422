namespace Pellory.Game;

/// <summary>A request to log in with this device. The flags beside it say what the answer should include.</summary>
[Game]
public sealed class RequestPlayfabDeviceAuthenticateComponent : IComponent;

/// <summary>Asks for the player's profile with the login.</summary>
[Game]
public sealed class GetPlayerProfile : IComponent;

/// <summary>Asks for the player's statistics: with the login and, once logged in, on their own.</summary>
[Game]
public sealed class GetPlayerStatistics : IComponent;

/// <summary>Asks for the title data with the login.</summary>
[Game]
public sealed class GetTitleData : IComponent;

/// <summary>Asks for the player's user data with the login.</summary>
[Game]
public sealed class GetUserData : IComponent;

/// <summary>Asks for the player's inventory: with the login and, once logged in, on its own.</summary>
[Game]
public sealed class GetUserInventory : IComponent;

/// <summary>Asks for the player's balances with the login.</summary>
[Game]
public sealed class GetUserVirtualCurrency : IComponent;

/// <summary>A request to log in again and upload the statistics.</summary>
[Game, Watched(Scope.Any), Cleanup(CleanupMode.Destroy, order: 28)]
public sealed class PlayfabRefreshComponent : IComponent;
