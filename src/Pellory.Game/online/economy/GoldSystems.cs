/*
 * Turns game entities that carry a gold amount into add or subtract calls at the backend, and
 * writes the balance that comes back into the currency map on the backend entity. Both directions
 * share one currency code and one callback, so the stored figure is the service's own answer and
 * is not computed here.
 */
using Pellory.Backend;

namespace Pellory.Game;

/// <summary>Changes the gold balance at the backend, and notes the new balance in the stored map without an event.</summary>
abstract class ChangeGoldSystem(Contexts contexts, ValueMatcher<GameEntity, int> amount) : RequestSystem<int>(contexts.game, amount)
{
    protected const string Gold = "GD";

    protected void NoteBalance(ModifyUserVirtualCurrencyResult result)
    {
        // An answer may come before balances have been stored, and the write below needs a map.
        if (!contexts.core.Backend.hasPlayfabVirtualCurrency)
            contexts.core.Backend.AddPlayfabVirtualCurrency([]);

        // Writes into the existing dictionary: the entry is added or overwritten, and other
        // currencies stay.
        contexts.core.Backend.playfabVirtualCurrency.value[Gold] = result.Balance;
    }
}

sealed class AddGDVirtualCurrencyOnAddGoldSystem(Contexts contexts, IPlayFabClient client) : ChangeGoldSystem(contexts, GameMatcher.AddGold)
{
    protected override void Send(int amount, GameEntity holder) =>
        client.AddUserVirtualCurrency(new() { VirtualCurrency = Gold, Amount = amount }, NoteBalance);
}

sealed class SubtractGdVirtualCurrencyonSubtractSystem(Contexts contexts, IPlayFabClient client)
    : ChangeGoldSystem(contexts, GameMatcher.SubtractGold)
{
    protected override void Send(int amount, GameEntity holder) =>
        client.SubtractUserVirtualCurrency(new() { VirtualCurrency = Gold, Amount = amount }, NoteBalance);
}

sealed class SyncGoldOnAuthenticateSystem(Contexts contexts)
    : ReactiveSystem<CoreEntity>(contexts.core, Trigger.Present(CoreMatcher.PlayfabVirtualCurrency))
{
    protected override void Execute(List<CoreEntity> balances) => contexts.game.CreateEntity().isSyncGold = true;
}
