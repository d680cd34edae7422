/*
 * Placing a card makes it dragable, and the systems added after that take the mark away again from
 * face-down cards and from all but one card of the fan. While a column card is dragged, the other
 * cards on the columns and in the stock lose the mark; AllDraggingMovesDone gives it back to the
 * face-up column cards.
 */
namespace Pellory.Game;

/// <summary>Keeps track of which cards may be dragged.</summary>
sealed class DragableMiniFeature : Feature
{
    public DragableMiniFeature(Contexts contexts)
    {
        // This must come before the two removals, because it marks every placed card, even a
        // face-down one.
        Add(new AddDragableToCardWithPointerInfo(contexts));
        Add(new RemoveDragableFromHiddenCardsSystem(contexts));
        Add(new RemoveDragableFromTrippleCardsSystem(contexts));
        Add(new AddDragableToBotCardsWithAllDraggingMovesDoneSystem(contexts));
        Add(new RemoveDragableWithDraggingParentSystem(contexts));
    }
}

sealed class AddDragableToCardWithPointerInfo(Contexts contexts) : TableSystem(contexts, Placed)
{
    protected override void Execute(List<GameEntity> cards) => cards.ForEach(card => card.isDragableCard = true);
}

sealed class RemoveDragableFromHiddenCardsSystem(Contexts contexts)
    : TableSystem(contexts, Trigger.Added(GameMatcher.PointerInfo, GameMatcher.DraggingParentCard))
{
    protected override void Execute(List<GameEntity> cards)
    {
        foreach (var card in Game.GetGroup(GameMatcher.HiddenCard))
            card.isDragableCard = false;
    }
}

sealed class RemoveDragableFromTrippleCardsSystem(Contexts contexts)
    : TableSystem(contexts, Trigger.AddedOrRemoved(GameMatcher.TrippleCard))
{
    protected override bool Filter(GameEntity card) => card.hasPointerInfo;

    protected override void Execute(List<GameEntity> cards)
    {
        var fan = TopDown(GameMatcher.TrippleCard);
        // The list runs from the top down, so of three fanned cards only fan[0] stays dragable,
        // while fan[1] and fan[2] wait beneath it.
        for (var i = 0; i < fan.Count; i++)
            fan[i].isDragableCard = i == 0;
    }
}

sealed class AddDragableToBotCardsWithAllDraggingMovesDoneSystem(Contexts contexts)
    : TableSystem(contexts, Trigger.Present(GameMatcher.AllDraggingMovesDone))
{
    protected override void Execute(List<GameEntity> ends)
    {
        // The |= only ever grants the mark, so a waste card that is dragable already stays so.
        foreach (var card in Game.Cards)
            card.isDragableCard |= card.IsOnColumn && !card.isHiddenCard;
    }
}

sealed class RemoveDragableWithDraggingParentSystem(Contexts contexts)
    : TableSystem(contexts, Trigger.Present(GameMatcher.DraggingParentCard))
{
    protected override bool Filter(GameEntity card) => card.IsOnColumn;

    protected override void Execute(List<GameEntity> dragged)
    {
        foreach (var card in Game.Cards)
        {
            if (card != dragged[0] && (card.IsOnColumn || card.Pile == Piles.Stock))
                card.isDragableCard = false;
        }
    }
}
