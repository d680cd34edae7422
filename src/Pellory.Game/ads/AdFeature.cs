/*
 * Registers the ad systems and defines those for wins, game starts and ad requests. Wins and
 * starts do not call the ad handler themselves: they write PlayBannerAd with a delay in seconds,
 * which a later system reads and passes on. Video requests carry a reward action to the handler in
 * a similar way.
 */
namespace Pellory.Game;

/// <summary>Turns game starts, wins, hints, undos and video requests into calls of the ad handler.</summary>
sealed class AdFeature : Feature
{
    public AdFeature(Contexts contexts)
    {
        var (game, core) = (contexts.game, contexts.core);
        // The two writers of PlayBannerAd are added before its reader, so a request is served in
        // the pass that made it.
        Add(new ShowBannerWithWinSystem(game, core));
        Add(new ShowBannerWithGameStartSystem(game, core));
        Add(new PlayVideoAdWithVideoAdComponent(core));
        Add(new ShowOrvaneBannerAdSystem(core));
        // The counters rise before they are checked, so the third undo asks for its ad in the same
        // pass.
        Add(new IncreaseUndoShowAdCounterWithUndoSystem(game, core));
        Add(new IncreaseHintShowAdCounterWithHintGivenSystem(game, core));
        Add(new ShowInterstitialWithHintAdCounterSystem(core));
        Add(new ShowInterstitialWithUndoAdCounterSystem(core));
    }
}

sealed class ShowBannerWithWinSystem(GameContext game, CoreContext core)
    : ReactiveSystem<GameEntity>(game, Trigger.Present(GameMatcher.Win))
{
    protected override void Execute(List<GameEntity> wins) => core.ReplacePlayBannerAd(1);
}

sealed class ShowBannerWithGameStartSystem(GameContext game, CoreContext core)
    : ReactiveSystem<GameEntity>(game, Trigger.Present(GameMatcher.GameStart))
{
    protected override void Execute(List<GameEntity> starts)
    {
        // A player who starts a game has decided to stay, so closing this ad or a later one must not quit.
        core.isInterstitialBeforeQuitWatched = false;
        // This runs after the win system, so when both fire in one pass the 2 replaces the win's
        // 1.
        core.ReplacePlayBannerAd(2);
    }
}

sealed class PlayVideoAdWithVideoAdComponent(CoreContext core) : ReactiveSystem<CoreEntity>(core, Trigger.Present(CoreMatcher.PlayVideoAd))
{
    protected override void Execute(List<CoreEntity> requests)
    {
        foreach (var request in requests)
            AdHandlerService.instance.ShowVideoAd(request.playVideoAd.RewardAction);
    }
}

sealed class ShowOrvaneBannerAdSystem(CoreContext core) : ReactiveSystem<CoreEntity>(core, Trigger.Present(CoreMatcher.PlayBannerAd))
{
    /// <summary>
    /// The delay comes from the context, not the list, so one run makes one call with the latest
    /// value.
    /// </summary>
    protected override void Execute(List<CoreEntity> requests) => AdHandlerService.instance.ShowBannerAd(core.playBannerAd.delay);
}
