namespace Pellory.Game;

sealed class LoadResumAllowedInitializeSystem(Contexts contexts) : IInitializeSystem
{
    public void Initialize()
    {
        var stored = contexts.Store.PrefsGetString(PrefsKeys.GetResumAllowedKey);
        contexts.core.isResumAllowed = bool.TryParse(stored, out var isAllowed) && isAllowed;
    }
}

sealed class CreateResumAllowedWithGameStartSystem(Contexts contexts) : TableSystem(contexts, Started)
{
    protected override void Execute(List<GameEntity> starts) => Core.isResumAllowed = true;
}

/// <summary>
/// The win is counted only in the next frame. Stored before that, a game that can no longer be resumed would have been won for
/// nothing, so this frame's values wait until they can go to the disk together with the count.
/// </summary>
sealed class RemoveResumAllowedWithWinSystem(Contexts contexts, Preferences store)
    : TableSystem(contexts, Trigger.Present(GameMatcher.Win))
{
    protected override void Execute(List<GameEntity> wins)
    {
        Core.isResumAllowed = false;
        store.HoldForAFrame();
    }
}

sealed class SetPrefsForResumAllowedSystem(Contexts contexts)
    : ReactiveSystem<CoreEntity>(contexts.core, Trigger.AddedOrRemoved(CoreMatcher.ResumAllowed))
{
    protected override void Execute(List<CoreEntity> holders) =>
        contexts.Store.PrefsSetString(PrefsKeys.GetResumAllowedKey, contexts.core.isResumAllowed.ToString());
}
