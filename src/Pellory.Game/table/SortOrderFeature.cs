namespace Pellory.Game;

/// <summary>Keeps the drawing order of the stock and the fan.</summary>
sealed class SortOrderFeature : Feature
{
    public SortOrderFeature(Contexts contexts)
    {
        Add(new CreateSortDeckWithGameStartSystem(contexts));
        Add(new SortOrderOfTrippleCardsWithMoveDoneSystem(contexts));
        Add(new SetSortOrderOfDeckCardsSystem(contexts));
        Add(new SortPositionOnPointerOfDeckWithSortDeckSystem(contexts));
    }
}

sealed class SortOrderOfTrippleCardsWithMoveDoneSystem(Contexts contexts) : TableSystem(contexts, Trigger.Present(GameMatcher.MoveDone))
{
    protected override void Execute(List<GameEntity> landed)
    {
        var fan = BottomUp(GameMatcher.TrippleCard);
        for (var rank = 0; rank < fan.Count; rank++)
        {
            // Another card's landing must not pull a card down out of the player's hand.
            if (fan[rank] is not { isDraggingParentCard: true, isMoveDone: false })
                fan[rank].ReplaceCardOrder(rank);
        }
    }
}

sealed class SetSortOrderOfDeckCardsSystem(Contexts contexts) : TableSystem(contexts, Placed)
{
    protected override bool Filter(GameEntity card) => card.Pile == Piles.Stock;

    protected override void Execute(List<GameEntity> cards)
    {
        var order = 0;
        foreach (var card in BottomUp(Piles.Stock))
            card.ReplaceCardOrder(order++);
    }
}

/// <summary>Raises moved cards above those at rest, the front of a run highest. Dragged cards are raised already.</summary>
sealed class SetOrdersOfCardsWithPositionInfoSystem(Contexts contexts) : TableSystem(contexts, Placed)
{
    protected override bool Filter(GameEntity card) =>
        !card.isCreatedByStartGame && !Game.isResumGame && !card.IsDragged && (card.IsOnColumn || card.IsOnFoundation);

    protected override void Execute(List<GameEntity> cards)
    {
        var order = DrawingOrder.Moved - cards.Count;
        foreach (var card in cards.SortBottomFirst())
            card.ReplaceCardOrder(++order);
    }
}
