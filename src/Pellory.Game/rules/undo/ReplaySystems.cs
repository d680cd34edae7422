/*
 * Takes back one recorded step per press of the undo button. The press marks the newest option,
 * and the mark wakes three replay systems, of which only the one matching the option's payload
 * acts: a single move, a turned card or a list of moves. Replaying writes the old place or
 * face-down state back to the cards and marks them, so that the recording systems pass over the
 * change when they see it.
 */
namespace Pellory.Game;

sealed class AddUndoToUndoOptionWithUndoClickedSystem(Contexts contexts) : TableButtonSystem(contexts, InputMatcher.UndoClicked)
{
    /// <summary>
    /// Marking only the newest option undoes steps in reverse order. With no option left, the press
    /// does nothing.
    /// </summary>
    protected override void Execute(List<InputEntity> presses) => Game.NewestOption()?.isUndo = true;
}

/// <summary>Takes back the marked option, if it carries this system's kind of payload.</summary>
abstract class UndoReplaySystem(Contexts contexts, ComponentMatcher<GameEntity> payload)
    : TableSystem(contexts, Trigger.Present(GameMatcher.Undo))
{
    /// <summary>
    /// The record methods give an option one payload kind each, so a step is not replayed twice.
    /// </summary>
    protected sealed override bool Filter(GameEntity option) => Game.GetGroup(payload).Contains(option);

    protected sealed override void Execute(List<GameEntity> options)
    {
        GameController.TestDebugLog($"Undo From {payload}");
        options.ForEach(Replay);
    }

    protected abstract void Replay(GameEntity option);

    /// <summary>
    /// Most systems run before the replay and hear of it in the next pass, which must neither record it nor take an action.
    /// </summary>
    protected static void MarkReplayed(GameEntity card)
    {
        card.isCreatedWithUndo = true;
        TableGate.HoldFor(card);
    }
}

sealed class ChangePointerInfoWithUndoSystem(Contexts contexts) : UndoReplaySystem(contexts, GameMatcher.UndoPointerInfo)
{
    protected override void Replay(GameEntity option)
    {
        var card = Game.CardOf(option);
        card.ReplacePointerInfo(option.undoPointerInfo.sourcePointrId, option.undoPointerInfo.sourcePosiotionOnPointer, 0);
        MarkReplayed(card);
        // Reads the pile just restored, so it must follow the replacement above. A card back on
        // the waste is its top again and takes the front slot of the fan.
        if (card.Pile == Piles.Waste && Core.isTrippleCardDraw)
        {
            Game.CreateEntity().isSortBackwardTrippleCards = true;
            card.ReplaceTrippleCard(Piles.FrontFanSlot, 0);
        }
    }
}

sealed class ChangeCardHiddenStateWithUndoSystem(Contexts contexts) : UndoReplaySystem(contexts, GameMatcher.FromHidden)
{
    protected override void Replay(GameEntity option)
    {
        // Clearing the parent flag as well lets a later tap turn the card again, since only an
        // uncovered face-down card can be turned.
        var card = Game.CardOf(option);
        (card.isHiddenCard, card.isParentCard) = (true, false);
        MarkReplayed(card);
    }
}

sealed class ChangePointerInfoWithUndoForMegaUndoSystem(Contexts contexts) : UndoReplaySystem(contexts, GameMatcher.MegaUndoPointerInfo)
{
    const float CardsPerSecond = 40;

    protected override void Replay(GameEntity option)
    {
        var turn = 1;
        foreach (var entry in option.megaUndoPointerInfo.megaUndoList)
        {
            var card = Game.FindCard(entry.cardNo, entry.cardType);
            var toWaste = entry.prevPointerId == Piles.Waste;
            // Cards returning to the waste move at once and do not advance the counter. The others
            // leave in list order, after 1/40 s, 2/40 s and so on.
            card.ReplacePointerInfo(entry.prevPointerId, entry.prevPosOnPointer, toWaste ? 0 : turn++ / CardsPerSecond);
            if (toWaste && Core.isTrippleCardDraw)
                card.ReplaceTrippleCard(0, 0);
            MarkReplayed(card);
        }

        if (Core.isTrippleCardDraw)
            SpreadFan();
    }

    void SpreadFan()
    {
        // The top card gets the front slot and those beneath it the slots behind, matching a draw,
        // where the last card drawn lies in front. A waste with fewer cards leaves the rear slots
        // unused.
        var waste = TopDown(Piles.Waste);
        for (var i = 0; i <= Piles.FrontFanSlot && i < waste.Count; i++)
            waste[i].ReplaceTrippleCard(Piles.FrontFanSlot - i, 0);
    }
}

/// <summary>A return to the stock is never recorded, so such a card needs no mark.</summary>
sealed class RemoveCreatedWithUndoWithPointerInfoWhenGoingBackToDeckSystem(Contexts contexts) : TableSystem(contexts, Placed)
{
    protected override bool Filter(GameEntity card) => card.Pile == Piles.Stock;

    /// <summary>
    /// A mark left on would make the recording systems skip the batch in which the card is next
    /// drawn.
    /// </summary>
    protected override void Execute(List<GameEntity> cards) => cards.ForEach(card => card.isCreatedWithUndo = false);
}
