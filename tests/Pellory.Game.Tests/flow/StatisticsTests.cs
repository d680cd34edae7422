using Pellory.Testing;

namespace Pellory.Game.Tests;

public sealed class StatisticsTests
{
    [Fact]
    public void A_first_start_shows_zeros_and_no_records()
    {
        var game = new HeadlessGame();

        Assert.Equal("0 | 0 | 0 % | - | - | 0:0:0 | 0:0:0", Figures(game, drawsThree: false));
        Assert.Equal(5000, game.Preferences.GetInt("SingleDrawFewestMove"));
        Assert.Equal(5000, game.Preferences.GetInt("TrippleDrawFastestTime"));
    }

    [Theory]
    [InlineData(false, "Single")]
    [InlineData(true, "Tripple")]
    public void A_win_is_booked_under_its_mode_alone_and_survives_a_restart(bool drawsThree, string mode)
    {
        var game = new HeadlessGame(new HeadlessOptions().With("SettingsTrippleCard", drawsThree.ToString()).With($"My{mode}DrawLose", 2));

        Win(game, seconds: 95.7f, moves: 120);

        Assert.Equal("3 | 1 | 33.33334 % | 0:1:35 | 120 | 0:0:31 | 0:1:35", Figures(game, drawsThree));
        Assert.Equal("0 | 0 | 0 % | - | - | 0:0:0 | 0:0:0", Figures(game, !drawsThree));
        var banner = game.Scene.Controls.Scoreboard;
        Assert.Equal("1", Assert.Single([banner.SingleDrawWins, banner.TrippleDrawWins], label => label.Active).Text);

        // The total is stored every ten seconds; the idle mode's tab is filled too.
        game.Preferences.SetString("SettingsTrippleCard", "False");
        Assert.Equal("3 | 1 | 33.33334 % | 0:1:35 | 120 | 0:0:30 | 0:1:30", Figures(game.Relaunch(), drawsThree));
    }

    [Theory]
    [InlineData(3, 90, 3, 90)]
    [InlineData(6, 101, 5, 100)]
    [InlineData(0, 99, 5, 99)]
    public void Only_a_better_result_replaces_a_record(int fastest, int fewest, int fastestAfter, int fewestAfter)
    {
        var game = new HeadlessGame(new HeadlessOptions().With("SingleDrawFastestTime", fastest).With("SingleDrawFewestMove", fewest));

        Win(game, seconds: 5.5f, moves: 100);

        Assert.Equal(fastestAfter, game.Preferences.GetInt("SingleDrawFastestTime"));
        Assert.Equal(fewestAfter, game.Preferences.GetInt("SingleDrawFewestMove"));
    }

    [Theory]
    [InlineData(73)]
    [InlineData(200)]
    public void The_total_time_stays_true_after_days_of_play_and_takes_up_another_writers_value(int hours)
    {
        var game = new HeadlessGame(new HeadlessOptions().With("SingleDrawTotalTimePlayed", hours * 3600));
        game.Actions.OnStartGameClickedActionInvoke();

        game.Run(60);
        Assert.Equal(hours * 3600 + 60, game.Core.singleDrawTotalTimePlayed.vlaue, tolerance: 0.1);

        game.Core.ReplaceSingleDrawTotalTimePlayed(500);
        game.Run(1);
        Assert.Equal(501, game.Core.singleDrawTotalTimePlayed.vlaue, tolerance: 0.01);
    }

    [Theory]
    [InlineData(2, 3, "66.66667 %")]
    [InlineData(1, 3, "33.33334 %")]
    [InlineData(3, 5, "60 %")]
    [InlineData(1, 7, "14.28572 %")]
    [InlineData(9, 4, "100 %")]
    [InlineData(3, 0, "0 %")]
    public void The_win_rate_is_the_share_of_games_won_made_a_percentage(int wins, int games, string shown)
    {
        var game = new HeadlessGame(new HeadlessOptions().With("TrippleDrawMatchCounter", wins).With("MyTrippleDrawLose", games));

        Assert.Equal(shown, game.Scene.Statistics.View.MyTrippleDrawWinRateCounterTexts[0].Text);
    }

    [Fact]
    public void Wins_never_exceed_games()
    {
        var game = new HeadlessGame(new HeadlessOptions().With("SingleDrawMatchCounter", 1));
        Assert.StartsWith("0 | 1 | 0 %", Figures(game, drawsThree: false), StringComparison.Ordinal);

        Win(game, seconds: 2, moves: 100);

        Assert.StartsWith("2 | 2 | 100 %", Figures(game, drawsThree: false), StringComparison.Ordinal);
    }

