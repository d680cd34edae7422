/*
 * Fetches catalogs and store listings on request and files the answers in the core context. A
 * request entity leads to a backend call, the callback posts a game entity with the result, and a
 * reactive system copies its contents to a core entity. Catalogs are looked up by version first,
 * while a store answer gets a new entity.
 */
using Pellory.Backend;

namespace Pellory.Game;

sealed class RequestCatalogItemSystem(GameContext game, IPlayFabClient client)
    : RequestSystem<string>(game, GameMatcher.PlayfabGetCatalogItemRequest)
{
    protected override void Send(string version, GameEntity holder) =>
        client.GetCatalogItems(new() { CatalogVersion = version }, result => NewResult().AddPlayfabGetCatalogItemResult(result));
}

sealed class RequestStoreItemSystem(GameContext game, IPlayFabClient client)
    : RequestSystem<GetStoreItemsRequest>(game, GameMatcher.PlayfabGetStoreItemsRequest)
{
    protected override void Send(GetStoreItemsRequest request, GameEntity holder) =>
        client.GetStoreItems(request, result => NewResult().AddPlayfabGetStoreItemsResult(result));
}

sealed class CreateCatalogItemOnGetCatalogResultSystem(Contexts contexts)
    : ReactiveSystem<GameEntity>(contexts.game, Trigger.Present(GameMatcher.PlayfabGetCatalogItemResult))
{
    protected override void Execute(List<GameEntity> holders)
    {
        foreach (var holder in holders)
        {
            var result = holder.playfabGetCatalogItemResult.value;
            // The version comes from the request echoed in the result. Without a request, or
            // without a version in it, the catalog is filed under the empty string.
            var version = result.Request?.CatalogVersion ?? "";

            // The index admits one entity for a version, so a catalog that is read again replaces itself.
            var catalog = contexts.core.GetEntityWithPlayfabCatalogVersion(version) ?? contexts.core.CreateEntity();
            // Replace suits both cases, a new entity that lacks the component and a found one that
            // has it.
            catalog.ReplacePlayfabCatalogVersion(version);
            catalog.ReplacePlayfabCatalogItems(result.Catalog ?? []);
            holder.isDestroyed = true;
        }
    }
}

sealed class CreateStoreItemOnStoreItemResultSystem(Contexts contexts)
    : ReactiveSystem<GameEntity>(contexts.game, Trigger.Present(GameMatcher.PlayfabGetStoreItemsResult))
{
    protected override void Execute(List<GameEntity> holders)
    {
        foreach (var holder in holders)
        {
            var result = holder.playfabGetStoreItemsResult.value;
            var store = contexts.core.CreateEntity();
            // A missing id or list is stored as an empty one, so readers get no null from here.
            store.AddPlayfabStoreId(result.StoreId ?? "");
            store.AddPlayfabStoreItems(result.Store ?? []);
        }
    }
}
