/*
 * A click on resume leads through two flags: isResumGame, if the stored game can be read, and from
 * it isGameStart. The draw mode is loaded on the first flag and the cards and the timer on the
 * second, once the deal has made the cards that are to be laid out.
 */
namespace Pellory.Game;

/// <summary>Begins a resumption from the menu, or withdraws the offer when the stored game turns out to be unusable.</summary>
sealed class CreateResumGameWithResumGameClickedSystem(Contexts contexts)
    : ReactiveSystem<InputEntity>(contexts.input, Trigger.Present(InputMatcher.ResumGameClicked))
{
    protected override bool Filter(InputEntity press) => !contexts.game.isGameStart;

    protected override void Execute(List<InputEntity> presses)
    {
        // The result serves as a test here; the cards are read from the store again after the
        // deal.
        if (SavedGame.Read(contexts.Store) is null)
            contexts.core.isResumAllowed = false;
        else
            contexts.game.isResumGame = true;
    }
}

sealed class CreateStartGameWithResumGameClickedSystem(Contexts contexts) : TableSystem(contexts, Trigger.Present(GameMatcher.ResumGame))
{
    protected override void Execute(List<GameEntity> requests) => Game.isGameStart = true;
}

sealed class LoadGameDrawModeWithGameResumSystem(Contexts contexts) : SavedGameSystem(contexts, Trigger.Present(GameMatcher.ResumGame))
{
    /// <summary>
    /// Needs a stored "True" or "False", since bool.Parse throws on other text.
    /// </summary>
    protected override void Execute(List<GameEntity> requests) =>
        Core.isTrippleCardDraw = bool.Parse(Prefs.PrefsGetString(PrefsKeys.GetLastDrawModeKey));
}

sealed class LoadSavedDataWithStartGameWhenIsResumGameSystem(Contexts contexts) : SavedGameSystem(contexts, Started)
{
    protected override bool Filter(GameEntity start) => Game.isResumGame;

    protected override void Execute(List<GameEntity> starts)
    {
        // Lowered before the store is read, so the request is used up even if reading fails. The
        // game then goes on as dealt, and the next start isn't taken for a resumption.
        Game.isResumGame = false;
        if (SavedGame.Read(Prefs) is not { } saved)
            return;
        foreach (var card in Game.Cards)
            Restore(card, saved.RecordOf(card));
        // A negative stored time counts as 0.
        Game.ReplaceGameTimer(Math.Max(0, Prefs.PrefsGetInt(SavedGame.TimeKey)));
    }

    /// <summary>
    /// A record "8,3,False,False,2,1" puts the card on pile 8 at position 3, face up and no parent,
    /// with order 2 and fan slot 1. With 3 as its last number it would get no fan component.
    /// </summary>
    static void Restore(GameEntity card, CardRecord record)
    {
        card.ReplacePointerInfo(record.Pile, record.Position, 0);
        card.isHiddenCard = record.IsHidden;
        card.isParentCard = record.IsParent;
        card.ReplaceCardOrder(record.Order);
        if (record.FanSlot != CardRecord.NoFanSlot)
            card.ReplaceTrippleCard(record.FanSlot, 0);
    }
}
