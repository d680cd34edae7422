/*
 * Reads the stored name into the core context at start-up, writes later changes back, and keeps
 * the flag that marks a player without a chosen name.
 */
namespace Pellory.Game;

/// <summary>Loads and stores the local name, and asks for one until the player has chosen it.</summary>
sealed class PlayerNameFeature : Feature
{
    public PlayerNameFeature(Contexts contexts)
    {
        Add(new SetNameOnInitializeSystem(contexts));
        Add(new SetPrefsWithPlayerNameSystem(contexts));
        Add(new RemoveGetPlayerNameForFirstTimeWithNameSystem(contexts.core));
    }
}

sealed class SetNameOnInitializeSystem(Contexts contexts) : IInitializeSystem
{
    public void Initialize()
    {
        var store = contexts.Store;
        var stored = store.PrefsGetString(PrefsKeys.GetPlayerName, PlayerNames.Unchosen);
        var name = PlayerNames.Kept(stored);
        // Skips only a placeholder already stored under the key. A missing key, or a name that
        // Kept altered, goes through the component so that SetPrefsWithPlayerNameSystem writes it
        // down.
        if (name != PlayerNames.Unchosen || name != stored || !store.PrefsHasKey(PrefsKeys.GetPlayerName))
            contexts.core.ReplacePlayerName(name);

        contexts.core.isGetPlayerNameForTheFirstTime = name == PlayerNames.Unchosen;
    }
}

sealed class SetPrefsWithPlayerNameSystem(Contexts contexts) : StoreValueSystem<string>(contexts, CoreMatcher.PlayerName)
{
    protected override void Write(ISaveLoadService store, string name) => store.PrefsSetString(PrefsKeys.GetPlayerName, name);
}

sealed class RemoveGetPlayerNameForFirstTimeWithNameSystem(CoreContext core)
    : ReactiveSystem<CoreEntity>(core, Trigger.Present(CoreMatcher.PlayerName))
{
    protected override void Execute(List<CoreEntity> names)
    {
        // The start-up system may set the placeholder itself as the name, so the presence of a
        // name is not enough to clear the flag.
        if (core.playerName.value != PlayerNames.Unchosen)
            core.isGetPlayerNameForTheFirstTime = false;
    }
}
