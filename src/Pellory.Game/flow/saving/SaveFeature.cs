/*
 * The systems here cover three tasks: offering and starting a resumption, laying out the stored
 * game, and writing cards, time, draw mode and the resume flag as they change. They run in the
 * order in which they are added, and that order matters.
 */
namespace Pellory.Game;

/// <summary>
/// Stores the game as it changes. A resumed game is dealt like a new one and then, in the same pass, laid out from the store.
/// </summary>
sealed class SaveFeature : Feature
{
    public SaveFeature(Contexts contexts, Preferences store)
    {
        Add(new CreateResumGameWithResumGameClickedSystem(contexts));
        // Stands before the systems that store the cards, so the saved game is read before the
        // fresh deal could be written over it.
        Add(new LoadSavedDataWithStartGameWhenIsResumGameSystem(contexts));
        Add(new LoadResumAllowedInitializeSystem(contexts));
        // Raises the start after the loading system has had its turn, which therefore reacts in
        // the next pass, when the draw mode is already loaded.
        Add(new CreateStartGameWithResumGameClickedSystem(contexts));
        Add(new CreateResumAllowedWithGameStartSystem(contexts));
        Add(new RemoveResumAllowedWithWinSystem(contexts, store));
        Add(new LoadGameDrawModeWithGameResumSystem(contexts));
        Add(new SavePrefsWithPointerInfoSystem(contexts, store));
        Add(new SavePrefsWithHiddenRemovedSystem(contexts, store));
        Add(new SavePrefsWithParentSystem(contexts, store));
        Add(new SavePrefsWithCardOrderAndTrippleCardSystem(contexts, store));
        Add(new SavePrefsAtRestWithTableClearedSystem(contexts));
        Add(new SavePrefsForGameTimerSystem(contexts));
        Add(new SavePrefsForLastDrawModeSystem(contexts));
        Add(new SetPrefsForResumAllowedSystem(contexts));
        Add(new SavePrefsForGameTimerOnQuitInitializeSystem(contexts));
    }
}

abstract class SavedGameSystem(Contexts contexts, Trigger<GameEntity> trigger) : TableSystem(contexts, trigger)
{
    protected ISaveLoadService Prefs => Contexts.Store;

    /// <summary>
    /// The cast drops the fraction, so 83.9 is stored as 83; a resumption sets the timer from this
    /// value.
    /// </summary>
    protected void StoreTime() => Prefs.PrefsSetInt(SavedGame.TimeKey, (int)Game.gameTimer.vlaue);
}
