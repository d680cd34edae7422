namespace Pellory.Game;

/// <summary>Loads the times of both modes, and gives the win rates their first value.</summary>
sealed class SetStatisticsComponentsOnInitalizeSystem(Contexts contexts) : IInitializeSystem
{
    public void Initialize()
    {
        Load(ModeStatistics.SingleDraw);
        Load(ModeStatistics.TrippleDraw);
    }

    void Load(ModeStatistics mode)
    {
        var core = contexts.core;
        core.Replace(mode.TotalTime, contexts.Store.PrefsGetInt(mode.TotalTimeKey));
        core.Replace(mode.FastestTime, contexts.Store.PrefsGetInt(mode.FastestTimeKey, ModeStatistics.NoRecord));
        core.Replace(mode.WinRate, mode.WinRateOf(core));
    }
}

/// <summary>After some days of play a float is too coarse to add a frame to, so the running sum is a double.</summary>
abstract class SumTimePlayedSystem(Contexts contexts, FrameClock clock, ModeStatistics mode)
    : ModeSystem(contexts, mode, GameMatcher.GameTimer)
{
    double sum;

    protected override void Execute(List<GameEntity> timers)
    {
        // A value that is not the one written here comes from the preferences, the backend or a reset.
        var shown = Core.Get(Mode.TotalTime);
        if (shown != (float)sum)
            sum = shown;

        sum += clock.DeltaTime;
        Core.Replace(Mode.TotalTime, (float)sum);
    }
}

abstract class UpdateAverageTimeSystem(CoreContext core, ModeStatistics mode)
    : ReactiveSystem<CoreEntity>(core, Trigger.Present(mode.TotalTime))
{
    protected override bool Filter(CoreEntity total) => mode.IsCurrent(core);

    protected override void Execute(List<CoreEntity> totals) => core.Replace(mode.AverageTime, mode.AverageTimeOf(core));
}

abstract class KeepFastestTimeSystem(Contexts contexts, ModeStatistics mode) : ModeSystem(contexts, mode, GameMatcher.Win)
{
    protected override void Execute(List<GameEntity> wins)
    {
        var fastest = Core.Get(Mode.FastestTime);
        if (fastest <= 0 || fastest > Game.gameTimer.vlaue)
            Core.Replace(Mode.FastestTime, Game.gameTimer.vlaue);
    }
}

/// <summary>The total changes in every frame, so only every tenth second is stored.</summary>
abstract class StoreTotalTimeSystem(Contexts contexts, ModeStatistics mode) : StoreValueSystem<float>(contexts, mode.TotalTime)
{
    protected override void Write(ISaveLoadService store, float seconds)
    {
        if ((int)seconds % 10 == 0)
            store.PrefsSetInt(mode.TotalTimeKey, (int)seconds);
    }
}

abstract class StoreFastestTimeSystem(Contexts contexts, ModeStatistics mode) : StoreValueSystem<float>(contexts, mode.FastestTime)
{
    protected override void Write(ISaveLoadService store, float seconds) => store.PrefsSetInt(mode.FastestTimeKey, (int)seconds);
}
