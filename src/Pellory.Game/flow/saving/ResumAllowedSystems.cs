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

sealed class RemoveResumAllowedWithWinSystem(Contexts contexts) : TableSystem(contexts, Trigger.Present(GameMatcher.Win))
{
    protected override void Execute(List<GameEntity> wins) => Core.isResumAllowed = false;
}

sealed class SetPrefsForResumAllowedSystem(Contexts contexts)
    : ReactiveSystem<CoreEntity>(contexts.core, Trigger.AddedOrRemoved(CoreMatcher.ResumAllowed))
{
    protected override void Execute(List<CoreEntity> holders) =>
        contexts.Store.PrefsSetString(PrefsKeys.GetResumAllowedKey, contexts.core.isResumAllowed.ToString());
}
