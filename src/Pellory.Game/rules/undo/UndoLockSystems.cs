/*
 * Drives the undo button's lock through one component whose value is the delay before unlocking. A
 * game start sets it to 0. A press destroys its entity, and that removal makes the last system
 * create it again with a longer delay.
 */
namespace Pellory.Game;

sealed class CreateUndoClickAllowedWithGameStartSystem(Contexts contexts) : TableSystem(contexts, Started)
{
    protected override void Execute(List<GameEntity> starts) => Game.ReplaceUndoClickAllowed(0);
}

sealed class RemoveUndoClickAllowedWithUndoClickedSystem(Contexts contexts) : TableButtonSystem(contexts, InputMatcher.UndoClicked)
{
    protected override void Execute(List<InputEntity> presses) => Game.undoClickAllowedEntity?.Destroy();
}

/// <summary>Says how long the button stays locked after a press.</summary>
sealed class CreateUndoClickAllowedWithUndoClickAllowedRemovedSystem(Contexts contexts)
    : TableSystem(contexts, Trigger.Absent(GameMatcher.UndoClickAllowed))
{
    protected override void Execute(List<GameEntity> holders) => Game.ReplaceUndoClickAllowed(Core.isTrippleCardDraw ? 1 : 0.5f);
}
