/*
 * Plays reward videos in a headless game and checks what they pay: unlocked art, a win counted
 * again, or a fresh deal after getting stuck. The usual path is to launch, bring up the offer, let
 * Watch play the video to its end, then compare scores, locks or records. Other tests check that a
 * running video blocks input, when the win offer appears and goes, and how long the download
 * notice stays. The score helpers pick the counters of the draw mode under test.
 */
using Pellory.Scene;
using Pellory.Testing;

namespace Pellory.Game.Tests;

/// <summary>The four rewards as a player earns them, from the stand-in networks.</summary>
public sealed class RewardTests
{
    /// <summary>
    /// Positions in the themes panel, used for the tab buttons and for their lists alike.
    /// </summary>
    const int BacksTab = 1, TablesTab = 2;

    [Theory]
    [InlineData("Admob")]
    [InlineData("Tapsell")]
    public void A_wallpaper_and_a_card_back_unlock_only_at_the_videos_end_and_stay_unlocked(string network)
    {
        var game = AdSteps.Launch(new());
        game.ReceiveTitleData(("VideoPriority", network));
        var (themes, records) = (game.Scene.Themes, game.WatchRecords());
        game.Press(game.Scene.Menu.Themes);

        ScrollToEnd(game, TablesTab);
        game.Click(themes.TableLocks[6]);
        // Closing half a second before the end must leave no record, so the same lock can be
        // watched again below.
        game.Run(HouseVideo.Seconds - 0.5f);
        game.Press(game.Scene.HouseVideo.CloseButton);
        game.Run(1);
        Assert.Empty(records);

        Watch(game, themes.TableLocks[6]);
        Assert.True(AvailableWallpapersView.instance.Particle.IsPlaying);
        game.Run(2);
        game.Core.isExtraAnimation = false;
        ScrollToEnd(game, BacksTab);
        Watch(game, themes.BackLocks[12]);
        Assert.False(AvailableCardBacksView.instance.Particle.IsPlaying);
        // The numbering differs: table lock 6 is recorded as Wallpaper6, but back lock 12 as
        // CardBack13.
        Assert.Equal(["Video Wallpaper6 15", "Video CardBack13 15"], records);

        // Reading the locks after a relaunch proves that the unlocking was stored; places 6 and 12
        // are missing from the lists of what is still locked.
        themes = game.Relaunch().Scene.Themes;
        Assert.Equal([5, 7], Locked(themes.TableLocks));
        Assert.Equal([10, 11, 13], Locked(themes.BackLocks));

        static IEnumerable<int> Locked(IReadOnlyList<Button> locks) => Enumerable.Range(0, locks.Count).Where(place => locks[place].Active);
    }

