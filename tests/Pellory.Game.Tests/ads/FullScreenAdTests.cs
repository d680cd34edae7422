/*
 * Checks when full-screen ads are asked for, which network serves them, and how they interact with
 * the back key and quitting. Most tests launch with two scripted networks, choose the order
 * through the BannerPriority title data, fill a request by hand and then ask for an ad. The
 * records watched on the game tell which network was tried, and the length of the request lists
 * tells how often a new ad was requested. The farewell and launch tests use the FullScreenAds
 * setting instead of the scripted networks.
 */
using Pellory.Scene;
using Pellory.Testing;

namespace Pellory.Game.Tests;

public sealed class FullScreenAdTests
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so the request lists begin
    /// empty every time.
    /// </summary>
    readonly ScriptedAdmob admob = new();
    readonly ScriptedTapsell tapsell = new();

    HeadlessOptions Options => AdSteps.LaterRun with { AdNetworks = new(admob, tapsell) };

    [Fact]
    public void The_first_run_shows_none_and_a_launch_opens_with_one_from_the_fourth_on()
    {
        var game = AdSteps.Launch(new() { Settings = new() { FullScreenAds = true } });
        game.StartGame();
        game.Run(3);
        Assert.Equal(0, game.Scene.Controller.BannerAdRequestCounter);
        Assert.False(game.Scene.TapsellBanner.IsShown);

        List<(int Stored, bool Tried)> launches = [];
        for (var launch = 2; launch <= 5; launch++)
        {
            game = game.Relaunch();
            // Watching starts before the game runs, so a record made during the launch itself is
            // caught.
            var records = game.WatchRecords();
            game.Run(1.5f);
            launches.Add((game.Preferences.GetInt("StartAd"), records.Count > 0));
        }

        // The stored counter climbs to 2 and stays there: launch 2 leaves 1, launch 3 leaves 2,
        // and launches 4 and 5 still leave 2 but also record an ad.
        Assert.Equal([(1, false), (2, false), (2, true), (2, true)], launches);
    }

    [Theory]
    [InlineData("Admob,Tapsell", "Admob Banner 5")]
    [InlineData("Tapsell,Admob", "Tapsell Banner 3")]
    [InlineData("admob", "Tapsell Banner 3")]
    [InlineData(" Admob", "Tapsell Banner 3")]
    [InlineData(null, "Tapsell Banner 3")]
    public void The_first_name_of_the_priority_decides_letter_for_letter(string? priority, string record)
    {
        var game = AdSteps.Launch(Options);
        game.ReceiveTitleData(priority is null ? [] : [("BannerPriority", priority)]);
        // Both networks hold a filled ad, so the priority text alone decides. A leading space or a
        // lower-case name is not recognised as Admob, and the choice then falls to Tapsell.
        admob.Interstitials[0].Fill();
        tapsell.FillBanner();
        var records = game.WatchRecords();

        AskForAd(game);

        Assert.Equal([record], records);
        // An Admob ad is proved by its count of shows and a Tapsell one by its panel, so the pair
        // also shows that the other network stayed out.
        Assert.Equal(record == "Admob Banner 5" ? (1, false) : (0, true), (admob.Interstitials[0].Shows, game.Scene.TapsellBanner.IsShown));
    }

    [Fact]
    public void Admob_falls_back_twice_and_Tapsell_never()
    {
        var game = AdSteps.Launch(Options);
        game.ReceiveTitleData(("BannerPriority", "Admob"));
        var records = game.WatchRecords();
        // Nothing is filled, so all four asks miss. The counts fit one request per network at
        // launch, then one Admob request per ask (1 + 4 = 5) and one Tapsell request per fallback
        // (1 + 2 = 3).
        for (var attempt = 0; attempt < 4; attempt++)
            AskForAd(game);
        Assert.Equal(["Tapsell Banner 3", "Tapsell Banner 3"], records);
        Assert.Equal((5, 3), (admob.Interstitials.Count, tapsell.Banners.Count));

        game.ReceiveTitleData(("BannerPriority", "Tapsell"));
        // The newest interstitial is filled while Tapsell has priority and no banner; its zero
        // shows prove that Tapsell does not fall back to a ready Admob ad.
        var loaded = admob.Interstitials[^1];
        loaded.Fill();
        AskForAd(game);
        Assert.Equal(0, loaded.Shows);

        game.ReceiveTitleData(("BannerPriority", "Admob"));
        AskForAd(game);
        // The scripted Show raises no event, so the test must report the opening itself. After
        // that a sixth interstitial has been requested and the request counter stands at zero.
        loaded.Open();
        Assert.Equal((1, 6, 0), (loaded.Shows, admob.Interstitials.Count, game.Scene.Controller.BannerAdRequestCounter));
    }

    [Theory]
    [InlineData(false, "full", "video")]
    [InlineData(true, "test full", "test video")]
    public void Loads_wait_for_the_internet_and_use_the_ids_of_the_settings(bool testMode, string fullUnit, string videoUnit)
    {
        var settings = new Settings
        {
            AdmobAppId = "app",
            AdmobInterstitialUnitId = "full",
            AdmobVideoUnitId = "video",
            AdmobTestMode = testMode,
            AdmobTestInterstitialUnitId = "test full",
            AdmobTestVideoUnitId = "test video",
            TapsellKey = "key",
            TapsellBannerZoneId = "banners",
            TapsellVideoZoneId = "videos",
        };
        var game = new HeadlessGame(Options with { Settings = settings });
        // The connection is cut before the game has run a frame, so neither the ask nor four
        // seconds of waiting may reach a network. Single further down also proves that the wait
        // did not pile up several requests.
        game.Network.IsConnected = false;
        AskForAd(game);
        game.Run(4);
        Assert.Equal((0, 0), (admob.Interstitials.Count, tapsell.Banners.Count));

        game.Network.IsConnected = true;
        game.Run(3);
        Assert.Equal(("app", fullUnit, videoUnit), (admob.AppId, admob.Interstitials.Single().UnitId, admob.Video.UnitId));
        Assert.Equal(("key", "banners", "videos"), (tapsell.Key, tapsell.Banners.Single().Zone, tapsell.Videos.Single().Zone));
    }

    [Fact]
    public void The_banner_reports_to_the_ad_that_is_shown_and_can_be_closed_once_its_slider_has_run()
    {
        var game = AdSteps.Launch(Options);
        var panel = game.Scene.TapsellBanner;
        var shown = tapsell.FillBanner(new() { Landscape = new Picture(160, 90, _ => { }) });
        AskForAd(game);
        // Showing the first banner has already brought a new request, and this fills it. Two
        // banners are now held, and the reports must go to the one on screen.
        var next = tapsell.FillBanner();

        game.Click(panel.PictureButton);
        // A click elsewhere and the back key must add no report, close nothing and leave the
        // farewell flag unset.
        game.Click(new Vector2(540, 400));
        game.Back();
        Assert.Equal(["shown", "clicked"], shown.Reports);
        Assert.Empty(next.Reports);
        Assert.False(panel.CloseButton.IsShown || game.Core.isInterstitialBeforeQuitWatched);

        game.Run(3);
        game.Click(panel.CloseButton);
        Assert.False(panel.IsShown || game.Core.isTapsellBannerShown || game.Application.HasQuit);
    }

    [Fact]
    public void A_banner_without_a_picture_leaves_the_back_key_working()
    {
        var game = AdSteps.Launch(Options);
        // The banner has neither a portrait nor a landscape picture. It is still used up, as the
        // second request shows, but it must not leave the game believing that an ad covers the
        // screen.
        tapsell.FillBanner(new());
        game.StartGame();
        game.Run(1);
        Assert.Equal(2, tapsell.Banners.Count);

        game.Back();
        game.Run(0.5f);
        Assert.False(game.Game.isGameStart);
    }

    [Theory]
    [InlineData("Admob", false)]
    [InlineData("Admob", true)]
    [InlineData("Tapsell", false)]
    [InlineData("Tapsell", true)]
    public void Closing_the_farewell_ad_quits_but_not_an_ad_of_a_game_begun_since(string network, bool playsOn)
    {
        var game = AdSteps.Launch(AdSteps.LaterRun with { Settings = new() { FullScreenAds = true } });
        game.ReceiveTitleData(("BannerPriority", network));
        var close = network == "Admob" ? game.Scene.HouseInterstitial.CloseButton : game.Scene.TapsellBanner.CloseButton;
        if (playsOn)
        {
            // Sets the flag a farewell ad leaves behind and then begins a game, so that the next
            // ad closed belongs to play and must not quit.
            game.Core.isInterstitialBeforeQuitWatched = true;
            game.StartGame();
        }
        else
        {
            game.Back();
        }

        game.Run(4);
        // The ad is open by now, so this press must neither leave the running game nor quit;
        // closing the ad is what decides.
        game.Back();
        Assert.Equal((playsOn, false), (game.Game.isGameStart, game.Application.HasQuit));
        game.Click(close);
        Assert.Equal(!playsOn, game.Application.HasQuit);
    }

    [Fact]
    public void By_default_no_farewell_ad_comes_and_the_second_press_quits()
    {
        var game = AdSteps.Launch(AdSteps.LaterRun);
        game.Back();
        game.Run(1);
        Assert.True(game.Scene.QuitHint.Owner.IsShown);
        Assert.False(game.Application.HasQuit);

        game.Back();
        Assert.True(game.Application.HasQuit);
    }

    [Fact]
    public void The_back_key_on_the_menu_quits_only_while_its_notice_shows()
    {
        var game = AdSteps.Launch(Options);
        game.Back();
        // Four seconds outlast the notice. From then on the first press counts as new: closing an
        // unrelated ad does not quit, one press brings the notice back, and the next one quits.
        game.Run(4);
        Assert.False(game.Scene.QuitHint.Owner.IsShown);

        tapsell.FillBanner();
        AskForAd(game);
        game.Run(3);
        game.Click(game.Scene.TapsellBanner.CloseButton);
        Assert.False(game.Application.HasQuit, "a later ad quit the game");

        game.Back();
        Assert.False(game.Application.HasQuit, "a press after the notice quit the game");
        game.Back();
        Assert.True(game.Application.HasQuit);
    }

    [Fact]
    public void Starts_wins_and_every_third_hint_or_undo_ask_for_an_ad_after_their_delays()
    {
        var game = AdSteps.Launch(Options);
        var controls = game.Scene.Controls;
        Assert.Equal(2, SecondsToAd(() => game.Click(game.Scene.Menu.Start)));

        // Six undos in a row bring an ad at the third and the sixth, one second after the undo.
        Assert.Equal([null, null, 1, null, null, 1], Enumerable.Range(0, 6).Select(_ => SecondsToAd(DrawAndUndo)).ToList());
        Assert.Equal([null, null], Enumerable.Range(0, 2).Select(_ => SecondsToAd(() => game.Click(controls.Hint))).ToList());
        Assert.Equal(2, SecondsToAd(() => game.Click(controls.NewGame)));
        // This is the third hint; the two before it brought nothing, and the new game in between
        // did not clear the count.
        Assert.Equal(2, SecondsToAd(() => game.Click(controls.Hint)));
        Assert.Equal(1, SecondsToAd(() => game.Game.isWin = true));

        // The draw gives the undo a move to take back.
        void DrawAndUndo()
        {
            game.Click(game.Scene.Table.Stock.CanvasPosition);
            game.Run(1);
            game.Click(controls.Undo);
        }

        // Returns the rounded seconds from the action to the first new banner request, or null if
        // none comes. No banner is filled in this test, so the request stands for the ad. The loop
        // runs all 240 frames even after a hit, which keeps a late request from being counted for
        // the next action.
        int? SecondsToAd(Action act)
        {
            act();
            var (start, requests, seconds) = (game.Stage.Clock.Time, tapsell.Banners.Count, (int?)null);
            for (var frame = 0; frame < 240; frame++)
            {
                game.Step();
                if (tapsell.Banners.Count > requests)
                    seconds ??= (int)Math.Round(game.Stage.Clock.Time - start);
            }

            return seconds;
        }
    }

    static void AskForAd(HeadlessGame game)
    {
        AdHandlerService.instance.ShowBannerAd(0);
        // Gives the game three frames to act on the request before the caller looks at the result.
        game.Step(3);
    }
}
