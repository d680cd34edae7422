/*
 * Gives short-lived card flags a life long enough for the whole feature list to see them. The
 * systems of ShouldRemoveFeature react to a flag, or to the end of a move, by setting a matching
 * marker, and those of RemoveFeature react to the marker by clearing the flag. A flag set midway
 * through pass 1 is marked at the top of pass 2 and cleared at its end, so features above the one
 * that set it get their turn too.
 */
namespace Pellory.Game;

/// <summary>
/// Opens the pass by marking three flags that must be seen by every feature exactly once; <see cref="RemoveFeature"/>
/// closes the pass by clearing what was marked.
/// </summary>
sealed class ShouldRemoveFeature : Feature
{
    public ShouldRemoveFeature(Contexts contexts)
    {
        // The order of these three is free, since each sets a marker of its own.
        Add(new AddShouldRemoveCreatedUndoWithCreatedWithUndoSystem(contexts.game));
        Add(new AddShouldRemoveDraggingParentWithDraggingParentSystem(contexts.game));
        Add(new AddShouldRemoveCanNotModifiedWithCanNotModifiedSystem(contexts.game));
    }
}

sealed class RemoveFeature : Feature
{
    public RemoveFeature(Contexts contexts)
    {
        Add(new RemoveCreatedWithUndoWithShouldRemoveCreatedWithUndoSystem(contexts.game));
        Add(new RemoveCanNotModifiedWithShouldRemoveCanNotModifiedSystem(contexts.game));
        Add(new RemoveDraggingParentWithShouldRemoveDraggingParentSystem(contexts.game));
    }
}

sealed class AddShouldRemoveCreatedUndoWithCreatedWithUndoSystem(GameContext game)
    : ReactiveSystem<GameEntity>(game, Trigger.Present(GameMatcher.CreatedWithUndo))
{
    protected override void Execute(List<GameEntity> cards) => cards.ForEach(card => card.isShouldRemoveCreatedWithUndo = true);
}

/// <summary>
/// Triggered by the end of a move rather than by the flag itself, so a dragged card keeps its flag
/// however many passes the move takes.
/// </summary>
sealed class AddShouldRemoveDraggingParentWithDraggingParentSystem(GameContext game)
    : ReactiveSystem<GameEntity>(game, Trigger.Present(GameMatcher.MoveDone))
{
    /// <summary>
    /// Other cards finish moves too, and only one that still carries the flag needs the marker.
    /// </summary>
    protected override bool Filter(GameEntity card) => card.isDraggingParentCard;

    protected override void Execute(List<GameEntity> cards) => cards.ForEach(card => card.isShouldRemoveDraggingParent = true);
}

sealed class AddShouldRemoveCanNotModifiedWithCanNotModifiedSystem(GameContext game)
    : ReactiveSystem<GameEntity>(game, Trigger.Present(GameMatcher.CanNotGetModifiedYet))
{
    protected override void Execute(List<GameEntity> cards) => cards.ForEach(card => card.isShouldRemoveCanNotModified = true);
}

sealed class RemoveCreatedWithUndoWithShouldRemoveCreatedWithUndoSystem(GameContext game)
    : ReactiveSystem<GameEntity>(game, Trigger.Present(GameMatcher.ShouldRemoveCreatedWithUndo))
{
    protected override void Execute(List<GameEntity> cards) => cards.ForEach(card => card.isCreatedWithUndo = false);
}

sealed class RemoveCanNotModifiedWithShouldRemoveCanNotModifiedSystem(GameContext game)
    : ReactiveSystem<GameEntity>(game, Trigger.Present(GameMatcher.ShouldRemoveCanNotModified))
{
    protected override void Execute(List<GameEntity> cards) => cards.ForEach(card => card.isCanNotGetModifiedYet = false);
}

sealed class RemoveDraggingParentWithShouldRemoveDraggingParentSystem(GameContext game)
    : ReactiveSystem<GameEntity>(game, Trigger.Present(GameMatcher.ShouldRemoveDraggingParent))
{
    /// <summary>
    /// Runs at the end of the pass, so features in between can still tell that the card whose move
    /// is done was the dragged one.
    /// </summary>
    protected override void Execute(List<GameEntity> cards) => cards.ForEach(card => card.isDraggingParentCard = false);
}