    [Fact]
    public void The_clock_runs_unseen_while_switched_off_and_stops_at_the_win()
    {
        var game = new HeadlessGame();
        var shown = game.Scene.Controls.Scoreboard.Time;
        game.Actions.OnStartGameClickedActionInvoke();
        game.Run(2.2f);
        Assert.Equal("0:0:2", shown.Text);

        game.Actions.OnSettingsShowTimerClickedActionInvoke(false);
        game.Step(3);
        Assert.Equal("Timer is off", shown.Text);

        game.Actions.OnSettingsShowTimerClickedActionInvoke(true);
        game.Step();
        Assert.Equal("0:0:2", shown.Text);

        game.Game.isWin = true;
        game.Run(3);
        Assert.Equal("0:0:2", shown.Text);
    }

    [Fact]
    public void Nothing_starts_the_countdown_so_its_hidden_label_is_never_written()
    {
        var game = new HeadlessGame();
        var countdown = game.Scene.Controls.Countdown;
        game.StartGame();
        game.Click(game.Scene.Table.Stock.CanvasPosition);
        game.Run(3);
        game.Press(game.Scene.Controls.NewGame);
        game.Run(2);

        Assert.False(game.Core.hasTimer);
        Assert.Equal("", countdown.Text);
        Assert.False(countdown.IsShown);
    }

    /// <summary>Were anything to set the countdown, its view would show it in whole seconds, cut toward zero.</summary>
    [Theory]
    [InlineData(new[] { 12.7f }, "12")]
    [InlineData(new[] { 0.99f }, "0")]
    [InlineData(new[] { -3.9f }, "-3")]
    [InlineData(new[] { 59.5f, 61.2f, 7.01f }, "7")]
    [InlineData(new[] { 3000000.5f }, "3000000")]
    public void A_countdown_reads_in_whole_seconds_cut_toward_zero(float[] values, string shown)
    {
        var game = new HeadlessGame();
        foreach (var value in values)
        {
            game.Core.ReplaceTimer(value);
            game.Step();
        }

        Assert.Equal(shown, game.Scene.Controls.Countdown.Text);
    }

    [Fact]
    public void A_resumed_game_keeps_its_moves_and_is_not_counted_again()
    {
        var game = new HeadlessGame();
        game.StartGame();
        Assert.Equal("0", game.Scene.Controls.Scoreboard.Moves.Text);

        game.Click(game.Scene.Table.Stock.CanvasPosition);
        game.Run(2);
        game.Press(game.Scene.Controls.Undo);
        game = game.Relaunch();
        game.Press(game.Scene.Menu.Resume);
        Assert.Equal("2", game.Scene.Controls.Scoreboard.Moves.Text);
        Assert.Equal(1, game.Preferences.GetInt("MySingleDrawLose"));

        game.Press(game.Scene.Controls.NewGame);
        Assert.Equal("0", game.Scene.Controls.Scoreboard.Moves.Text);
        Assert.Equal(2, game.Preferences.GetInt("MySingleDrawLose"));
    }

    [Fact]
    public void The_time_of_an_unfinished_game_shows_when_the_screen_opens()
    {
        var game = new HeadlessGame();
        game.Actions.OnStartGameClickedActionInvoke();
        game.Run(4.5f);
        game.Press(game.Scene.Controls.Menu);

        game.Press(game.Scene.Menu.Statistics);

        Assert.Equal("1 | 0 | 0 % | - | - | 0:0:4 | 0:0:4", Figures(game, drawsThree: false));
    }

    static void Win(HeadlessGame game, float seconds, int moves)
    {
        game.Actions.OnStartGameClickedActionInvoke();
        game.Run(seconds);
        game.Core.ReplaceMoveCounter(moves);
        game.Game.isWin = true;
        game.Step(3);
    }

    /// <summary>What a tab of the statistics screen reads, from the top.</summary>
    static string Figures(HeadlessGame game, bool drawsThree)
    {
        var view = game.Scene.Statistics.View;
        var page = (drawsThree ? view.TrippleDrawMatchCounterTexts : view.SingleDrawMatchCounterTexts)[0].Parent!;
        return string.Join(" | ", page.Children.Cast<Label>().Select(label => label.Text));
    }
}
