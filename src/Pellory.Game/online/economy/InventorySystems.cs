/*
 * Brings the player's currencies, recharge times and items into the core context from two sources,
 * the login payload and an inventory call. Both lead to the same three result components in the
 * game context, and the store systems pair each of these with the core component it belongs to.
 * Consuming an item is separate: it sends the request and posts the answer, and leaves the stored
 * inventory as it is.
 */
using Pellory.Backend;
using Balances = System.Collections.Generic.Dictionary<string, int>;
using RechargeTimes = System.Collections.Generic.Dictionary<string, Pellory.Backend.VirtualCurrencyRechargeTime>;

namespace Pellory.Game;

/// <summary>Reads the inventory on a refresh. The first login's request is seen before there is a session, and is passed over.</summary>
sealed class RequestUserInventorySystem(Contexts contexts, IPlayFabClient client)
    : ReactiveSystem<GameEntity>(contexts.game, Trigger.Present(GameMatcher.GetUserInventory))
{
    protected override bool Filter(GameEntity request) => contexts.core.IsLoggedIn;

    protected override void Execute(List<GameEntity> requests)
    {
        // One call serves the whole batch, since it takes nothing from the requests: three
        // refreshes in one pass lead to a single fetch.
        client.GetUserInventory(new(), OnInventory);
        foreach (var request in requests)
            request.isDestroyed = true;
    }

    void OnInventory(GetUserInventoryResult result)
    {
        // Each part is posted on its own and only if present. A null part makes no entity, so what
        // was stored for it stays; an empty map is not null and is still posted.
        if (result.VirtualCurrency is { } balances)
            contexts.game.CreateEntity().AddPlayfabGetVirtualCurrnecyResult(balances);
        if (result.VirtualCurrencyRechargeTimes is { } times)
            contexts.game.CreateEntity().AddPlayfabGetVirtualCurrnecyRechargeTimeResult(times);
        if (result.Inventory is { } items)
            contexts.game.CreateEntity().AddPlayfabGetUserInventoryResult(items);
    }
}

sealed class CheckVirtualCurrencyOnLoginSystem(Contexts contexts)
    : PayloadPartSystem<Balances>(contexts, payload => payload.UserVirtualCurrency, GameMatcher.PlayfabGetVirtualCurrnecyResult);

sealed class CheckVirtualCurrencyRechargeTimeOnLoginResultSystem(Contexts contexts) : PayloadPartSystem<RechargeTimes>(
    contexts, payload => payload.UserVirtualCurrencyRechargeTimes, GameMatcher.PlayfabGetVirtualCurrnecyRechargeTimeResult);

sealed class CheckUserInventoryOnLoginResultSystem(Contexts contexts)
    : PayloadPartSystem<List<ItemInstance>>(contexts, payload => payload.UserInventory, GameMatcher.PlayfabGetUserInventoryResult);

/// <summary>
/// Matches the same component that the login system above is given, so both sources share one way
/// into the store.
/// </summary>
sealed class CreateVirtualCurrencyOnInventoryResultSystem(Contexts contexts)
    : StoreResultSystem<Balances>(contexts, GameMatcher.PlayfabGetVirtualCurrnecyResult, CoreMatcher.PlayfabVirtualCurrency);

sealed class CreateVirtualCurrencyRechargeTimeOnInventoryResultSystem(Contexts contexts) : StoreResultSystem<RechargeTimes>(
    contexts, GameMatcher.PlayfabGetVirtualCurrnecyRechargeTimeResult, CoreMatcher.PlayfabVirtualCurrencyRechargeTime);

sealed class CreateUserInventoryOnGetuserInventoryResultSystem(Contexts contexts)
    : StoreResultSystem<List<ItemInstance>>(contexts, GameMatcher.PlayfabGetUserInventoryResult, CoreMatcher.PlayfabUserInventory);

sealed class ConsumeItemSystem(GameContext game, IPlayFabClient client)
    : RequestSystem<ConsumeItemRequest>(game, GameMatcher.PlayfabConsumeItemRequest)
{
    protected override void Send(ConsumeItemRequest request, GameEntity holder) =>
        client.ConsumeItem(request, result => NewResult().AddPlayfabConsumeItemResult(result));
}
