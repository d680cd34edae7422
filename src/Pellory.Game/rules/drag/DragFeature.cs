namespace Pellory.Game;

/// <summary>
/// The rules of a drag. The dragged card goes to its place first and its run follows once it has landed; the table takes
/// no other action until the last of them has.
/// </summary>
sealed class DragFeature : Feature
{
    public DragFeature(Contexts contexts)
    {
        Add(new ReplacePointerIdWithCardPositionSystem(contexts));
        Add(new GiveDraggingChildToChildrenOfTheDraggingParentCardSystem(contexts));
        Add(new MoveCardToPreviousPositionIfDraggedToWrongDragPositionSystem(contexts));
        Add(new ReplaceChildCardPointerInfoWithParentMoveDoneSystem(contexts));
        Add(new SetTheDraggingCardParentOrderSystem(contexts));
        Add(new SetTheDraggingCardChildOrderSystem(contexts));
        Add(new SetDraggingCardsOrderAfterMoveDoneSystem(contexts));
        Add(new RemoveDraggingChildWithMoveDoneSystem(contexts));
        Add(new RemoveAllDraggingMovesDoneWithDraggingParentSystem(contexts));
        Add(new CreateAllDraggingMoveDoneWithDraggingChildRemovedComponent(contexts));
        Add(new CreateAllDraggingMoveDoneWithDraggingParentRemovedComponent(contexts));
        Add(new DragableMiniFeature(contexts));
    }
}
