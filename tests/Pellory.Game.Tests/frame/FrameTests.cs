/*
 * Checks the frame of the game: the order of its systems, the services and flags they handle, and
 * the behaviour that spans screens, such as panels, the back button, resizing, connectivity and
 * sound. The order tests walk the tree under Scene.Controller.systems and compare type names with
 * a written list, so adding or moving a system means changing that list too. The other tests start
 * a fresh HeadlessGame, act through its Actions, Stage or scene objects, and move time on with
 * Step or Run before reading the result.
 */
using Pellory.Testing;

namespace Pellory.Game.Tests;

public class FrameTests
{
    [Fact]
    public void The_features_run_in_the_order_that_the_rules_rely_on()
    {
        const string Order = """
            ShouldRemove RegisterService EmitService Playfab PlayfabLeaderboard PlayerName CrossPromotion
            QuillonGamesNewSelfPromotion RateUs FirstTime Card Move RemoveHidden TopSpots BotSpots TopCardsCollider Drag Undo Hint
            AutoWin Theme Settings GameTimer MatchCounter StatisticsAndLeaderboards TopCardsEffects SortOrder Stuck Previous Win
            Restart Save Sound Ad Notification Analytics CoreEventSystems GameEventSystems GameCleanupSystems CoreCleanupSystems
            InputCleanupSystems Remove
            """;

        var features = new HeadlessGame().Scene.Controller.systems.Children;

        // Both spaces and line ends separate the names. The raw string keeps the line ends of the
        // source, so saving it with "\r\n" would leave a "\r" on the last name of a line and fail
        // the test. Replace shortens "CardFeature" to "Card" and leaves names such as
        // CoreEventSystems whole.
        Assert.Equal(Order.Split(' ', '\n'), features.Select(feature => feature.GetType().Name.Replace("Feature", "")));
    }

    /// <summary>The statistics are merged before they are uploaded, and the gold is synchronised last.</summary>
    public static TheoryData<string, string> ChildrenOfFeatures => new()
    {
        {
            "PlayfabFeature", """
            CreatePlayfabEntitySystem RegisterSerializePluginSystem PlayfabAuthenticateFeature PlayfabStatisticsFeature UserDataFeature
            PlayfabEconomyFeature CloudScriptFeature SetIngameUsernameWithPlayfabAuthenticateSystem SendUserNameToPlayfabSystem
            CreateBannerPriorityWithPlayfabDataSystem CreateVideoPriorityWithPlayfabDataSystem LoadStatisticsFromPlayfab
            SendStatisticsForTheFirstTimeWithPlayfabAuthenticatedSystem SendStatisticsToPlayfabSystem
            """
        },
        {
            "PlayfabAuthenticateFeature", """
            RequestPlayfabDeviceAuthenticateOnInitializeSystem RefreshDataWithPlayfabRefreshSystem DeviceAuthenticatePlayfabSystem
            CreateAuthenticateSystem CreateIsNewPlayerSystem CreatePlayfabIdSystem CreateEntityTokeSystem CreateTitleDataSystem
            """
        },
        {
            "PlayfabLeaderboardFeature", """
            CreateMySingleDrawLeaderboardsWithPlayfabAuthenticatedSystem CreateSingleDrawLeaderboardsWithPlayfabAuthenticatedSystem
            CreateMyTrippleDrawLeaderboardsWithPlayfabAuthenticatedSystem CreateTrippleDrawLeaderboardsWithPlayfabAuthenticatedSystem
            RefreshLeaderboardsWithLeaderboardRefreshClickedSystem OpenLeaderboardPanelWithLeaderboardClickedSystem
            """
        },
        {
            "AdFeature", """
            ShowBannerWithWinSystem ShowBannerWithGameStartSystem PlayVideoAdWithVideoAdComponent ShowOrvaneBannerAdSystem
            IncreaseUndoShowAdCounterWithUndoSystem IncreaseHintShowAdCounterWithHintGivenSystem ShowInterstitialWithHintAdCounterSystem
            ShowInterstitialWithUndoAdCounterSystem
            """
        },
        {
            "PlayfabEconomyFeature", """
            RequestCatalogItemSystem RequestStoreItemSystem RequestUserInventorySystem CheckVirtualCurrencyOnLoginSystem
            CheckVirtualCurrencyRechargeTimeOnLoginResultSystem CheckUserInventoryOnLoginResultSystem
            CreateVirtualCurrencyOnInventoryResultSystem CreateVirtualCurrencyRechargeTimeOnInventoryResultSystem
            CreateUserInventoryOnGetuserInventoryResultSystem CreateCatalogItemOnGetCatalogResultSystem
            CreateStoreItemOnStoreItemResultSystem ConsumeItemSystem AddGDVirtualCurrencyOnAddGoldSystem
            SubtractGdVirtualCurrencyonSubtractSystem SyncGoldOnAuthenticateSystem
            """
        },
        {
            "CrossPromotionFeature", """
            CreateCurrentCrossPromotionAppWithPlayfabTitleDataSystem LoadCurrentCrossPromotionAppSystem
            SaveCurrentCrossPromotionGameSystem LoadPelloryCrossPromotionStatsSystem SavePelloryCrossPromotionStatsSystem
            LoadTambletCrossPromotionStatsSystem SaveTambletCrossPromotionStatsSystem
            """
        },
    };

