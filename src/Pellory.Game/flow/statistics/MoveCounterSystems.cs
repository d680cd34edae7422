namespace Pellory.Game;

/// <summary>The move counter counts the frames in which cards change place.</summary>
static class MoveCounting
{
    /// <summary>Laying out a new or a resumed game takes two such frames, which the count is set back by beforehand.</summary>
    public const int FramesOfDeal = 2;
}

sealed class LoadMoveCounterWithGameResumSystem(Contexts contexts)
    : ReactiveSystem<GameEntity>(contexts.game, Trigger.Present(GameMatcher.ResumGame))
{
    protected override bool Filter(GameEntity resumption) => !contexts.game.isMainMenu;

    // A game stored halfway through its deal has not made up the setback yet.
    protected override void Execute(List<GameEntity> resumptions) =>
        contexts.core.ReplaceMoveCounter(Math.Max(-MoveCounting.FramesOfDeal, contexts.Store.PrefsGetInt(PrefsKeys.GetMoveCounterKey)));
}

sealed class ResetMoveCounterWithGameStartSystem(Contexts contexts)
    : ReactiveSystem<GameEntity>(contexts.game, Trigger.Present(GameMatcher.GameStart))
{
    protected override bool Filter(GameEntity start) => contexts.game is { isResumGame: false, isMainMenu: false };

    protected override void Execute(List<GameEntity> starts) => contexts.core.ReplaceMoveCounter(-MoveCounting.FramesOfDeal);
}

sealed class SetPrefsForMoveCounterSystem(Contexts contexts) : StoreValueSystem<int>(contexts, CoreMatcher.MoveCounter)
{
    protected override void Write(ISaveLoadService store, int moves) =>
        store.PrefsSetInt(PrefsKeys.GetMoveCounterKey, moves - MoveCounting.FramesOfDeal);
}

sealed class IncreaseMoveCounterWithPointerInfoSystem(Contexts contexts)
    : ReactiveSystem<GameEntity>(contexts.game, Trigger.Present(GameMatcher.PointerInfo))
{
    readonly CoreContext core = contexts.core;

    // A carried run follows its card some frames after the drop, whether that was a move or was refused.
    protected override bool Filter(GameEntity card) => !card.isDraggingChildCard;

    protected override void Execute(List<GameEntity> cards) =>
        core.ReplaceMoveCounter(core.hasMoveCounter ? ModeStatistics.OneMore(core.moveCounter.value) : 0);
}
