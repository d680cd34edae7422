/*
 * Checks how a player's solitaire figures travel between the game's preferences and an online
 * backend. Each case prepares a scripted backend, launches a headless game against it, and then
 * reads the uploads the backend recorded, the figures it holds, or the game's own counters. A
 * launch logs in, and the login either uploads the local figures or merges the held ones into
 * them; a new game, a win and a reset upload again. Time passes when a case steps or runs the
 * game, so an assertion has to come after enough frames for the reply to arrive.
 */
using Pellory.Testing;
using static Pellory.Game.Tests.ScriptedBackend;

namespace Pellory.Game.Tests;

public sealed class StatisticsSyncTests
{
    /// <summary>
    /// The backend holds the fewest moves and the fastest time as this number minus the figure, so
    /// a better record is a larger number: 110 moves become 99999890. The 5000 that stands for no
    /// record yet becomes 99995000.
    /// </summary>
    const int Base = 100_000_000;

    /// <summary>
    /// The names mislead: MySingleDrawLose holds the games played, not those lost, and the
    /// MatchCounter keys hold wins. This player has won 20 of 30 games in one mode and 19 of 19 in
    /// the other, where the missing time and records fall back to 0 and 5000.
    /// </summary>
    static readonly HeadlessOptions Veteran = new HeadlessOptions()
        .With("SingleDrawMatchCounter", 20).With("MySingleDrawLose", 30).With("SingleDrawTotalTimePlayed", 3600)
        .With("SingleDrawFewestMove", 110).With("SingleDrawFastestTime", 123)
        .With("TrippleDrawMatchCounter", 19).With("MyTrippleDrawLose", 19);

    /// <summary>
    /// xUnit builds a new instance of the class for each case, so no case sees the calls or
    /// statistics of another.
    /// </summary>
    readonly ScriptedBackend backend = new();

    /// <summary>
    /// Puts the single-draw figures into one string, so that a theory row can state the whole
    /// outcome. The cast cuts the rate down instead of rounding it: 20 of 30 gives 66, not 67.
    /// </summary>
    static string Figures(HeadlessGame game)
    {
        var core = game.Core;
        return $"{core.singleDrawMatchCounter.value} of {core.singleDrawTotalGameCounter.value} = "
            + $"{(int)core.mySingleDrawWinRateCounter.percent}%, {core.singleDrawTotalTimePlayed.vlaue}s, "
            + $"best {core.singleDrawFewestMoveCounter.value} and {core.singleDrawFastestTime.vlaue}s";
    }

    [Fact]
    public void The_first_login_of_an_install_uploads_both_modes_in_the_backends_form()
    {
        var game = backend.Launch(Veteran);
        game.Relaunch().Run(0.5f);

        // The list is compared whole and in order, so an upload repeated by the relaunch would
        // fail here. The rate of 66 is sent for single draw, while the other mode's upload has no
        // rate among its entries.
        Assert.Equal(
            [
                "TrippleDrawFewestMoves=99995000 TrippleDrawWinCount=19 TrippleDrawTotalGames=19 TrippleDrawShortestTimes=99995000 "
                + "TrippleDrawTotalTimes=0",
                "SingleDrawFewestMoves=99999890 SingleDrawWinRate=66 SingleDrawWinCount=20 SingleDrawTotalGames=30 "
                + "SingleDrawShortestTimes=99999877 SingleDrawTotalTimes=3600",
            ],
            backend.Uploads);
    }

