/*
 * Builds the game's whole system tree from the contexts, the services and the host. GameController
 * creates it once at start-up and calls Initialize, then Execute and Cleanup in every frame. Game
 * logic stands in the middle, followed by the event and cleanup systems, and the list is framed by
 * the pair that marks and clears short-lived flags.
 */
namespace Pellory.Game;

/// <summary>
/// The whole logic, in the order in which it runs. The order is part of the rules: a feature sees in the same pass what
/// those above it changed, and in the next pass what those below it changed.
/// </summary>
sealed class AllFeature : Feature
{
    public AllFeature(Contexts contexts, Service service, GameHost host)
    {
        // Must stay first: a flag marked here is cleared by RemoveFeature at the end of the same
        // pass, so whatever stood above would miss part of the flag's life.
        Add(new ShouldRemoveFeature(contexts));
        Add(new RegisterServiceFeature(contexts, service));
        Add(new EmitServiceFeature(contexts));

        Add(new PlayfabFeature(contexts, host));
        Add(new PlayfabLeaderboardFeature(contexts, host));
        Add(new PlayerNameFeature(contexts));

        Add(new CrossPromotionFeature(contexts));
        Add(new QuillonGamesNewSelfPromotionFeature(contexts));
        Add(new RateUsFeature(contexts));

        Add(new FirstTimeFeature(contexts));
        Add(new CardFeature(contexts, host.Stage.Random));
        Add(new MoveFeature(contexts));
        Add(new RemoveHiddenFeature(contexts));
        Add(new TopSpotsFeature(contexts));
        Add(new BotSpotsFeature(contexts));
        Add(new TopCardsColliderFeature(contexts));
        Add(new DragFeature(contexts));
        Add(new UndoFeature(contexts, host.Stage.Machine.Log));
        Add(new HintFeature(contexts, host.Stage.Clock));
        Add(new AutoWinFeature(contexts));

        Add(new ThemeFeature(contexts));
        Add(new SettingsFeature(contexts));
        Add(new GameTimerFeature(contexts, host.Stage.Clock));
        Add(new MatchCounterFeature(contexts));
        Add(new StatisticsAndLeaderboardsFeature(contexts, host.Stage.Clock, host.Online.Client, host.Stage.Machine.Log));
        Add(new TopCardsEffectsFeature(contexts));

        Add(new SortOrderFeature(contexts));
        Add(new StuckFeature(contexts));
        Add(new PreviousFeature(contexts));
        Add(new WinFeature(contexts));
        Add(new RestartFeature(contexts));
        Add(new SaveFeature(contexts, host.Stage.Machine.Preferences));

        Add(new SoundFeature(contexts));
        Add(new AdFeature(contexts));
        Add(new NotificationFeature(contexts, host.Stage.Machine));
        Add(new AnalyticsFeature(contexts));

        // The event systems follow the game logic, so listeners such as CurrentWallpaperView hear
        // of a change in the pass that made it.
        Add(new CoreEventSystems(contexts));
        Add(new GameEventSystems(contexts));
        Add(new GameCleanupSystems(contexts));
        Add(new CoreCleanupSystems(contexts));
        Add(new InputCleanupSystems(contexts));
        // Must stay last. Moved up, it would clear the flags before the features below it had run.
        Add(new RemoveFeature(contexts));
    }
}
