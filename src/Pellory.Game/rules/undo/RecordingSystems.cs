namespace Pellory.Game;

/// <summary>Records the moves that the player made: not those of a deal, a restored game or an undo, nor a return to the stock.</summary>
abstract class MoveRecordingSystem(Contexts contexts) : TableSystem(contexts, Placed)
{
    protected sealed override void Execute(List<GameEntity> cards)
    {
        var isWholeTable = cards.Count == Deck.Size;
        if (!isWholeTable && !cards.Exists(card => card.isCreatedWithUndo || card.Pile == Piles.Stock))
            Record(cards);
    }

    protected abstract void Record(List<GameEntity> cards);
}

sealed class CreateUndoOptionWithPointerInfoForOneCardThatIsNotDraggingSystem(Contexts contexts) : MoveRecordingSystem(contexts)
{
    protected override void Record(List<GameEntity> cards)
    {
        if (cards is [{ IsDragged: false } card])
            Game.RecordMove(card);
    }
}

/// <summary>A run moved by a tap, or a draw of several cards.</summary>
sealed class CreateUndoOptionWithPointerInfoForMultipleCardSystem(Contexts contexts) : MoveRecordingSystem(contexts)
{
    protected override bool Filter(GameEntity card) => !card.IsDragged;

    protected override void Record(List<GameEntity> cards)
    {
        if (cards.Count > 1)
            Game.RecordMoves(cards);
    }
}

/// <summary>Records a dropped run whole, at the drop, while the carried cards still have their old places.</summary>
sealed class CreateUndoOptionWithPointerInfoForMultipleDraggingCardSystem(Contexts contexts, Log log) : MoveRecordingSystem(contexts)
{
    protected override bool Filter(GameEntity card) => card.isDraggingParentCard && Game.CarriedCards.Count > 0;

    protected override void Record(List<GameEntity> dropped)
    {
        if (Game.NewestOption() is not null)
            log.Info("Undo From 2");
        dropped.AddRange(BottomUp(GameMatcher.DraggingChildCard));
        Game.RecordMoves(dropped);
    }
}

sealed class CreateUndoOptionWithPointerInfoForOneDraggingCardSystem(Contexts contexts) : MoveRecordingSystem(contexts)
{
    protected override bool Filter(GameEntity card) => card.isDraggingParentCard && Game.CarriedCards.Count == 0;

    protected override void Record(List<GameEntity> dropped) => Game.RecordMove(dropped[0]);
}

/// <summary>
/// A card of a column that a tap has turned. Cards that turn by themselves, on the waste or in a restored game, are no step.
/// </summary>
sealed class CreateUndoOptionWithHiddenRemovedSystem(Contexts contexts) : TableSystem(contexts, Trigger.Absent(GameMatcher.HiddenCard))
{
    protected override bool Filter(GameEntity card) => card.isClicked && card.IsOnColumn;

    protected override void Execute(List<GameEntity> cards) => Game.RecordTurn(cards[0]);
}

/// <summary>The stock was empty before, so it now holds exactly the cards that were turned back.</summary>
sealed class CreateUndoOptionWhenCardsGoIntoDeckAgainSystem(Contexts contexts)
    : TableSystem(contexts, Trigger.Present(GameMatcher.DeckClicked))
{
    protected override void Execute(List<GameEntity> requests) => Game.RecordMoves(TopDown(Piles.Stock), Core.isTrippleCardDraw);
}

/// <summary>Turning back an empty waste is no step.</summary>
sealed class RemoveEmptyMegaUndoOptionsWithMegaUndoOptionSystem(Contexts contexts)
    : TableSystem(contexts, Trigger.Present(GameMatcher.MegaUndoPointerInfo))
{
    protected override bool Filter(GameEntity option) => option.megaUndoPointerInfo.megaUndoList.Count == 0;

    protected override void Execute(List<GameEntity> options) => options.ForEach(option => option.Destroy());
}

/// <summary>Nothing sets the flag any more; clearing it at each drag keeps it from telling of anything but the current one.</summary>
sealed class RemovePreventUndoWithDraggingParentSystem(Contexts contexts)
    : TableSystem(contexts, Trigger.Present(GameMatcher.DraggingParentCard))
{
    protected override void Execute(List<GameEntity> dragged) => Game.isPreventUndo = false;
}
