/*
 * Builds and deals the pack when a game starts. Creating the cards sets off the systems that wait
 * for new cards: one shuffles and places them, the next hides those that are covered, so it needs
 * the places already given. The stock is dealt from position 0 upwards and turned over by a
 * separate request, which a game start also creates.
 */
namespace Pellory.Game;

sealed class CreateCardsWithGameStartSystem(Contexts contexts) : TableSystem(contexts, Started)
{
    // A game that is left in this very pass is never saved, so its deal must not count against the one that is.
    protected override bool Filter(GameEntity start) => !Game.isMainMenu;

    protected override void Execute(List<GameEntity> starts)
    {
        foreach (var suit in Deck.Suits)
        {
            for (var number = Deck.Ace; number <= Deck.King; number++)
                CreateCard(number, suit);
        }
    }

    void CreateCard(int number, CardType suit)
    {
        var card = Game.CreateEntity();
        Register(SceneView.CreateCardView(card), card);
        card.ReplaceCardTransform(SceneView.DraggingCardsTransform);
        card.AddCard(number, suit);
        card.Set(Deck.IsRed(suit) ? GameMatcher.Red : GameMatcher.Black, true);
        card.isCreatedByStartGame = true;
        card.ReplaceCardPosition(Vector3.One);
        card.isOnTop = true;
        card.ReplaceCardOrder(0);

        // The stock is renumbered, and a resumed game put in place, only at the far end of this pass.
        TableGate.HoldFor(card);
    }

    static void Register(ICardView view, GameEntity card)
    {
        card.AddCardListener(view);
        card.AddSelectedCardListener(view);
        card.AddHiddenCardListener(view);
        card.AddHiddenCardRemovedListener(view);
        card.AddPointerInfoListener(view);
        card.AddCardOrderListener(view);
        card.AddOnTopListener(view);
        card.AddOnTopRemovedListener(view);
        card.AddCanNotMoveListener(view);
        card.AddParentCardListener(view);
        card.AddParentCardRemovedListener(view);
        card.AddHintListener(view);
        card.AddMoveBackListener(view);
        card.AddDraggingChildCardListener(view);
        card.AddDraggingChildCardRemovedListener(view);
        card.AddCardTransformListener(view);
        card.AddTrippleCardListener(view);
        card.AddTrippleCardRemovedListener(view);
        card.AddDragableCardListener(view);
        card.AddDragableCardRemovedListener(view);
    }
}

/// <summary>Shuffles the new cards and lays them out: one on the stock, the columns row by row, the rest on the stock.</summary>
sealed class SetStartingPointerInfoOfCardsAkaShuffleSystem(Contexts contexts, RandomGenerator random)
    : TableSystem(contexts, Trigger.Present(GameMatcher.Card))
{
    const float CardsPerSecond = 30;

    protected override void Execute(List<GameEntity> cards)
    {
        // Swaps each place with a random one from itself to the end, so the list itself is
        // shuffled. The result is used as an index, so the upper bound of Range must be exclusive.
        for (var i = 0; i < cards.Count; i++)
        {
            var j = random.Range(i, cards.Count);
            (cards[i], cards[j]) = (cards[j], cards[i]);
        }

        cards[0].ReplacePointerInfo(Piles.Stock, 0, 0);
        var next = 1;
        // Row 0 covers columns 1 to 7, row 1 columns 2 to 7, and so on, so column n gets n cards,
        // 28 in all. The delay grows with the count: 1/30 s for the first card, 28/30 s for the
        // last.
        for (var row = 0; row < Piles.Columns.Length; row++)
        {
            foreach (var column in Piles.Columns[row..])
            {
                cards[next].ReplacePointerInfo(column, row, next / CardsPerSecond);
                cards[next++].ReplaceCardOrder(row);
            }
        }

        // With 52 cards, next stands at 29 here, so 23 cards join the first one and the stock
        // holds 24.
        for (var position = 1; next < cards.Count; position++)
            cards[next++].ReplacePointerInfo(Piles.Stock, position, 0);
    }
}

sealed class AddHiddenToCardsOnStartSystem(Contexts contexts) : TableSystem(contexts, Trigger.Present(GameMatcher.Card))
{
    /// <summary>
    /// The top card of the stock stays face up here; AddHiddenToDeckCardsSystem, which CardFeature
    /// adds later, hides it.
    /// </summary>
    protected override void Execute(List<GameEntity> cards) => cards.ForEach(card => card.isHiddenCard = card != Game.TopOf(card.Pile));
}

sealed class AddHiddenToDeckCardsSystem(Contexts contexts) : TableSystem(contexts, Placed)
{
    protected override bool Filter(GameEntity card) => card.Pile == Piles.Stock;

    protected override void Execute(List<GameEntity> cards) => cards.ForEach(card => card.isHiddenCard = true);
}

sealed class CreateSortDeckWithGameStartSystem(Contexts contexts) : TableSystem(contexts, Started)
{
    protected override void Execute(List<GameEntity> starts) => Game.CreateEntity().isSortDeck = true;
}

/// <summary>Turns the dealt stock over, so that the card dealt first is drawn first.</summary>
sealed class SortPositionOnPointerOfDeckWithSortDeckSystem(Contexts contexts) : TableSystem(contexts, Trigger.Present(GameMatcher.SortDeck))
{
    protected override void Execute(List<GameEntity> requests)
    {
        // Of 24 cards, the one at position 23 gets 0 and the one at 0 gets 23. The loop walks a
        // buffered list, so renumbering does not disturb it.
        var position = 0;
        foreach (var card in TopDown(Piles.Stock))
            card.ReplacePointerInfo(Piles.Stock, position++, 0);
    }
}
