/*
 * Assembles the economy systems in one list. Catalog, store and consume requests are given the
 * game context alone, because their callbacks only post result entities there; the gold systems
 * take all contexts, since their callback writes the balance to the core one.
 */
using Pellory.Backend;

namespace Pellory.Game;

/// <summary>Keeps the player's currency and items, and serves requests for stores and gold. No part of the game uses them yet.</summary>
sealed class PlayfabEconomyFeature : Feature
{
    public PlayfabEconomyFeature(Contexts contexts, IPlayFabClient client)
    {
        Add(new RequestCatalogItemSystem(contexts.game, client));
        Add(new RequestStoreItemSystem(contexts.game, client));
        Add(new RequestUserInventorySystem(contexts, client));
        // These three supply the result components that the three store systems after them take
        // in, so suppliers stand before consumers.
        Add(new CheckVirtualCurrencyOnLoginSystem(contexts));
        Add(new CheckVirtualCurrencyRechargeTimeOnLoginResultSystem(contexts));
        Add(new CheckUserInventoryOnLoginResultSystem(contexts));
        Add(new CreateVirtualCurrencyOnInventoryResultSystem(contexts));
        Add(new CreateVirtualCurrencyRechargeTimeOnInventoryResultSystem(contexts));
        Add(new CreateUserInventoryOnGetuserInventoryResultSystem(contexts));
        Add(new CreateCatalogItemOnGetCatalogResultSystem(contexts));
        Add(new CreateStoreItemOnStoreItemResultSystem(contexts));
        Add(new ConsumeItemSystem(contexts.game, client));
        Add(new AddGDVirtualCurrencyOnAddGoldSystem(contexts, client));
        Add(new SubtractGdVirtualCurrencyonSubtractSystem(contexts, client));
        Add(new SyncGoldOnAuthenticateSystem(contexts));
    }
}
