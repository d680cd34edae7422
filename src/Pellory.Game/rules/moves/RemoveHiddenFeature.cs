namespace Pellory.Game;

/// <summary>Turns cards face up: on the waste by themselves, on a column only by a tap.</summary>
sealed class RemoveHiddenFeature : Feature
{
    public RemoveHiddenFeature(Contexts contexts)
    {
        Add(new RemoveHiddenWithPointerId8System(contexts));
        Add(new RemoveHiddenFromCardWithClickedSystem(contexts));
    }
}

sealed class RemoveHiddenWithPointerId8System(Contexts contexts) : TableSystem(contexts, Placed)
{
    const float TurningInterval = 0.2f;

    protected override void Execute(List<GameEntity> cards)
    {
        if (cards.Count <= 3 && cards.Exists(card => card.hasTrippleCard))
            MoveService.instance.DoActionsWithDelay(TurningInterval, cards.ConvertAll<Action>(card => () => TurnUpIfOnWaste(card)));
        else
            cards.ForEach(TurnUpIfOnWaste);
    }

    /// <summary>By the time its turn comes, an undo may have put the card back on the stock.</summary>
    static void TurnUpIfOnWaste(GameEntity card)
    {
        if (card.Pile == Piles.Waste)
            card.isHiddenCard = false;
    }
}

sealed class RemoveHiddenFromCardWithClickedSystem(Contexts contexts) : TableSystem(contexts, Trigger.Present(GameMatcher.Clicked))
{
    protected override bool Filter(GameEntity card) => card is { isHiddenCard: true, isParentCard: false, Pile: not Piles.Stock };

    protected override void Execute(List<GameEntity> cards) => cards.ForEach(card => card.isHiddenCard = false);
}
