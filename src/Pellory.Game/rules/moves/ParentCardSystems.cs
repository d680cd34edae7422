namespace Pellory.Game;

sealed class RemoveParentFromCardWithPointerInfoSystem(Contexts contexts) : TableSystem(contexts, Placed)
{
    protected override void Execute(List<GameEntity> cards)
    {
        for (var pile = Piles.Stock; pile <= Piles.LastFoundation; pile++)
            Game.TopOf(pile)?.isParentCard = false;
    }
}

/// <summary>In a fresh deal, every face-down card of a column has a card on it.</summary>
sealed class AddParentToHiddenCardsSystem(Contexts contexts) : TableSystem(contexts, Trigger.Present(GameMatcher.HiddenCard))
{
    protected override bool Filter(GameEntity card) => card.isCreatedByStartGame && card.Pile != Piles.Stock;

    protected override void Execute(List<GameEntity> cards) => cards.ForEach(card => card.isParentCard = true);
}

/// <summary>Marks the cards beneath any card that has arrived on a pile, by an undo or otherwise.</summary>
sealed class AddParentToUndoDestinationWithPointerInfoSystem(Contexts contexts) : TableSystem(contexts, Placed)
{
    protected override bool Filter(GameEntity card) => !card.isCreatedByStartGame;

    protected override void Execute(List<GameEntity> arrivals)
    {
        foreach (var arrival in arrivals)
        {
            foreach (var card in Game.Cards)
                card.isParentCard |= arrival.LiesAbove(card);
        }
    }
}
