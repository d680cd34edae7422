/*
 * Sets the flags of the empty foundations at initialisation, then keeps them in step with placed
 * cards: one system clears the flag where a card landed, the other sets it where none is left.
 */
namespace Pellory.Game;

/// <summary>Keeps the flags of the empty foundations.</summary>
sealed class TopSpotsFeature : Feature
{
    public TopSpotsFeature(Contexts contexts)
    {
        Add(new SetTopSpotsFreeOnInitializeSystem(contexts.game));
        Add(new RemoveFreeSpotWithCardPointerInfo(contexts));
        Add(new AddTopFreeSpotWithCardPointerInfo(contexts));
    }
}

sealed class SetTopSpotsFreeOnInitializeSystem(GameContext game) : IInitializeSystem
{
    public void Initialize() => game.MarkEmptyOnesFree(Piles.Foundations);
}

sealed class RemoveFreeSpotWithCardPointerInfo(Contexts contexts) : TableSystem(contexts, Placed)
{
    protected override bool Filter(GameEntity card) => card.IsOnFoundation;

    protected override void Execute(List<GameEntity> cards) => cards.ForEach(card => Game.MarkTaken(card.Pile));
}

sealed class AddTopFreeSpotWithCardPointerInfo(Contexts contexts) : TableSystem(contexts, Placed)
{
    /// <summary>
    /// Has no filter, unlike its counterpart for the columns, so the placing of a fresh deal sets
    /// off the scan as well.
    /// </summary>
    protected override void Execute(List<GameEntity> cards) => Game.MarkEmptyOnesFree(Piles.Foundations);
}
