namespace Pellory.Game;

/// <summary>An analytic event, by name.</summary>
[Core, Cleanup(CleanupMode.Destroy, order: 9)]
public sealed class SendExternalCustomAnalyticEventComponent : IComponent { public string value = null!; }

/// <summary>A record of an ad shown or a reward earned, with a nominal price.</summary>
[Core, Cleanup(CleanupMode.Destroy, order: 10)]
public sealed class SendExternalPurchaseAnalyticEventComponent : IComponent
{
    public decimal price;
    public string item = null!;
}
