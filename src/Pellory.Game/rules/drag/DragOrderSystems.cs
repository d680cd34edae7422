/*
 * Keeps a carried run drawn in the right order: the dragged card takes DrawingOrder.Dragged, its
 * run the numbers after it, and a landed card its pile position again.
 */
namespace Pellory.Game;

sealed class SetTheDraggingCardParentOrderSystem(Contexts contexts) : TableSystem(contexts, Trigger.Present(GameMatcher.DraggingParentCard))
{
    protected override void Execute(List<GameEntity> dragged) => dragged[0].ReplaceCardOrder(DrawingOrder.Dragged);
}

sealed class SetTheDraggingCardChildOrderSystem(Contexts contexts) : TableSystem(contexts, Trigger.Present(GameMatcher.DraggingChildCard))
{
    protected override void Execute(List<GameEntity> run)
    {
        // Sorted bottom first, the run's lowest card gets Dragged + 1 and the next Dragged + 2, so
        // the numbers follow the pile.
        var order = DrawingOrder.Dragged;
        foreach (var card in run.SortBottomFirst())
            card.ReplaceCardOrder(++order);
    }
}

/// <summary>Any card that has landed, dragged or not, is drawn by its place in its pile again.</summary>
sealed class SetDraggingCardsOrderAfterMoveDoneSystem(Contexts contexts) : TableSystem(contexts, Trigger.Present(GameMatcher.MoveDone))
{
    protected override void Execute(List<GameEntity> cards) => cards.ForEach(card => card.ReplaceCardOrder(card.Position));
}
