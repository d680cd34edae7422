namespace Pellory.Game;

/// <summary>Takes the cards that left the waste out of the draw-three fan.</summary>
sealed class RemoveTrippleCardWithPointerInfoSystem(Contexts contexts) : TableSystem(contexts, Placed)
{
    protected override bool Filter(GameEntity card) => !card.isCreatedByStartGame;

    protected override void Execute(List<GameEntity> cards)
    {
        foreach (var card in BottomUp(GameMatcher.TrippleCard))
        {
            if (card.Pile == Piles.Waste)
                continue;
            card.RemoveTrippleCard();
            card.isShouldMakeTrippleUndo = true;
            Game.CreateEntity().isSortForwardTrippleCards = true;
        }
    }
}

/// <summary>Spreads the fan again after a card has left it.</summary>
sealed class SortForwardTrippleCardsSystem(Contexts contexts) : TableSystem(contexts, Trigger.Present(GameMatcher.SortForwardTrippleCards))
{
    protected override void Execute(List<GameEntity> requests)
    {
        requests.ForEach(request => request.Destroy());
        if (TopDown(GameMatcher.TrippleCard) is [var front, var middle, var back, ..])
        {
            front.ReplaceTrippleCard(2, 0);
            middle.ReplaceTrippleCard(1, 0);
            back.ReplaceTrippleCard(0, 0);
        }
    }
}

/// <summary>Makes room for a card that an undo has put back at the front of the fan.</summary>
sealed class SortBackwardsTrippleCardsSystem(Contexts contexts)
    : TableSystem(contexts, Trigger.Present(GameMatcher.SortBackwardTrippleCards))
{
    protected override void Execute(List<GameEntity> requests)
    {
        requests.ForEach(request => request.Destroy());
        switch (TopDown(GameMatcher.TrippleCard))
        {
            case [_, var middle, var back, ..]:
                middle.ReplaceTrippleCard(1, 0);
                back.ReplaceTrippleCard(0, 0);
                break;
            case [_, { trippleCard.positionValue: Piles.FrontFanSlot } covered]:
                covered.ReplaceTrippleCard(1, 0);
                break;
        }
    }
}
