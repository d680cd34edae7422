/*
 * Fixes the order in which the undo systems run within a pass. The button's lock comes first, then
 * the marking of the newest option, the recorders, the replays and finally the clean-up and the
 * log. Recorders stand before replays, so a replayed placement reaches them only in the next pass,
 * by which time its cards carry the undo mark.
 */
namespace Pellory.Game;

/// <summary>Records every step as an undo option, and takes the newest back when the button is pressed.</summary>
sealed class UndoFeature : Feature
{
    public UndoFeature(Contexts contexts, Log log)
    {
        Add(new RemovePreventUndoWithDraggingParentSystem(contexts));
        Add(new CreateUndoClickAllowedWithGameStartSystem(contexts));
        Add(new RemoveUndoClickAllowedWithUndoClickedSystem(contexts));
        Add(new CreateUndoClickAllowedWithUndoClickAllowedRemovedSystem(contexts));
        // Ahead of the recorders, so a press picks an option that existed before this pass's own
        // steps were recorded.
        Add(new AddUndoToUndoOptionWithUndoClickedSystem(contexts));
        Add(new CreateUndoOptionWithPointerInfoForOneCardThatIsNotDraggingSystem(contexts));
        Add(new CreateUndoOptionWithHiddenRemovedSystem(contexts));
        Add(new CreateUndoOptionWithPointerInfoForMultipleCardSystem(contexts));
        Add(new CreateUndoOptionWithPointerInfoForMultipleDraggingCardSystem(contexts, log));
        Add(new CreateUndoOptionWithPointerInfoForOneDraggingCardSystem(contexts));
        Add(new CreateUndoOptionWhenCardsGoIntoDeckAgainSystem(contexts));
        Add(new ChangePointerInfoWithUndoSystem(contexts));
        Add(new ChangeCardHiddenStateWithUndoSystem(contexts));
        Add(new ChangePointerInfoWithUndoForMegaUndoSystem(contexts));
        Add(new RemoveCreatedWithUndoWithPointerInfoWhenGoingBackToDeckSystem(contexts));
        // Follows the recorder of deck clicks, which can produce an empty list.
        Add(new RemoveEmptyMegaUndoOptionsWithMegaUndoOptionSystem(contexts));
        Add(new DebugUndoSystem(contexts, log));
    }
}