    [Fact]
    public void Nothing_under_a_video_answers_the_pointer_or_the_back_key()
    {
        var game = AdSteps.Launch(new());
        game.StartGame();
        var card = new Vector2(79, 461);
        var drag = game.Stage.Input.Pick(card)!.Get<DragGesture>()!;
        // The pointer goes down and moves without being released, so a drag is under way when the
        // video opens and has to be cancelled by it.
        game.Stage.Input.PointerDown(card);
        game.Stage.Input.PointerMove(card + new Vector2(0, 600));
        game.Step(3);
        Assert.True(drag.IsDragging);

        AdHandlerService.instance.TestShowVid();
        game.Step(3);
        Assert.False(drag.IsDragging);
        // Back and the menu button would each leave the game if they got through, so the game
        // still running after the video proves both were swallowed. The later press shows that the
        // back key works again.
        game.Back();
        game.Click(game.Scene.Controls.Menu.CanvasPosition);
        game.Run(HouseVideo.Seconds);
        Assert.True(game.Game.isGameStart);

        game.Back();
        game.Run(0.5f);
        Assert.False(game.Game.isGameStart);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_game_finish_video_counts_the_win_again_in_its_own_mode(bool drawThree)
    {
        var game = StartGame(drawThree);
        game.Game.isWin = true;
        game.Run(1);
        // Written after the win has been handled, so the step from 4 and 10 to 5 and 11 comes from
        // the video alone.
        SetScore(game, drawThree, 4, 10);

        Watch(game, game.Scene.Offer.Watch);

        Assert.Equal((5, 11), Score(game, drawThree));
        Assert.Equal((0, 0), Score(game, !drawThree));
        Assert.False(game.Scene.Offer.Panel.isOpen);
    }

    [Theory]
    [InlineData("Close")]
    [InlineData("New game")]
    [InlineData("Main menu")]
    public void The_offer_leaves_the_win_panels_buttons_free_and_goes_with_any_of_them(string control)
    {
        var game = StartGame(drawThree: false);
        var scene = game.Scene;
        game.Game.isWin = true;
        game.Run(1);
        Assert.True(scene.Offer.IsShown);

        // The test data can hold a name but not a button of a game yet to be built, so the control
        // is looked up by name here.
        game.Press(new[] { scene.Offer.CloseButton, scene.Win.NewGame, scene.Win.Menu }.Single(button => button.Name == control));

        Assert.False(scene.Offer.IsShown);
    }

    [Fact]
    public void A_win_without_the_internet_brings_no_offer()
    {
        var game = StartGame(drawThree: false);
        game.Network.IsConnected = false;
        // The connection has been gone for six seconds when the win comes, and the win panel must
        // appear all the same.
        game.Run(6);
        game.Game.isWin = true;
        game.Run(1);

        Assert.Equal((true, false), (game.Scene.Win.IsShown, game.Scene.Offer.IsShown));
    }

    /// <summary>
    /// The results fit one game taken off, but not below the wins, and one added for the new deal:
    /// 7 games with 2 wins go to 6 and back to 7, while 3 games with 3 wins stay at 3 and become 4.
    /// </summary>
    [Theory]
    [InlineData(true, 2, 7, 7, "Video Stuck Triple Card 15")]
    [InlineData(false, 2, 7, 7, "Video Stuck Single Card 15")]
    [InlineData(false, 3, 3, 4, "Video Stuck Single Card 15")]
    [InlineData(false, 0, 0, 1, "Video Stuck Single Card 15")]
    public void The_stuck_video_deals_anew_and_never_takes_the_games_below_the_wins(bool drawThree,
        int wins, int games, int after, string record)
    {
        var game = StartGame(drawThree);
        var records = game.WatchRecords();
        SetScore(game, drawThree, wins, games);
        game.Game.ReplaceStuck(5);
        game.Run(1);

        Watch(game, game.Scene.Stuck.Watch);
        game.Run(1);

        Assert.Equal((wins, after), Score(game, drawThree));
        Assert.Equal([record], records);
        Assert.Equal((drawThree, 0, false), (game.Core.isTrippleCardDraw, game.Game.stuck.value, game.Scene.Stuck.IsShown));
    }

    [Fact]
    public void The_download_notice_starts_over_when_it_is_raised_again()
    {
        var game = new HeadlessGame();
        var notice = game.Stage.Canvas.Children.Single(child => child.Get<VidAlreadyBeingDownloadedView>() is not null);
        game.Core.CreateEntity().isAdAlreadyBeinDownloaded = true;
        // By 3.4 seconds the first showing has run out. The second is raised through the other
        // flag and is 2.9 seconds old at the check, still at full opacity, and gone a second
        // later.
        game.Run(3.4f);
        game.Core.CreateEntity().isVideoAdAlreadyBeingDownloaded = true;
        game.Run(2.9f);
        Assert.Equal((true, 1), (notice.IsShown, notice.Opacity));

        game.Run(1);
        Assert.False(notice.IsShown);
    }

    [Fact]
    public void The_download_notice_fades_out_from_three_seconds_after_its_fade_in_began()
    {
        var game = new HeadlessGame();
        var notice = game.Stage.Canvas.Children.Single(child => child.Get<VidAlreadyBeingDownloadedView>() is not null);
        game.Core.CreateEntity().isAdAlreadyBeinDownloaded = true;
        game.Step();
        var shown = game.Stage.Clock.Time;

        List<(double Seconds, float Opacity)> seen = [];
        while (notice.IsShown)
        {
            game.Step();
            seen.Add((game.Stage.Clock.Time - shown, notice.Opacity));
        }

        // Skips the fade-in and then the stretch at full opacity, so the first entry left is the
        // first frame of the fade-out.
        var fadingOut = seen.SkipWhile(moment => moment.Opacity < 1).SkipWhile(moment => moment.Opacity == 1).ToList();
        // Within a frame either way: the clock is read after the frame in which the notice was raised.
        Assert.InRange(fadingOut[0].Seconds, 3 - FrameClock.FrameSeconds, 3 + FrameClock.FrameSeconds);
        Assert.InRange(seen[^1].Seconds, 3.3 - FrameClock.FrameSeconds, 3.3 + FrameClock.FrameSeconds);
    }

    static HeadlessGame StartGame(bool drawThree)
    {
        // The draw mode is set through the stored setting, as the text True or False, so it is in
        // place before the first deal.
        var game = AdSteps.Launch(new HeadlessOptions().With(PrefsKeys.GetSettingsTrippleCardDrawKey, drawThree.ToString()));
        game.StartGame();
        return game;
    }

    static void Watch(HeadlessGame game, Button offer)
    {
        game.Click(offer);
        // Runs slightly past the end of the video, so that the reward has been paid when the
        // caller looks.
        game.Run(HouseVideo.Seconds + 0.2f);
    }

    static void ScrollToEnd(HeadlessGame game, int tab)
    {
        game.Press(game.Scene.Themes.Tabs.Buttons[tab]);
        // An offset larger than a list can be long stands for its end.
        game.Scene.Themes.Lists[tab].Offset = float.MaxValue;
    }

    static (int Wins, int Games) Score(HeadlessGame game, bool drawThree) => drawThree
        ? (game.Core.trippleDrawMatchCounter.value, game.Core.trippleDrawTotalGameCounter.value)
        : (game.Core.singleDrawMatchCounter.value, game.Core.singleDrawTotalGameCounter.value);

    static void SetScore(HeadlessGame game, bool drawThree, int wins, int games)
    {
        // Writes the counters of one mode and leaves the other's alone, which lets a test notice a
        // reward that lands in the wrong mode.
        game.Core.Replace(drawThree ? CoreMatcher.TrippleDrawMatchCounter : CoreMatcher.SingleDrawMatchCounter, wins);
        game.Core.Replace(drawThree ? CoreMatcher.TrippleDrawTotalGameCounter : CoreMatcher.SingleDrawTotalGameCounter, games);
    }
}
