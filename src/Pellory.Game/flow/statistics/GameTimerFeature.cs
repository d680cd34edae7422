namespace Pellory.Game;

/// <summary>The clock of the game on the table.</summary>
sealed class GameTimerFeature : Feature
{
    public GameTimerFeature(Contexts contexts, FrameClock clock)
    {
        Add(new SetTimerToZeroWithGameStartSystem(contexts.game));
        Add(new PutDeltaTimeInGameTimerComponent(contexts.game, clock));
    }
}

sealed class SetTimerToZeroWithGameStartSystem(GameContext game) : ReactiveSystem<GameEntity>(game, Trigger.Present(GameMatcher.GameStart))
{
    protected override void Execute(List<GameEntity> starts) => game.ReplaceGameTimer(0);
}

/// <summary>Each tick triggers the next, so the first frame without a running game stops the clock until the next deal.</summary>
sealed class PutDeltaTimeInGameTimerComponent(GameContext game, FrameClock clock)
    : ReactiveSystem<GameEntity>(game, Trigger.Present(GameMatcher.GameTimer))
{
    protected override bool Filter(GameEntity timer) => game.isGameStart && !game.isWin;

    protected override void Execute(List<GameEntity> timers) => game.ReplaceGameTimer(game.gameTimer.vlaue + clock.DeltaTime);
}
