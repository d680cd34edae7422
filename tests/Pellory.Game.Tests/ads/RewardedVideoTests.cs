/*
 * Checks which network plays a rewarded video, when the reward is paid, and how failed or expired
 * loads are retried. Both networks are scripted: a test fills or fails their requests, asks for a
 * video through the game, and then reports the outcome by hand. The field paid counts how often
 * the reward callback ran.
 */
using Pellory.Testing;

namespace Pellory.Game.Tests;

public sealed class RewardedVideoTests
{
    readonly ScriptedAdmob admob = new();
    readonly ScriptedTapsell tapsell = new();
    int paid;

    [Theory]
    [InlineData("Tapsell,Admob", true, true, "Tapsell")]
    [InlineData("Tapsell,Admob", true, false, "Admob")]
    [InlineData("Admob,Tapsell", true, true, "Admob")]
    [InlineData("Admob,Tapsell", false, true, "Tapsell")]
    [InlineData("tapsell", true, true, "Admob")]
    [InlineData(null, true, true, "Tapsell")]
    public void The_first_ready_network_of_the_priority_plays(string? priority, bool admobReady, bool tapsellReady, string played)
    {
        var game = Launch();
        game.ReceiveTitleData(priority is null ? [] : [("VideoPriority", priority)]);
        // Leaving a network unfilled makes it unready, so the game has to move on to the other
        // one, as when Tapsell comes first but only Admob has a video.
        if (admobReady)
            admob.Video.Fill();
        if (tapsellReady)
            tapsell.Videos[^1].Fill(new(1));

        AskForVideo(game);

        Assert.Equal(played == "Admob" ? (1, 0) : (0, 1), (admob.Video.Shows, tapsell.Shown.Count));
    }

    [Theory]
    [InlineData("Admob")]
    [InlineData("Tapsell")]
    public void A_video_pays_once_and_a_spent_one_is_not_chosen_again(string first)
    {
        var game = Launch();
        game.ReceiveTitleData(("VideoPriority", first));
        admob.Video.Fill();
        tapsell.Videos[^1].Fill(new(1));

        AskForVideo(game);
        // Tapsell pays only when a result is both completed and rewarded, and closing an Admob
        // video pays nothing, so paid stays at zero.
        tapsell.Finish(completed: true, rewarded: false);
        tapsell.Finish(completed: false, rewarded: true);
        admob.Video.Close();
        Assert.Equal(0, paid);

        AskForVideo(game);
        Assert.Equal((1, 1), (admob.Video.Shows, tapsell.Shown.Count));
        // The second ask played the network that was not first, so its reward is the one reported.
        // Reporting it twice must still pay once.
        Action reward = first == "Admob" ? () => tapsell.Finish(completed: true, rewarded: true) : admob.Video.Reward;
        reward();
        reward();
        Assert.Equal(1, paid);
    }

    [Fact]
    public void Failed_loads_stop_after_six_until_a_player_asks_in_vain()
    {
        var game = Launch();
        // Ten rounds of failures yield six loads per network: the first and five retries. The
        // later rounds report a failure but start nothing new.
        for (var answer = 0; answer < 10; answer++)
        {
            admob.Video.Fail();
            tapsell.Videos[^1].Fail(TapsellFailure.NoAd);
        }

        Assert.Equal((6, 6), (admob.Video.Loads, tapsell.Videos.Count));

        AdHandlerService.instance.ShowVideoAd(() => paid++);
        var controller = game.Scene.Controller;
        Assert.Single(game.Core.GetGroup(CoreMatcher.NoVideoAvailable));
        Assert.Equal((7, 7, 0), (admob.Video.Loads, tapsell.Videos.Count, paid));
        // The vain ask starts the counting over: it brings a seventh load from each network and
        // sets both counters to 1.
        Assert.Equal((1, 1), (controller.AdmobVideoAdRequestCounter, controller.TapsellVideoAdRequestCounter));
    }

    [Theory]
    [InlineData(TapsellFailure.NoAd, false, 3)]
    [InlineData(TapsellFailure.Error, false, 2)]
    [InlineData(TapsellFailure.NoNetwork, true, 2)]
    public void An_expiring_video_is_asked_for_anew_and_each_failure_has_its_own_effect(TapsellFailure failure, bool ready, int requests)
    {
        Launch();
        tapsell.Videos[0].Fill(new(1));
        // Expiry brings the second request, which then fails. NoAd leads to a third, while Error
        // and NoNetwork stay at two, and of the three only NoNetwork leaves the ready flag set.
        tapsell.Videos[0].Expire(new(1));
        tapsell.Videos[1].Fail(failure);

        Assert.Equal((ready, requests), (MyTapsellRewardedVideo.instance.tapselVideoReadyToLoad, tapsell.Videos.Count));
    }

    HeadlessGame Launch() => AdSteps.Launch(new() { AdNetworks = new(admob, tapsell) });

    void AskForVideo(HeadlessGame game)
    {
        game.Core.ReplacePlayVideoAd(() => paid++);
        game.Step();
    }
}