    [Theory]
    [MemberData(nameof(ChildrenOfFeatures))]
    public void The_children_of_a_feature_run_in_the_order_that_the_rules_rely_on(string feature, string order)
    {
        // Some of the features lie inside others, as PlayfabEconomyFeature does in PlayfabFeature,
        // so the search covers the whole tree. Single also fails if a feature is missing or has
        // been added twice.
        var found = Within(new HeadlessGame().Scene.Controller.systems).Single(system => system.GetType().Name == feature);

        Assert.Equal(order.Split(' ', '\n'), ((Systems)found).Children.Select(child => child.GetType().Name));

        // Goes depth first and puts a group before its own children, so that groups can be found
        // as well as the single systems in them.
        static IEnumerable<ISystem> Within(Systems systems) =>
            systems.Children.SelectMany(child => child is Systems inner ? Within(inner).Prepend(child) : [child]);
    }

    [Fact]
    public void The_five_services_are_registered_and_the_log_follows_the_debug_setting()
    {
        var quiet = new HeadlessGame();
        // Counted without a step by the test, so the services must be there as soon as the game
        // has been built.
        Assert.Equal(5, quiet.Contexts.meta.GetEntities().Length);
        Assert.False(quiet.Stage.Machine.Log.Enabled);

        Assert.True(new HeadlessGame(new() { Settings = new() { Debug = true } }).Stage.Machine.Log.Enabled);
    }

    /// <summary>
    /// The probe reads the flag before it touches it. Pass one reads false and sets it, pass two
    /// reads true, and pass three reads false again. The flag is therefore taken away after the
    /// probe's turn in pass two, and systems on either side of the probe get one full round with
    /// it.
    /// </summary>
    [Fact]
    public void A_one_pass_flag_is_seen_by_one_whole_pass()
    {
        var game = new HeadlessGame();
        var seen = new List<bool>();
        var entity = game.Game.CreateEntity();
        // Child 2 is EmitService in the order checked above. Moving the features about changes
        // where the probe sits in the pass.
        var features = (Feature)game.Scene.Controller.systems.Children[2];
        features.Add(new Probe(() =>
        {
            seen.Add(entity.isCanNotGetModifiedYet);
            // The |= sets the flag in the first pass and otherwise leaves it as it is, so that the
            // probe never clears it itself.
            entity.isCanNotGetModifiedYet |= seen.Count == 1;
        }));

        game.Step(3);

        Assert.Equal([false, true, false], seen);
        Assert.False(entity.isShouldRemoveCanNotModified);
    }

    [Fact]
    public void A_choice_that_names_nothing_is_ignored()
    {
        var game = new HeadlessGame();
        game.Actions.OnCardBackClickedInvoke(3);
        game.Actions.OnWallpaperClickedInvoke(3);
        game.Actions.OnCardFrontClickedActionInvoke(2);
        game.Actions.OnSettingsLanguageClickedActionInvoke(0);

        // The values set above must outlive these four calls. Card backs are counted from one
        // here: 3 was stored as 2, so 0 would point before the first. Wallpapers are counted from
        // zero, and 3 stays 3.
        game.Actions.OnCardBackClickedInvoke(0);
        game.Actions.OnWallpaperClickedInvoke(99);
        game.Actions.OnCardFrontClickedActionInvoke(99);
        game.Actions.OnSettingsLanguageClickedActionInvoke(2);

        var core = game.Core;
        Assert.Equal(
            (2, 3, 2, GameLanguages.English),
            (core.currentCardBack.value, core.currentWallpaper.value, core.currentCardFront.value.index, core.currentLanguage.value));
    }

