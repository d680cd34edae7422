/*
 * Keeps the game, win, win rate and fewest-moves figures of one draw mode in the core context.
 * Each concrete subclass supplies its ModeStatistics, which names the components to read and
 * replace. Game starts and wins change the counts, and a changed count makes the win rate follow.
 */
namespace Pellory.Game;

/// <summary>Reacts to something in the game on the table, but only while that is played in the given mode.</summary>
abstract class ModeSystem(Contexts contexts, ModeStatistics mode, Matcher<GameEntity> component)
    : ReactiveSystem<GameEntity>(contexts.game, Trigger.Present(component))
{
    protected GameContext Game { get; } = contexts.game;

    protected CoreContext Core { get; } = contexts.core;

    protected ModeStatistics Mode => mode;

    /// <summary>
    /// The mode is checked when the event is handled, not at construction.
    /// </summary>
    protected override bool Filter(GameEntity entity) => mode.IsCurrent(Core);
}

abstract class CountGameSystem(Contexts contexts, ModeStatistics mode) : ModeSystem(contexts, mode, GameMatcher.GameStart)
{
    /// <summary>
    /// A resumed game was already counted when it was dealt.
    /// </summary>
    protected override bool Filter(GameEntity start) => base.Filter(start) && !Game.isResumGame;

    protected override void Execute(List<GameEntity> starts) => Core.Replace(Mode.Games, ModeStatistics.OneMore(Core.Get(Mode.Games)));
}

abstract class CountWinSystem(Contexts contexts, ModeStatistics mode) : ModeSystem(contexts, mode, GameMatcher.Win)
{
    protected override void Execute(List<GameEntity> entities)
    {
        var wins = ModeStatistics.OneMore(Core.Get(Mode.Wins));
        Core.Replace(Mode.Wins, wins);

        // The statistics may have been reset since this game was dealt and counted.
        if (Core.Get(Mode.Games) < wins)
            Core.Replace(Mode.Games, wins);
    }
}

abstract class UpdateWinRateSystem(CoreContext core, ModeStatistics mode)
    : ReactiveSystem<CoreEntity>(core, Trigger.Added(mode.Wins, mode.Games))
{
    protected override void Execute(List<CoreEntity> counts) => core.Replace(mode.WinRate, mode.WinRateOf(core));
}

abstract class KeepFewestMovesSystem(Contexts contexts, ModeStatistics mode) : ModeSystem(contexts, mode, GameMatcher.Win)
{
    protected override void Execute(List<GameEntity> wins)
    {
        // An equal result replaces nothing.
        if (Core.moveCounter.value < Core.Get(Mode.FewestMoves))
            Core.Replace(Mode.FewestMoves, Core.moveCounter.value);
    }
}
