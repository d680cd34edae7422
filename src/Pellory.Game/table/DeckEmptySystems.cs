namespace Pellory.Game;

/// <summary>Clears the flag by way of setting it, so that the stock's view hears of the removal even when it was not set.</summary>
abstract class RemoveDeckEmptySystem(Contexts contexts, Trigger<GameEntity> trigger) : TableSystem(contexts, trigger)
{
    protected override void Execute(List<GameEntity> changes)
    {
        Game.isDeckEmpty = true;
        Game.isDeckEmpty = false;
    }
}

/// <summary>Despite its name, a win leaves the flag as the last move left it.</summary>
sealed class RemoveDeckEmptyWithGameStartAndWinSystem(Contexts contexts) : RemoveDeckEmptySystem(contexts, Started);

sealed class RemoveDeckEmptyWithPointerInfoSystem(Contexts contexts) : RemoveDeckEmptySystem(contexts, Placed)
{
    protected override void Execute(List<GameEntity> cards)
    {
        if (Game.TopOf(Piles.Stock) is not null)
            base.Execute(cards);
    }
}

sealed class CreateDeckEmptyWithPointerIdSystem(Contexts contexts) : TableSystem(contexts, Placed)
{
    protected override void Execute(List<GameEntity> cards)
    {
        if (Game.TopOf(Piles.Stock) is null)
            Game.isDeckEmpty = true;
    }
}
