/*
 * Turns a tap on a face-up card into a move, when moving by tap is enabled. The movers share one
 * base: each says which cards it handles and which pile it would choose, and the base places the
 * card and clears the tap, which keeps later movers from trying it. The two systems at the end
 * then act on the cards lying above the tapped one, either moving them after it or marking them as
 * immovable too.
 */
namespace Pellory.Game;

/// <summary>Tries one kind of destination for a tapped face-up card.</summary>
abstract class TapMoverSystem(Contexts contexts) : TableSystem(contexts, Trigger.Present(GameMatcher.Clicked))
{
    protected sealed override bool Filter(GameEntity card) => Core.isMoveWithClick && !card.isHiddenCard && Handles(card);

    protected sealed override void Execute(List<GameEntity> cards)
    {
        foreach (var card in cards)
        {
            if (Destination(card) is not { } pile)
            {
                Refuse(card);
                continue;
            }

            // Has to come before the card is put down, since afterwards the top of the pile would
            // be the card itself. An empty pile has no top to mark.
            Game.TopOf(pile)?.isParentCard = true;
            Game.Put(card, pile);
            card.isClicked = false;
        }
    }

    protected abstract bool Handles(GameEntity card);

    protected abstract int? Destination(GameEntity card);

    /// <summary>Does nothing while a later mover may still find a place.</summary>
    protected virtual void Refuse(GameEntity card)
    {
    }
}

sealed class MoveCardToTopSpotWithClickSystem(Contexts contexts) : TapMoverSystem(contexts)
{
    protected override bool Handles(GameEntity card) => !card.IsOnFoundation;

    /// <summary>
    /// Without a foundation for the card, the tap stays set and the column movers get their turn.
    /// </summary>
    protected override int? Destination(GameEntity card) => Game.FoundationFor(card);
}

abstract class MoveNormalCardsWithClickedSystem(Contexts contexts, FlagMatcher<GameEntity> colour) : TapMoverSystem(contexts)
{
    protected override bool Handles(GameEntity card) => card.Has(colour) && card.Number != Deck.King;

    protected override int? Destination(GameEntity card) => Game.ColumnFor(card);

    protected override void Refuse(GameEntity card) => card.isCanNotMove = true;
}

sealed class MoveNormalBlackCardsWithClickedSystem(Contexts contexts) : MoveNormalCardsWithClickedSystem(contexts, GameMatcher.Black);

sealed class MoveNormalRedCardsWithClickedSystem(Contexts contexts) : MoveNormalCardsWithClickedSystem(contexts, GameMatcher.Red);

sealed class MoveKingToFreeSpotSystem(Contexts contexts) : TapMoverSystem(contexts)
{
    protected override bool Handles(GameEntity card) => card.Number == Deck.King;

    protected override int? Destination(GameEntity card) => Game.EmptyColumnFor(card);

    /// <summary>
    /// Also ends the tap, whereas the refusal of other cards leaves it set.
    /// </summary>
    protected override void Refuse(GameEntity card) => (card.isCanNotMove, card.isClicked) = (true, false);
}

/// <summary>Sends the run after a tapped card that has just left its column, one card after the other.</summary>
sealed class MoveChildsWhenParentMovesSystem(Contexts contexts) : TableSystem(contexts, Trigger.Added(GameMatcher.Clicked))
{
    const float CardsPerSecond = 30;

    /// <summary>
    /// The mover has already cleared the tap, so the trigger is its having been added. The previous
    /// place is still the old one at this point, so a differing pile means that the card moved in
    /// this pass; a refused card takes nothing along.
    /// </summary>
    protected override bool Filter(GameEntity card) =>
        card is { isParentCard: true, IsOnColumn: true } && card.Pile != card.previousPointerInfo.previousPointerId;

    protected override void Execute(List<GameEntity> parents)
    {
        foreach (var parent in parents)
        {
            var origin = parent.previousPointerInfo;
            foreach (var card in BottomUp(origin.previousPointerId))
            {
                // For a parent that went from position 4 to position 7 of another column, the
                // cards at 5 and 6 are 1 and 2 above it. They go to 8 and 9, after 1/30 and 2/30
                // s. Cards that lay beneath the parent get a negative value and stay.
                var above = card.Position - origin.previousPositionOnPointer;
                if (above > 0)
                    card.ReplacePointerInfo(parent.Pile, parent.Position + above, above / CardsPerSecond);
            }
        }
    }
}

sealed class AddCanNotMoveToChildrenWhenParentIsCanNotMoveSystem(Contexts contexts)
    : TableSystem(contexts, Trigger.Present(GameMatcher.CanNotMove))
{
    protected override void Execute(List<GameEntity> refusals)
    {
        foreach (var refused in refusals)
        {
            // Or-ing keeps a mark that an earlier refusal in the same batch has set.
            foreach (var card in Game.Cards)
                card.isCanNotMove |= card.LiesAbove(refused);
        }
    }
}