    /// <summary>
    /// The connection changes when the clock stands at 5 seconds. With the connection gone, the
    /// loss shows between 0.9 and 1.1 seconds later. With a connection that answers no pings, it
    /// takes between 10.9 and 11.1 seconds.
    /// </summary>
    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 11)]
    public void The_internet_is_found_after_a_second_and_lost_at_the_next_failed_check(bool stillConnected, float failsAfter)
    {
        var game = new HeadlessGame();
        game.Run(0.9f);
        Assert.False(game.Core.isInternetAvailable);
        game.Run(4.1f);
        Assert.True(game.Core.isInternetAvailable);

        (game.Network.IsConnected, game.Network.AnswersPings) = (stillConnected, false);
        game.Run(failsAfter - 0.1f);
        Assert.True(game.Core.isInternetAvailable);
        game.Run(0.2f);
        Assert.False(game.Core.isInternetAvailable);
    }

    [Fact]
    public void The_first_start_writes_one_marker_and_the_second_the_versions()
    {
        var first = new HeadlessGame();
        // The patch key must still read 0 after the first start. It turns to 1 when the game is
        // launched again on the preferences the first start left behind.
        Assert.Equal((1, 0), (first.Preferences.GetInt("1st"), first.Preferences.GetInt("Patch 1.0.0 Notes")));

        Assert.Equal(1, first.Relaunch().Preferences.GetInt("Patch 1.0.0 Notes"));
    }

    /// <summary>
    /// The table keeps a 9:16 shape in the middle of the screen. At 1080 by 2340 it is 1920 high,
    /// which leaves 210 above it, and 210 / 2340 = 0.0897. At 1536 by 2048 it is 1152 wide, which
    /// leaves 192 at the side, and 192 / 1536 = 0.125. At 405 by 720 it fills the screen.
    /// </summary>
    [Theory]
    [InlineData(1080, 2340, 0, 0, 0.0897f)]
    [InlineData(1536, 2048, 1, 0.125f, 0)]
    [InlineData(405, 720, 1, 0, 0)]
    public void After_any_resize_the_table_keeps_its_place_on_the_canvas(int width, int height, float match, float left, float top)
    {
        var stage = new HeadlessGame().Stage;

        stage.Screen.Resize(width, height);

        Assert.Equal(match, stage.Screen.MatchWidthOrHeight);
        Assert.True(Vector2.Distance(new(left, top), stage.Camera.Viewport.Min) < 0.0001f);
        // One world point must land on the same canvas point at each of the three sizes, so layout
        // on the canvas can rely on it.
        Assert.True(Vector2.Distance(new(1000.8f, 230.4f), stage.Camera.WorldToCanvas(new(2.4f, 3.6f))) < 0.01f);
    }

    [Fact]
    public void A_panel_reopened_while_closing_stays()
    {
        var game = new HeadlessGame();
        foreach (var panel in new[] { game.Scene.Settings.Panel, game.Scene.Leaderboards.View.LeaderboardPanel })
        {
            panel.OpenPanel();
            game.Run(1);
            panel.ClosePanel();
            // A tenth of a second leaves the panel partly closed. The full second after reopening
            // gives the interrupted closing time to finish, which would show here as a hidden,
            // shrunken or faded panel.
            game.Run(0.1f);
            panel.OpenPanel();
            game.Run(1);

            Assert.Equal((true, true, Vector2.One, 1f), (panel.isOpen, panel.Owner.Active, panel.Owner.Scale, panel.Owner.Opacity));
        }
    }

    [Fact]
    public void Back_closes_a_panel_then_leaves_the_game_then_quits_at_the_second_press()
    {
        var game = new HeadlessGame();
        game.StartGame();
        game.Scene.Stuck.Open();

        game.Back();
        Assert.Equal((false, true), (game.Scene.Stuck.Panel.isOpen, game.Game.isGameStart));
        game.Back();
        // Leaving the game is read after a step, whereas closing the panel above is checked
        // straight after the press.
        game.Step();
        Assert.Equal((true, false), (game.Scene.Menu.Panel.isOpen, game.Game.isGameStart));
        game.Back();
        Assert.False(game.Application.HasQuit);
        game.Back();
        Assert.True(game.Application.HasQuit);
    }

    [Fact]
    public void Effects_take_the_first_silent_source_and_obey_the_switch()
    {
        var game = new HeadlessGame();
        var (player, played) = (AudioService.instance, game.Audio.Record());

        for (var i = 0; i < 6; i++)
            player.PlaySound(player.Win);
        player.PlaySoundOneTime(player.CardPlaceClick);
        // Seven calls leave six records. No time passes, so the sources stay busy: the first five
        // plays take voices 0 to 4, and after that voice 4 is the one used again.
        Assert.Equal([0, 1, 2, 3, 4, 4], played.Select(sound => sound.Voice));

        played.Clear();
        for (var i = 0; i < 7; i++)
            player.PlayHarp(0);
        // The harp has voices 5 to 10 to itself. With all six in use, the seventh note starts
        // again at 5 and is not dropped.
        Assert.Equal([5, 6, 7, 8, 9, 10, 5], played.Select(sound => sound.Voice));

        played.Clear();
        // The switch must silence both ways of playing, the effects and the harp, which choose
        // their voices differently.
        game.Actions.OnSettingSFXClickedActionInvoke(false);
        player.PlaySound(player.Win);
        player.PlayHarp(0);
        Assert.Empty(played);
    }

    /// <summary>
    /// Wraps a lambda as a system, so that a test can look at the state from inside a pass, at a
    /// chosen place in the order.
    /// </summary>
    sealed class Probe(Action execute) : Entities.IExecuteSystem
    {
        public void Execute() => execute();
    }
}
