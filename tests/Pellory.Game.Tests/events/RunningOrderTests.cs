/*
 * Pins the exact sequence in which the generated-style event and cleanup systems are added to
 * their features. Each test builds one feature over the shared contexts, without running it, and
 * AssertOrder compares the type names of its children with a written list. A system that is added,
 * dropped, renamed or moved fails the test of its feature. The order matters because a change made
 * by a listener is reported in the same pass just when its event comes later.
 */
namespace Pellory.Game.Tests;

/// <summary>Views depend on these orders: a card learns what it is before where it lies, a button hears "on" before "off".</summary>
public sealed class RunningOrderTests
{
    /// <summary>
    /// The features need contexts to be built over, but no entity is created here and nothing is
    /// executed.
    /// </summary>
    readonly Contexts contexts = new();

    /// <summary>
    /// The names run alphabetically, and a removal follows directly on its own event. So Card comes
    /// before CardTransform, and for a value that was removed and set anew UndoClickAllowed is
    /// heard before UndoClickAllowedRemoved.
    /// </summary>
    [Fact]
    public void Game_events() => AssertOrder(new GameEventSystems(contexts), "EventSystem", """
        CanNotMove Card CardOrder CardTransform DeckEmpty DeckEmptyRemoved DeckHint DragableCard DragableCardRemoved
        DraggingChildCard DraggingChildCardRemoved GameReset GameTimer HiddenCard HiddenCardRemoved Hint HintAllowed
        HintAllowedRemoved HintHint MainMenu MoveBack OnTop OnTopRemoved ParentCard ParentCardRemoved PlayfabName
        PlayfabNameRecived PlayfabNameRefresh PlayfabRefresh PointerInfo SelectedCard Stuck TrippleCard TrippleCardRemoved
        UndoClickAllowed UndoClickAllowedRemoved Win
        """);

    /// <summary>
    /// Alphabetical without regard to case: NotificationAllowed stands before NoVideoAvailable,
    /// which an ordinal sort would turn round. PlayfabTitleData comes ahead of
    /// QuillonSelfPromotionDataList, and that ahead of ShowQuillonSelfPromotionBanner, so what a
    /// listener of one sets off in the next can still be reported in the same pass.
    /// </summary>
    [Fact]
    public void Core_events() => AssertOrder(new CoreEventSystems(contexts), "EventSystem", """
        AdAlreadyBeinDownloaded AlreadyInstalledPelloryCrossPromotion AlreadyInstalledTambletCrossPromotion AvailableCardBack
        AvailableWallpapers CurrentCardBack CurrentCardFront CurrentCrossPromotionApp CurrentLanguage CurrentWallpaper
        ExtraAnimation ExtraAnimationRemoved GetPlayerNameForTheFirstTime InternetAvailable InternetAvailableRemoved
        InternetDisconnected LeaderboardLoading LeaderboardRefresh MainMenuCore MoveCounter MoveWithClick MoveWithClickRemoved
        MusicEnable MusicEnableRemoved MySingleDrawFewestMovesLeaderboard MySingleDrawShortestTimeLeaderboard
        MySingleDrawTotalGamesLeaderboard MySingleDrawTotalTimePlayedLeaderboard MySingleDrawWinCountLeaderboard
        MySingleDrawWinRateCounter MySingleDrawWinRateLeaderboard MyTrippleDrawFewestMovesLeaderboard
        MyTrippleDrawShortestTimeLeaderboard MyTrippleDrawTotalGamesLeaderboard MyTrippleDrawTotalTimePlayedLeaderboard
        MyTrippleDrawWinCountLeaderboard MyTrippleDrawWinRateCounter MyTrippleDrawWinRateLeaderboard NoInternet
        NotificationAllowed NotificationAllowedRemoved NoVideoAvailable OpponentName PlayerName PlayfabAuthenticate PlayfabId
        PlayfabStoreItems PlayfabTitleData PlayfabUserData PlayfabUserInventory QuillonSelfPromotionDataList ReferraledByPlayer
        ReferraledByPlayerRemoved ResumAllowed ResumAllowedRemoved SelfPromotionData SfxSoundEnable SfxSoundEnableRemoved
        ShowQuillonSelfPromotionBanner ShowTimer ShowTimerRemoved SingleDrawAverageMoveCounter SingleDrawAverageTimePlayed
        SingleDrawFastestTime SingleDrawFewestMoveCounter SingleDrawFewestMovesLeaderboard SingleDrawMatchCounter
        SingleDrawShortestTimeLeaderboard SingleDrawTotalGameCounter SingleDrawTotalGamesLeaderboard SingleDrawTotalTimePlayed
        SingleDrawTotalTimePlayedLeaderboard SingleDrawWinCountLeaderboard SingleDrawWinRateLeaderboard Timer TrippleCardDraw
        TrippleCardDrawRemoved TrippleDrawAverageMoveCounter TrippleDrawAverageTimePlayed TrippleDrawFastestTime
        TrippleDrawFewestMoveCounter TrippleDrawFewestMovesLeaderboard TrippleDrawMatchCounter TrippleDrawShortestTimeLeaderboard
        TrippleDrawTotalGameCounter TrippleDrawTotalGamesLeaderboard TrippleDrawTotalTimePlayed
        TrippleDrawTotalTimePlayedLeaderboard TrippleDrawWinCountLeaderboard TrippleDrawWinRateLeaderboard
        VideoAdAlreadyBeingDownloaded VoteRewardUnlocked
        """);

