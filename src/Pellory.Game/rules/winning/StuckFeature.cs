/*
 * Keeps the count that StuckView watches: a game start sets it to 0, which closes the offer, and
 * requests raise it towards 5 and 10, which open it.
 */
namespace Pellory.Game;

/// <summary>Counts how often the waste was turned back in this game.</summary>
sealed class StuckFeature : Feature
{
    public StuckFeature(Contexts contexts)
    {
        Add(new ResetStuckComponentWithGameStartSystem(contexts));
        Add(new IncreaseStuckWithDeckClickedSystem(contexts));
    }
}

sealed class ResetStuckComponentWithGameStartSystem(Contexts contexts) : TableSystem(contexts, Started)
{
    protected override void Execute(List<GameEntity> starts) => Game.ReplaceStuck(0);
}

sealed class IncreaseStuckWithDeckClickedSystem(Contexts contexts) : TableSystem(contexts, Trigger.Present(GameMatcher.DeckClicked))
{
    /// <summary>
    /// Adds one per pass, however many requests came in; the component must already exist, or there
    /// is no value to read.
    /// </summary>
    protected override void Execute(List<GameEntity> requests) => Game.ReplaceStuck(Game.stuck.value + 1);
}