    [Fact]
    public void A_new_game_and_a_win_each_upload_the_figures_from_before_they_are_counted()
    {
        var game = backend.Launch(Veteran);

        game.StartGame();
        // The backend still has 30 games while the game already counts 31: the upload goes out
        // before the counter rises. The win below lags in the same way, sending 31 games but only
        // the 20 wins from before it.
        Assert.Equal((30, 31), (backend.Me.Statistics["SingleDrawTotalGames"], game.Core.singleDrawTotalGameCounter.value));
        game.Game.isWin = true;
        game.Step(2);

        Assert.Equal(31, backend.Me.Statistics["SingleDrawTotalGames"]);
        Assert.Equal((20, 21), (backend.Me.Statistics["SingleDrawWinCount"], game.Core.singleDrawMatchCounter.value));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_reinstall_gets_its_records_back_and_overwrites_none(bool startsGameAsLoginArrives)
    {
        backend.Launch(Veteran);
        // ToDictionary takes a copy, which later uploads to the backend cannot change. Comparing
        // with the live dictionary itself would prove nothing.
        var before = backend.Me.Statistics.ToDictionary();

        // The same backend with no preferences plays the part of a reinstall. Setting isGameStart
        // before the first step makes a game begin while the login is still under way, when the
        // local figures are empty and an upload of them would wipe the held ones.
        var game = new HeadlessGame(new() { Backend = backend });
        game.Game.isGameStart = startsGameAsLoginArrives;
        game.Step(3);

        Assert.Equal(before, backend.Me.Statistics);
        Assert.Equal((110, 19), (game.Preferences.GetInt("SingleDrawFewestMove"), game.Preferences.GetInt("TrippleDrawMatchCounter")));
    }

    /// <summary>
    /// Without force, counts and time take the larger value and records the smaller one. A force of
    /// 1 takes the backend's value even if worse, while 2 acts like 0. Some values are refused even
    /// when forced: negative ones, more wins than games, fewer than 52 moves, and a time of 0
    /// seconds. A held 0 for a record means none, which only force turns into 5000. Wins are
    /// checked against the merged games: 45 wins with 40 games keeps the local 20 and gives 20 of
    /// 40, or 50%.
    /// </summary>
    [Theory]
    [InlineData(0, 25, 50, 4000, Base - 90, Base - 100, "25 of 50 = 50%, 4000s, best 90 and 100s")]
    [InlineData(2, 5, 10, 100, Base - 150, Base - 200, "20 of 30 = 66%, 3600s, best 110 and 123s")]
    [InlineData(1, 5, 10, 100, Base - 150, Base - 200, "5 of 10 = 50%, 100s, best 150 and 200s")]
    [InlineData(0, 20, 30, 3600, 0, Base - 5000, "20 of 30 = 66%, 3600s, best 110 and 123s")]
    [InlineData(1, 20, 30, 3600, Base - 5000, Base - 5000, "20 of 30 = 66%, 3600s, best 5000 and 5000s")]
    [InlineData(1, null, 40, null, null, null, "20 of 40 = 50%, 3600s, best 110 and 123s")]
    [InlineData(0, -1, int.MinValue, -1, int.MaxValue, Base, "20 of 30 = 66%, 3600s, best 110 and 123s")]
    [InlineData(1, -1, -5, -1, int.MinValue, int.MinValue, "20 of 30 = 66%, 3600s, best 110 and 123s")]
    [InlineData(1, 20, 30, 3600, 0, 0, "20 of 30 = 66%, 3600s, best 5000 and 5000s")]
    [InlineData(1, null, null, null, 0, Base - 200, "20 of 30 = 66%, 3600s, best 5000 and 200s")]
    [InlineData(1, null, null, null, Base - 90, 0, "20 of 30 = 66%, 3600s, best 90 and 5000s")]
    [InlineData(0, null, null, null, 0, 0, "20 of 30 = 66%, 3600s, best 110 and 123s")]
    [InlineData(0, null, null, null, Base - 1, Base - 1, "20 of 30 = 66%, 3600s, best 110 and 1s")]
    [InlineData(1, null, null, null, Base - 51, Base - 4999, "20 of 30 = 66%, 3600s, best 110 and 4999s")]
    [InlineData(0, null, null, null, Base - 52, Base, "20 of 30 = 66%, 3600s, best 52 and 123s")]
    [InlineData(1, 31, 30, null, null, null, "20 of 30 = 66%, 3600s, best 110 and 123s")]
    [InlineData(0, 45, 40, null, null, null, "20 of 40 = 50%, 3600s, best 110 and 123s")]
    [InlineData(0, 45, null, null, null, null, "20 of 30 = 66%, 3600s, best 110 and 123s")]
    [InlineData(0, 25, null, null, null, null, "25 of 30 = 83%, 3600s, best 110 and 123s")]
    public void The_merge_takes_what_is_better_or_forced_and_never_a_stale_rate(
        int force, int? wins, int? games, int? time, int? moves, int? fastest, string expected)
    {
        (string Name, int? Value)[] held =
        [
            ("WinRate", 100), ("WinCount", wins), ("TotalGames", games),
            ("TotalTimes", time), ("FewestMoves", moves), ("ShortestTimes", fastest),
        ];
        // A null in a row leaves the statistic out altogether, which differs from holding 0: a
        // forced 0 resets a record, but a missing one leaves the local figure alone. The held rate
        // of 100 is in every row and must never show in the result, since the rate is worked out
        // from the merged counts.
        backend.Me.Statistics = held.Where(s => s.Value is not null).ToDictionary(s => "SingleDraw" + s.Name, s => s.Value!.Value);
        backend.Me.Statistics["ForcePlayfabStats"] = force;

        var game = backend.Launch(Veteran);

        Assert.Equal(expected, Figures(game));
        // The backend holds nothing for the other mode here, so the merge must leave its 19 wins
        // alone, forced or not.
        Assert.Equal(19, game.Core.trippleDrawMatchCounter.value);
    }

    /// <summary>
    /// One more than int.MaxValue would wrap to a negative count, so both counters have to stop
    /// there. The two rows bring the value in by different ways, through the merge and through the
    /// preferences. The rate is at risk as well, because multiplying such a count by 100 does not
    /// fit an int.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_largest_counts_stay_the_largest_through_a_new_game_and_a_win(bool downloaded)
    {
        const string Games = "MySingleDrawLose", Wins = "SingleDrawMatchCounter";
        var options = new HeadlessOptions();
        if (downloaded)
            backend.Me.Statistics = new() { ["SingleDrawTotalGames"] = int.MaxValue, ["SingleDrawWinCount"] = int.MaxValue };
        else
            options = options.With(Games, int.MaxValue).With(Wins, int.MaxValue);

        var game = backend.Launch(options);
        game.StartGame();
        game.Game.isWin = true;
        game.Step(3);

        Assert.Equal((int.MaxValue, int.MaxValue), (game.Core.singleDrawTotalGameCounter.value, game.Core.singleDrawMatchCounter.value));
        Assert.Equal((int.MaxValue, int.MaxValue), (game.Preferences.GetInt(Games), game.Preferences.GetInt(Wins)));
        Assert.Equal(100, game.Core.mySingleDrawWinRateCounter.percent);
    }

    [Fact]
    public void A_confirmed_reset_clears_both_modes_here_and_online_for_good()
    {
        var game = backend.Launch(Veteran);
        game.Press(game.Scene.Menu.Statistics);
        game.Press(game.Scene.Statistics.Reset);
        game.Press(game.Scene.Reset.Cancel);
        Assert.Equal(20, game.Core.singleDrawMatchCounter.value);
        // Clearing the calls drops the uploads of the launch, so that Uploads then lists just what
        // the confirmed reset sends.
        backend.Calls.Clear();

        game.Press(game.Scene.Statistics.Reset);
        game.Press(game.Scene.Reset.Confirm);

        Assert.False(game.Scene.NoInternet.IsShown);
        Assert.Equal(
            from mode in new[] { "TrippleDraw", "SingleDraw" }
            select $"{mode}FewestMoves=99995000 {mode}WinCount=0 {mode}TotalGames=0 {mode}ShortestTimes=99995000 {mode}TotalTimes=0",
            backend.Uploads);
        // The relaunch logs in again, so old figures surviving in either the preferences or the
        // backend would come back through the merge and show up here.
        var next = game.Relaunch();
        next.Run(0.5f);
        Assert.Equal("0 of 0 = 0%, 0s, best 5000 and 5000s", Figures(next));
    }

    [Fact]
    public void A_refused_upload_leaves_its_number_and_name_in_the_log_but_not_its_message()
    {
        backend.Refuses = call => call.Is(Upload) ? (1082, "APINotEnabledForGameClientAccess") : null;
        var game = backend.Launch(Veteran with { Settings = new() { Debug = true } });
        game.StartGame();
        game.Step(2);

        // The launch sends one upload for each mode, and starting a game brings the refused ones
        // to four. A refusal is logged once per upload and does not stop the later ones.
        Assert.Equal(4, game.LogLines.Count(line => line == "error: statistics refused: 1082 APINotEnabledForGameClientAccess (HTTP 400)"));
        Assert.DoesNotContain(game.LogLines, line => line.Contains(QuotedSecret, StringComparison.Ordinal));
    }

    /// <summary>
    /// With a failed login or no network the reset is not carried out and the 20 wins stay. When
    /// only the upload fails, the local figures are already cleared, so the wins read 0 although
    /// the player is told of the failure.
    /// </summary>
    [Theory]
    [InlineData(Login, true, 20)]
    [InlineData(null, false, 20)]
    [InlineData(Upload, true, 0)]
    public void A_reset_that_cannot_reach_the_backend_says_so(string? failing, bool hasInternet, int winsAfterwards)
    {
        backend.Fails = call => call.Operation == failing;
        var game = backend.Launch(Veteran with { Prepare = machine => ((FakeNetwork)machine.Network).IsConnected = hasInternet });
        game.Run(3);
        // Being offline at launch is not announced by itself; the message has to come from the
        // reset below, not from an earlier failure.
        Assert.Equal((hasInternet, false), (game.Core.isInternetAvailable, game.Scene.NoInternet.IsShown));

        game.Actions.OnResetStatisticsClickedActionInvoke();
        game.Step(3);

        Assert.True(game.Scene.NoInternet.IsShown);
        Assert.Equal(winsAfterwards, game.Core.singleDrawMatchCounter.value);
    }
}
