namespace Pellory.Game;

/// <summary>Writes the records of the cards whose watched field has changed.</summary>
/// <remarks>
/// A card that has just come to the stock or the waste turns over in a later pass: until then its record is of a state that the
/// game only passes through, so the store waits for the pass that turns it.
/// </remarks>
abstract class SaveCardsSystem(Contexts contexts, Preferences store, params Matcher<GameEntity>[] fields)
    : SavedGameSystem(contexts, Trigger.AddedOrRemoved(fields))
{
    /// <summary>A dropped card has changed piles and its run has yet to follow. Stored so, the game could not be resumed.</summary>
    bool IsRunSplit =>
        Game.draggingParentCardEntity is { } dragged && Game.CarriedCards.First is { } carried && carried.Pile != dragged.Pile;

    protected sealed override bool Filter(GameEntity card) => card.hasCard && !IsRunSplit;

    protected override void Execute(List<GameEntity> cards) => cards.ForEach(Store);

    void Store(GameEntity card)
    {
        var record = CardRecord.Of(card);
        Prefs.PrefsSetString(CardRecord.KeyOf(card.Suit, card.Number), record.ToString());
        if (record.IsTurning)
            store.HoldForAFrame();
    }
}

sealed class SavePrefsWithPointerInfoSystem(Contexts contexts, Preferences store)
    : SaveCardsSystem(contexts, store, GameMatcher.PointerInfo)
{
    protected override void Execute(List<GameEntity> cards)
    {
        // When a run has followed its card, whatever was held back meanwhile is due as well.
        if (Game.CarriedCards.Count > 0)
            Game.Cards.GetEntities(cards);
        base.Execute(cards);
        StoreTime();
    }
}

/// <summary>Also saves a card that was turned face down.</summary>
sealed class SavePrefsWithHiddenRemovedSystem(Contexts contexts, Preferences store)
    : SaveCardsSystem(contexts, store, GameMatcher.HiddenCard);

sealed class SavePrefsWithParentSystem(Contexts contexts, Preferences store) : SaveCardsSystem(contexts, store, GameMatcher.ParentCard);

sealed class SavePrefsWithCardOrderAndTrippleCardSystem(Contexts contexts, Preferences store)
    : SaveCardsSystem(contexts, store, GameMatcher.CardOrder, GameMatcher.TrippleCard);

/// <summary>
/// A table that is cleared for a new game or for the menu stops the cards that were still turning over, and the frames that would
/// have stored them turned never come: the menu keeps the game resumable, and a new deal is stored only in the next frame. Their
/// records are stored as the cards would have come to rest, as a resumption lays them out, so the game is kept as after its turn.
/// </summary>
sealed class SavePrefsAtRestWithTableClearedSystem(Contexts contexts)
    : SavedGameSystem(contexts, Trigger.Added(GameMatcher.GameReset, GameMatcher.MainMenu))
{
    protected override void Execute(List<GameEntity> requests)
    {
        foreach (var suit in Deck.Suits)
        {
            for (var number = Deck.Ace; number <= Deck.King; number++)
            {
                var key = CardRecord.KeyOf(suit, number);
                if (CardRecord.Parse(Prefs.PrefsGetString(key)) is { IsTurning: true } record)
                    Prefs.PrefsSetString(key, record.AtRest.ToString());
            }
        }
    }
}

/// <summary>
/// Stores the clock at every action, and when the table is left for the menu: a resumed game takes the clock that is stored, so
/// one stored only at the last action would give back the time since, and let a player leave before each move to shave a record.
/// </summary>
sealed class SavePrefsForGameTimerSystem(Contexts contexts) : SavedGameSystem(contexts, Trigger.Added(
    GameMatcher.Undo, GameMatcher.Hint, GameMatcher.CanNotMove, GameMatcher.Clicked, GameMatcher.MainMenu))
{
    protected override void Execute(List<GameEntity> actions) => StoreTime();
}

/// <summary>Stores the clock whenever the program is paused or quits, since it may never come back from a pause.</summary>
sealed class SavePrefsForGameTimerOnQuitInitializeSystem(Contexts contexts) : IInitializeSystem
{
    public void Initialize() => contexts.meta.lifeCycleService.Service.OnApplicationQuit += StoreTime;

    /// <summary>While a game is being resumed, the clock is still that of the game before.</summary>
    void StoreTime()
    {
        var game = contexts.game;
        if (game.isGameStart && !game.isResumGame && game.hasGameTimer)
            contexts.Store.PrefsSetInt(SavedGame.TimeKey, (int)game.gameTimer.vlaue);
    }
}

sealed class SavePrefsForLastDrawModeSystem(Contexts contexts) : SavedGameSystem(contexts, Started)
{
    protected override void Execute(List<GameEntity> starts) =>
        Prefs.PrefsSetString(PrefsKeys.GetLastDrawModeKey, Core.isTrippleCardDraw.ToString());
}
