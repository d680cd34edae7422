/*
 * Turns undos and hints into occasional full-screen ads, with a separate counter for each kind in
 * the core context. An increase system raises its counter, that change wakes the matching show
 * system, and at three the show system resets the counter and calls the ad handler.
 */
namespace Pellory.Game;

/// <summary>Counts the passes in which the player was helped. The count runs on across games.</summary>
abstract class IncreaseAdCounterSystem(GameContext game, Trigger<GameEntity> help, CoreContext core, ValueMatcher<CoreEntity, int> counter)
    : ReactiveSystem<GameEntity>(game, help)
{
    /// <summary>
    /// A missing counter counts as zero, so the first help makes it 1.
    /// </summary>
    protected override void Execute(List<GameEntity> helps) => core.Replace(counter, core.Has(counter) ? core.Get(counter) + 1 : 1);
}

/// <summary>
/// Added counts an undo even if its component is gone when this runs; Present, used for hints, does
/// not.
/// </summary>
sealed class IncreaseUndoShowAdCounterWithUndoSystem(GameContext game, CoreContext core)
    : IncreaseAdCounterSystem(game, Trigger.Added(GameMatcher.Undo), core, CoreMatcher.UndoShowAdCounter);

sealed class IncreaseHintShowAdCounterWithHintGivenSystem(GameContext game, CoreContext core)
    : IncreaseAdCounterSystem(game, Trigger.Present(GameMatcher.HintGiven), core, CoreMatcher.HintShowAdCounter);

/// <summary>Asks for a full-screen ad at every third count.</summary>
abstract class ShowInterstitialWithAdCounterSystem(CoreContext core, ValueMatcher<CoreEntity, int> counter, int delay)
    : ReactiveSystem<CoreEntity>(core, Trigger.Present(counter))
{
    const int HelpsPerAd = 3;

    protected override void Execute(List<CoreEntity> counters)
    {
        if (core.Get(counter) != HelpsPerAd)
            return;
        // The reset wakes this system once more, to read 0 and return. Without it the count would
        // move on to 4 and no longer match.
        core.Replace(counter, 0);
        AdHandlerService.instance.ShowBannerAd(delay);
    }
}

sealed class ShowInterstitialWithHintAdCounterSystem(CoreContext core)
    : ShowInterstitialWithAdCounterSystem(core, CoreMatcher.HintShowAdCounter, delay: 2);

sealed class ShowInterstitialWithUndoAdCounterSystem(CoreContext core)
    : ShowInterstitialWithAdCounterSystem(core, CoreMatcher.UndoShowAdCounter, delay: 1);
