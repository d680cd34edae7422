using Pellory.Backend;

namespace Pellory.Game;

/// <summary>A request to add this much gold to the player's balance.</summary>
[Game]
public sealed class AddGold : IComponent { public int value; }

/// <summary>A request to take this much gold from the player's balance.</summary>
[Game]
public sealed class SubtractGold : IComponent { public int value; }

/// <summary>The balances have changed.</summary>
[Game]
public sealed class SyncGold : IComponent;

/// <summary>Downloaded balances, on their way to the backend entity.</summary>
[Game]
public sealed class PlayfabGetVirtualCurrnecyResult : IComponent { public Dictionary<string, int> value = null!; }

/// <summary>Downloaded recharge times, on their way to the backend entity.</summary>
[Game]
public sealed class PlayfabGetVirtualCurrnecyRechargeTimeResult : IComponent
{
    public Dictionary<string, VirtualCurrencyRechargeTime> value = null!;
}

/// <summary>The player's balances, by currency code.</summary>
[Core]
public sealed class PlayfabVirtualCurrencyComponent : IComponent { public Dictionary<string, int> value = null!; }

/// <summary>When each currency recharges, by currency code.</summary>
[Core]
public sealed class PlayfabVirtualCurrencyRechargeTimeComponent : IComponent
{
    public Dictionary<string, VirtualCurrencyRechargeTime> value = null!;
}

/// <summary>A currency code. Nothing sets it yet.</summary>
[Game]
public sealed class PlayfabVirtualCurrencyType : IComponent { public string value = null!; }

/// <summary>A price. Nothing sets it yet.</summary>
[Game]
public sealed class PlayfabPrice : IComponent { public int value; }
