namespace Pellory.Game;

/// <summary>Of the waste, the stock and the foundations, lets only the top card be touched.</summary>
sealed class TopCardsColliderFeature : Feature
{
    public TopCardsColliderFeature(Contexts contexts)
    {
        Add(new SetTheColliderOfShownDeckCardsSystem(contexts));
        Add(new SetTheColliderOfHiddenDeckCardsSystem(contexts));
        Add(new AddTopCardToCardsOfSpot9to12System(contexts));
    }
}

abstract class OnTopSystem(Contexts contexts) : TableSystem(contexts, Placed)
{
    protected void KeepOnlyTheTopTouchable(int pile)
    {
        var cards = TopDown(pile);
        for (var i = 0; i < cards.Count; i++)
            cards[i].isOnTop = i == 0;
    }
}

/// <summary>The front card of a draw-three fan is the highest of the waste, so one rule serves both draw modes.</summary>
sealed class SetTheColliderOfShownDeckCardsSystem(Contexts contexts) : OnTopSystem(contexts)
{
    protected override void Execute(List<GameEntity> cards)
    {
        // Set on all of them first, so that the view of every covered card hears of a removal.
        BottomUp(Piles.Waste).ForEach(card => card.isOnTop = true);
        KeepOnlyTheTopTouchable(Piles.Waste);
    }
}

sealed class SetTheColliderOfHiddenDeckCardsSystem(Contexts contexts) : OnTopSystem(contexts)
{
    protected override void Execute(List<GameEntity> cards) => KeepOnlyTheTopTouchable(Piles.Stock);
}

sealed class AddTopCardToCardsOfSpot9to12System(Contexts contexts) : OnTopSystem(contexts)
{
    protected override bool Filter(GameEntity card) => !card.isCreatedByStartGame;

    protected override void Execute(List<GameEntity> cards)
    {
        foreach (var foundation in Piles.Foundations)
            KeepOnlyTheTopTouchable(foundation);
    }
}
