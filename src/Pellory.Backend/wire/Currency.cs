namespace Pellory.Backend;

public sealed record AddUserVirtualCurrencyRequest
{
    public required string VirtualCurrency { get; init; }
    public required int Amount { get; init; }
}

public sealed record SubtractUserVirtualCurrencyRequest
{
    public required string VirtualCurrency { get; init; }
    public required int Amount { get; init; }
}

/// <summary>The answer to adding and to subtracting alike.</summary>
public sealed record ModifyUserVirtualCurrencyResult
{
    public required int Balance { get; init; }
    public int BalanceChange { get; init; }
    public string? VirtualCurrency { get; init; }
    public string? PlayFabId { get; init; }
}

/// <summary>When a currency that refills by itself gains its next unit.</summary>
public sealed record VirtualCurrencyRechargeTime
{
    public int SecondsToRecharge { get; init; }
    public DateTime RechargeTime { get; init; }
    public int RechargeMax { get; init; }
}
