namespace Pellory.Game;

sealed class GiveDraggingChildToChildrenOfTheDraggingParentCardSystem(Contexts contexts)
    : TableSystem(contexts, Trigger.Present(GameMatcher.DraggingParentCard))
{
    protected override void Execute(List<GameEntity> dragged)
    {
        foreach (var card in Game.Cards)
        {
            // A card that has only just landed would otherwise be let go again in this very pass.
            if (card.LiesAbove(dragged[0]))
                (card.isDraggingChildCard, card.isMoveDone) = (true, false);
        }
    }
}

/// <summary>Lays the run on the dragged card once that has landed, whether on a new pile or back on its own.</summary>
sealed class ReplaceChildCardPointerInfoWithParentMoveDoneSystem(Contexts contexts)
    : TableSystem(contexts, Trigger.Present(GameMatcher.MoveDone))
{
    protected override bool Filter(GameEntity card) => card.isDraggingParentCard && Game.CarriedCards.Count > 0;

    protected override void Execute(List<GameEntity> dragged)
    {
        var (pile, position) = (dragged[0].Pile, dragged[0].Position);
        foreach (var card in BottomUp(GameMatcher.DraggingChildCard))
            card.ReplacePointerInfo(pile, ++position, 0);
    }
}

sealed class RemoveDraggingChildWithMoveDoneSystem(Contexts contexts) : TableSystem(contexts, Trigger.Present(GameMatcher.MoveDone))
{
    protected override void Execute(List<GameEntity> cards) => cards.ForEach(card => card.isDraggingChildCard = false);
}

sealed class RemoveAllDraggingMovesDoneWithDraggingParentSystem(Contexts contexts)
    : TableSystem(contexts, Trigger.Present(GameMatcher.DraggingParentCard))
{
    protected override void Execute(List<GameEntity> dragged) => Game.isAllDraggingMovesDone = false;
}

abstract class CreateAllDraggingMoveDoneSystem(Contexts contexts, Matcher<GameEntity> role) : TableSystem(contexts, Trigger.Removed(role))
{
    // The end of one drag is heard a pass late, when the next may have begun.
    protected override bool Filter(GameEntity card) => !Game.isDraggingParentCard && Game.CarriedCards.Count == 0;

    protected override void Execute(List<GameEntity> cards) => Game.isAllDraggingMovesDone = true;
}

sealed class CreateAllDraggingMoveDoneWithDraggingChildRemovedComponent(Contexts contexts)
    : CreateAllDraggingMoveDoneSystem(contexts, GameMatcher.DraggingChildCard);

sealed class CreateAllDraggingMoveDoneWithDraggingParentRemovedComponent(Contexts contexts)
    : CreateAllDraggingMoveDoneSystem(contexts, GameMatcher.DraggingParentCard);
