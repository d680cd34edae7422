/*
 * Reads and changes one player's items and currency, and reads the title's catalog and stores.
 * LocalBackend makes an instance for one call, with the player it has already found. Changes are
 * made in place on that player, and storing them is left to the caller. Amounts are checked by
 * Positive before anything changes, so a refused call leaves the player as it was.
 */
namespace Pellory.Backend;

/// <summary>The local backend's answers to one player about items and currency.</summary>
sealed class LocalEconomy(LocalTitle title, string id, LocalPlayer player)
{
    public GetUserInventoryResult GetInventory() =>
        new() { Inventory = player.Inventory, VirtualCurrency = player.VirtualCurrency, VirtualCurrencyRechargeTimes = [] };

    /// <summary>
    /// Without a version, items of all versions are given.
    /// </summary>
    public GetCatalogItemsResult GetCatalog(GetCatalogItemsRequest request) =>
        new() { Catalog = title.Catalog.FindAll(item => request.CatalogVersion is null || item.CatalogVersion == request.CatalogVersion) };

    /// <summary>
    /// Stores are found by id alone; the version is only echoed.
    /// </summary>
    public GetStoreItemsResult GetStore(GetStoreItemsRequest request) => title.Stores.TryGetValue(request.StoreId, out var items)
        ? new() { Store = items, StoreId = request.StoreId, CatalogVersion = request.CatalogVersion }
        : throw new RefusedException(PlayFabErrorCode.StoreNotFound, "Store not found.");

    public ConsumeItemResult Consume(ConsumeItemRequest request)
    {
        var index = player.Inventory.FindIndex(item => item.ItemInstanceId == request.ItemInstanceId);
        if (index < 0)
            throw new RefusedException(PlayFabErrorCode.ItemNotFound, "Item not found.");

        // An item without a count of uses is taken to have 0, so consuming it is refused. Of 3
        // uses, consuming 2 leaves 1, and consuming 3 leaves 0, which removes the item.
        var left = (player.Inventory[index].RemainingUses ?? 0) - Positive(request.ConsumeCount);
        if (left < 0)
            throw new RefusedException(PlayFabErrorCode.NoRemainingUses, "The item has too few uses left.");

        if (left == 0)
            player.Inventory.RemoveAt(index);
        else
            player.Inventory[index] = player.Inventory[index] with { RemainingUses = left };

        return new() { ItemInstanceId = request.ItemInstanceId, RemainingUses = left };
    }

    public ModifyUserVirtualCurrencyResult Add(AddUserVirtualCurrencyRequest request) =>
        Change(request.VirtualCurrency, Positive(request.Amount));

    public ModifyUserVirtualCurrencyResult Subtract(SubtractUserVirtualCurrencyRequest request) =>
        Change(request.VirtualCurrency, -Positive(request.Amount));

    ModifyUserVirtualCurrencyResult Change(string currency, int amount)
    {
        if (currency.Length != 2)
            throw new RefusedException(PlayFabErrorCode.InvalidVirtualCurrency, "A currency code has two characters.");

        var before = player.VirtualCurrency.GetValueOrDefault(currency);
        // The sum is made in long and then held to the range of int, so it cannot wrap.
        // BalanceChange tells what really changed: 2,147,483,000 plus 1,000 ends at 2,147,483,647,
        // a change of 647.
        var after = player.VirtualCurrency[currency] = int.CreateSaturating((long)before + amount);
        return new() { Balance = after, BalanceChange = after - before, VirtualCurrency = currency, PlayFabId = id };
    }

    static int Positive(int amount) =>
        amount > 0 ? amount : throw new RefusedException(PlayFabErrorCode.InvalidParams, "The amount must be above zero.");
}
