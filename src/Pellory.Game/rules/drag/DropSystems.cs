/*
 * Judges a card let go at a CardPosition in two steps. The first system puts it on the pile below
 * if that accepts it and sets isMovingByDrag; the second, which must run later, sends back any
 * card without that mark.
 */
namespace Pellory.Game;

sealed class ReplacePointerIdWithCardPositionSystem(Contexts contexts) : TableSystem(contexts, Trigger.Present(GameMatcher.CardPosition))
{
    protected override bool Filter(GameEntity card) => !card.isCreatedByStartGame;

    protected override void Execute(List<GameEntity> cards)
    {
        foreach (var card in cards)
        {
            // Outside the bands or on an edge PileAt gives null, so the card stays unmarked.
            if (DropGrid.PileAt(card.cardPosition.Value) is { } pile && Game.Accepts(pile, card))
            {
                Game.Put(card, pile);
                card.isMovingByDrag = true;
            }
        }
    }
}

sealed class MoveCardToPreviousPositionIfDraggedToWrongDragPositionSystem(Contexts contexts)
    : TableSystem(contexts, Trigger.Present(GameMatcher.CardPosition))
{
    protected override bool Filter(GameEntity card) => !card.isCreatedByStartGame && !card.isMovingByDrag;

    protected override void Execute(List<GameEntity> cards) => cards.ForEach(card => card.isMoveBack = true);
}