    /// <summary>
    /// Unlike the events, the cleanups follow no alphabet, so a name does not tell where a new one
    /// belongs; its place has to be read off the feature and written here.
    /// </summary>
    [Fact]
    public void Game_cleanup() => AssertOrder(new GameCleanupSystems(contexts), "GameSystem", """
        DestroySortDeck RemoveCanNotMove RemoveCreatedByStartGame DestroyDeckClicked RemoveMoveDone DestroyStartPositioningDone
        RemoveMoveBack RemoveMovingByDrag DestroyWinerExitClicked DestroyDeckHint RemoveHint DestroyHintGiven DestroyHintHint
        RemoveClicked RemoveShouldMakeTrippleUndo DestroyGameReset DestroyMainMenu RemoveShouldRemoveCanNotModified
        RemoveShouldRemoveCreatedWithUndo RemoveShouldRemoveDraggingParent DestroyPlayBackGroundSound DestroyPlaySfxSound
        DestroyUndo DestroyDestroyed DestroyPlayfabLoginResult DestroyPlayfabNameRecived DestroyPlayfabNameRefresh
        DestroyPlayfabRefresh
        """);

    /// <summary>
    /// The flag that asks for an own banner is among these, so a request for a turn does not
    /// outlive the cleanup.
    /// </summary>
    [Fact]
    public void Core_cleanup() => AssertOrder(new CoreCleanupSystems(contexts), "CoreSystem", """
        RemoveNoInternet DestroyMainMenuCore DestroyResetStatisticsClicked DestroyResetStatistics DestroyNoVideoAvailable
        DestroyAdAlreadyBeinDownloaded DestroyPlayBannerAd DestroyVideoAdAlreadyBeingDownloaded
        DestroySendExternalCustomAnalyticEvent DestroySendExternalPurchaseAnalyticEvent DestroyShowQuillonSelfPromotionBanner
        DestroyLeaderboardRefresh
        """);

    /// <summary>
    /// Clicks are cleaned up here, apart from DeckClicked, WinerExitClicked and Clicked in the
    /// game's list and ResetStatisticsClicked in the core's.
    /// </summary>
    [Fact]
    public void Input_cleanup() => AssertOrder(new InputCleanupSystems(contexts), "InputSystem", """
        DestroyHintClicked DestroyGameResetClicked DestroyMainMenuClicked DestroyResumGameClicked DestroyUndoClicked
        DestroyLeaderboardRefreshClicked DestroyOnLeaderboardClicked
        """);

    /// <summary>
    /// Equal compares the two sequences item by item, so order and number both count. The ending is
    /// added to each written name: Stuck with EventSystem is looked for as StuckEventSystem, and
    /// RemoveHint with GameSystem as RemoveHintGameSystem. Names must be parted by exactly one
    /// space or line break, since two in a row would give an empty name and thus an expected type
    /// called just by the ending.
    /// </summary>
    static void AssertOrder(Feature feature, string ending, string names) =>
        Assert.Equal(names.Split(' ', '\n').Select(name => name + ending), feature.Children.Select(system => system.GetType().Name));
}
