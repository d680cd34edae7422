/*
 * Checks the leaderboard screen against a ScriptedBackend, from the requests sent to the rows,
 * notices and pages shown. The backend's Answers, Holds and Fails decide what a call gets, and
 * Release lets held calls go on, so they must be set before the launch or refresh they are meant
 * for. Open launches the game and goes to the screen, while tests that need only the text of rows
 * launch without opening it. Text turns a row into one string, which lets a test compare rank,
 * name and figure together. The backend is shared within one test and keeps its calls and players.
 */
using Pellory.Backend;
using Pellory.Scene;
using Pellory.Testing;

namespace Pellory.Game.Tests;

public sealed class LeaderboardTests
{
    /// <summary>
    /// A higher statistic ranks better, so figures where less is better are sent as this number
    /// minus the figure: 85 moves become Base - 85, and two minutes become Base - 120.
    /// </summary>
    const int Base = 100_000_000;

    readonly ScriptedBackend backend = new();

    static string Text(LeaderboardElement row) =>
        row.Owner.Active ? $"{row.rankText.Text} {row.nameText.Text} {row.scoreText.Text}" : "hidden";

    /// <summary>
    /// Positions follow the order of the values, so pass the best first. The entries carry no
    /// display name.
    /// </summary>
    static List<PlayerLeaderboardEntry> Entries(params IEnumerable<int> values) =>
        [.. values.Select((value, place) => new PlayerLeaderboardEntry { Position = place, StatValue = value })];

    HeadlessGame Open()
    {
        var game = backend.Launch(new HeadlessOptions().With("PlayerName", "Sara"));
        game.Press(game.Scene.Menu.Leaderboards);
        return game;
    }

    [Fact]
    public void Each_of_the_twelve_boards_shows_its_own_statistic()
    {
        string[] modes = ["SingleDraw", "TrippleDraw"];
        string[] kinds = ["FewestMoves", "ShortestTimes", "TotalGames", "TotalTimes", "WinCount", "WinRate"];
        var statistics = modes.SelectMany(mode => kinds.Select(kind => mode + kind)).ToList();

        // A board is told by its best player's name, and by the number of players above this one.
        foreach (var (above, statistic) in statistics.Index())
        {
            // Board number n, counted from zero, gets n + 1 players at Base - 50, all ahead of
            // this player's Base - 60. The own rank is then n + 2, from 2 on the first board to 13
            // on the twelfth, and a board wired to the wrong statistic shows a wrong rank.
            for (var i = 0; i <= above; i++)
                backend.Title.Players[statistic + i] = new() { DisplayName = statistic, Statistics = { [statistic] = Base - 50 } };

            backend.Me.Statistics[statistic] = Base - 60;
        }

        var screen = Open().Scene.Leaderboards;

        Assert.Equal((true, false, true), (screen.Boards.IsShown, screen.Loading.IsShown, screen.LocalNote.IsShown));
        Assert.Equal(
            statistics.Select((statistic, above) => (statistic, $"{above + 2}")),
            from pages in new[] { screen.View.SingleDrawPages, screen.View.TrippleDrawPages }
            from kind in kinds
            let page = pages[Enum.Parse<StatisticKind>(kind)]
            select (page.Top.Rows[0].nameText.Text, page.Own.rankText.Text));
        // The order of requests is fixed as well: for each mode, first the six own rows with one
        // result each, then the six top lists with 20. That makes 24 calls.
        Assert.Equal(
            from mode in modes
            from request in new[] { ("GetLeaderboardAroundPlayer", 1), ("GetLeaderboard", 20) }
            from kind in kinds
            select (request, mode + kind),
            from call in backend.Calls
            where call.Statistic is not null
            select ((call.Operation, (int)call.Body["MaxResultsCount"]!), call.Statistic));
    }

    /// <summary>
    /// A figure that cannot be shown is dashed on the own row and hidden in the top list. Zero
    /// depends on the statistic: no games played is a fair figure for TotalGames, but no moves is
    /// not one for FewestMoves. 3725 seconds = 3600 + 2 * 60 + 5 gives "1:2:5".
    /// </summary>
    [Theory]
    [InlineData(StatisticKind.FewestMoves, Base - 85, "1 You 85", "1 Guest Player 85")]
    [InlineData(StatisticKind.FewestMoves, Base - 5000, "- You -", "hidden")]
    [InlineData(StatisticKind.FewestMoves, 0, "- You -", "hidden")]
    [InlineData(StatisticKind.ShortestTimes, Base - 120, "1 You 0:2:0", "1 Guest Player 0:2:0")]
    [InlineData(StatisticKind.ShortestTimes, 0, "- You -", "hidden")]
    [InlineData(StatisticKind.ShortestTimes, int.MinValue, "- You -", "hidden")]
    [InlineData(StatisticKind.TotalTimes, 3725, "1 You 1:2:5", "1 Guest Player 1:2:5")]
    [InlineData(StatisticKind.TotalTimes, 0, "1 You 0:0:0", "hidden")]
    [InlineData(StatisticKind.WinCount, 0, "1 You 0", "hidden")]
    [InlineData(StatisticKind.TotalGames, 0, "1 You 0", "1 Guest Player 0")]
    [InlineData(StatisticKind.TotalGames, 4, "1 You 4", "1 Guest Player 4")]
    [InlineData(StatisticKind.WinRate, 66, "1 You 66", "1 Guest Player 66")]
    [InlineData(StatisticKind.WinRate, 0, "- You -", "1 Guest Player 0")]
    [InlineData(StatisticKind.WinRate, null, "hidden", null)]
    [InlineData(StatisticKind.WinCount, null, "- You -", null)]
    public void A_value_is_written_in_the_form_of_its_statistic(StatisticKind kind, int? value, string own, string? top)
    {
        // Returning null leaves a call to the backend's usual reply. With $$ in front, double
        // braces insert a value and single ones are plain JSON.
        backend.Answers = call => call.Statistic is null ? null
            : value is null ? "{}"
            : $$"""{"Leaderboard":[{"Position":0,"StatValue":{{value}}}]}""";

        var page = backend.Launch().Scene.Leaderboards.View.TrippleDrawPages[kind];

        // A null for the top means that no row was made at all, unlike "hidden", which is a row
        // made but switched off. SingleOrDefault would throw on a second row.
        Assert.Equal((own, top), (Text(page.Own), page.Top.Rows.Select(Text).SingleOrDefault()));
    }

    /// <summary>
    /// Base - 3 would be a win in 3 moves, Base + 52 one in -52 moves, and Base a game of 0
    /// seconds. A win rate must not pass 100, and no rank may be negative, even beside a good
    /// figure.
    /// </summary>
    [Theory]
    [InlineData(StatisticKind.FewestMoves, 0, Base - 3)]
    [InlineData(StatisticKind.FewestMoves, 0, Base + 52)]
    [InlineData(StatisticKind.ShortestTimes, 0, Base)]
    [InlineData(StatisticKind.TotalTimes, 0, int.MinValue)]
    [InlineData(StatisticKind.TotalGames, 0, -1)]
    [InlineData(StatisticKind.WinCount, 0, int.MinValue)]
    [InlineData(StatisticKind.WinRate, 0, 101)]
    [InlineData(StatisticKind.WinRate, 0, -2)]
    [InlineData(StatisticKind.WinCount, -3, 5)]
    [InlineData(StatisticKind.TotalGames, int.MinValue, 5)]
    public void A_figure_or_rank_that_no_game_could_leave_is_dashed_on_the_own_row_and_dropped_from_the_top(
        StatisticKind kind, int position, int value)
    {
        // The second entry is one that the statistic allows, such as 99 moves, and shows that a
        // bad row does not take its neighbours with it.
        var possible = kind == StatisticKind.WinRate ? 50 : Base - 99;
        backend.Answers = call => call.Statistic is null ? null
            : $$"""{"Leaderboard":[{"Position":{{position}},"StatValue":{{value}}},{"Position":1,"StatValue":{{possible}}}]}""";

        var page = backend.Launch().Scene.Leaderboards.View.SingleDrawPages[kind];

        Assert.Equal(("- You -", "hidden"), (Text(page.Own), Text(page.Top.Rows[0])));
        Assert.True(page.Top.Rows[1].Owner.Active, "a row with a possible figure went too");
    }

    [Fact]
    public void A_later_answer_hides_rows_shows_them_again_and_cannot_overfill_the_list()
    {
        var game = Open();
        var list = game.Scene.Leaderboards.View.OpponentSingleDrawWinCountElementList;

        Assert.Equal(20, ShownAfter(Entries(Enumerable.Repeat(5, 100))));
        Assert.True(list.Grid.MaxOffset > 0);
        // Three entries give two rows, because a player with 0 wins is not listed. The scroll
        // range must shrink back to 0 along with them.
        Assert.Equal(2, ShownAfter(Entries(9, 8, 0)));
        Assert.Equal(0, list.Grid.MaxOffset);
        Assert.Equal(4, ShownAfter([.. Entries(9, 8, 7, 6).Select(entry => entry with { DisplayName = "a\nb" + new string('c', 9999) })]));
        // The line break becomes a space, and the name is cut to 24 characters, "a b" and 21 more,
        // before the ellipsis.
        Assert.Equal("a b" + new string('c', 21) + "…", list.Rows[3].nameText.Text);

        // Puts the answer straight into the core context, without the backend, and needs one step
        // for the list to take it up.
        int ShownAfter(List<PlayerLeaderboardEntry> entries)
        {
            game.Core.ReplaceSingleDrawWinCountLeaderboard(new() { Leaderboard = entries });
            game.Step();
            return list.Rows.Count(row => row.Owner.IsShown);
        }
    }

    // What the notice under an empty list says must agree with the player's own row above it.
    [Theory]
    [InlineData("[]", "[]", "Nobody is on this board yet.")]
    [InlineData("[{\"Position\":0,\"StatValue\":0}]", "[{\"Position\":0,\"StatValue\":0}]", "Nobody else is on this board yet.")]
    [InlineData("[{\"Position\":1,\"StatValue\":0}]", "[{\"Position\":0,\"StatValue\":3}]", null)]
    [InlineData(null, "[{\"Position\":0,\"StatValue\":0}]", "Nobody is on this board yet.")]
    public void The_notice_of_an_empty_board_agrees_with_the_players_own_row(string? own, string top, string? notice)
    {
        backend.Answers = call => call.Statistic != "SingleDrawWinCount" ? null
            : call.Is("GetLeaderboard") ? $$"""{"Leaderboard":{{top}}}"""
            : own is null ? null
            : $$"""{"Leaderboard":{{own}}}""";
        // Where the own row is null its request stays unanswered, so the notice has to be chosen
        // from the top list alone.
        backend.Holds = call => own is null && call.Is("GetLeaderboardAroundPlayer");

        var page = Open().Scene.Leaderboards.View.SingleDrawPages[StatisticKind.WinCount];

        // Collects the captions shown inside the list, so a second notice would fail the test as
        // surely as a wrong one.
        var shown = page.Top.Grid.Descendants().OfType<Caption>().Where(caption => caption.IsShown).Select(caption => caption.English.Text);
        Assert.Equal(notice is null ? [] : new[] { notice }, shown);
    }

    [Fact]
    public void The_screen_says_it_is_connecting_until_the_first_login_has_failed()
    {
        // Holding the login comes first and failing it takes effect on Release, which lets the
        // test see the screen in between.
        backend.Holds = call => call.Is(ScriptedBackend.Login);
        backend.Fails = call => call.Is(ScriptedBackend.Login);
        var game = Open();
        var screen = game.Scene.Leaderboards;
        Assert.Equal((true, false, false), (screen.Connecting.IsShown, screen.Offline.IsShown, screen.Loading.IsShown));

        backend.Release();
        game.Step(2);

        Assert.Equal((false, true, false), (screen.Connecting.IsShown, screen.Offline.IsShown, screen.Loading.IsShown));
    }

    [Fact]
    public void The_screen_connects_then_loads()
    {
        backend.Holds = call => call.Is(ScriptedBackend.Login);
        var game = Open();
        var screen = game.Scene.Leaderboards;
        Assert.True(screen.Connecting.IsShown);

        backend.Release();
        game.Step(2);

        Assert.Equal((false, false), (screen.Connecting.IsShown, screen.Offline.IsShown));
        // Either state will do, as the test does not fix how soon the lists arrive after the
        // login.
        Assert.True(screen.Loading.IsShown || screen.Boards.IsShown);
    }

    [Theory]
    [InlineData("""{"Leaderboard":"none"}""")]
    [InlineData("""{"Leaderboard":[{"Position":"first","StatValue":1}]}""")]
    public void When_a_list_cannot_be_had_the_wait_ends_and_a_refresh_opens_the_content(string answer)
    {
        // One unreadable list is enough to put the whole screen into its failed state, although
        // the other lists arrive.
        backend.Answers = call => call.Statistic == "SingleDrawWinCount" && call.Is("GetLeaderboard") ? answer : null;
        var game = Open();
        var screen = game.Scene.Leaderboards;
        Assert.Equal((false, true, false), (screen.Loading.IsShown, screen.Failed.IsShown, screen.Boards.IsShown));
        // The failed state must survive closing and reopening, so that the refresh button is what
        // brings the content back.
        game.Press(screen.CloseButton!);
        game.Press(game.Scene.Menu.Leaderboards);

        backend.Answers = _ => null;
        game.Press(screen.Refresh);
        Assert.Equal((true, false), (screen.Loading.IsShown, screen.Failed.IsShown));
        game.Run(3);

        Assert.Equal(23, game.Core.leaderboardLoading.Steps);
        Assert.Equal((false, false, true), (screen.Loading.IsShown, screen.Failed.IsShown, screen.Boards.IsShown));
    }

    [Fact]
    public void A_refresh_runs_to_its_end_after_the_screen_is_closed()
    {
        var game = Open();
        var screen = game.Scene.Leaderboards;

        game.Press(screen.Refresh);
        game.Press(screen.CloseButton!);
        // The screen is closed straight after the press. If the refresh depended on an open
        // screen, the button would stay disabled or the strip would be left on.
        game.Run(10);

        Assert.Equal((24, true, false), (game.Core.leaderboardLoading.Steps, screen.Refresh.Interactable, screen.Refreshed.Active));
    }

    [Theory]
    [InlineData("English")]
    [InlineData("Persian")]
    public void The_footnote_and_the_strips_of_a_refresh_take_their_place_in_turn(string language)
    {
        var game = backend.Launch(new HeadlessOptions().With("PlayerName", "Sara").With(PrefsKeys.GetSettingsCurrentLanguageKey, language));
        game.Press(game.Scene.Menu.Leaderboards);
        var screen = game.Scene.Leaderboards;
        var (faults, shown) = (new List<string>(), new HashSet<string>());

        // The first login's strip has come and gone, and the refresh brings its own.
        game.Run(3);
        Assert.Equal(1, screen.LocalNote.Opacity);
        // The pointer is sent straight to the input, so that the loop below does the stepping and
        // inspects the frames one by one.
        game.Stage.Input.PointerDown(screen.Refresh.CanvasPosition);
        game.Stage.Input.PointerUp(screen.Refresh.CanvasPosition);
        for (var frame = 1; frame <= 12 * 60; frame++)
        {
            game.Step();
            faults.AddRange(OverlappingTexts.In(game.Stage).Select(fault => $"Frame {frame}: {fault}"));
            foreach (var part in new[] { screen.LocalNote, screen.Refreshed })
            {
                // A part counts as having taken its place only at full opacity. Without this check
                // the test would also pass if neither had ever appeared.
                if (part.IsShown && part.Opacity == 1)
                    shown.Add(part == screen.LocalNote ? "footnote" : "strip");
            }
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults));
        // A set has no order of its own, so the names are sorted before they are compared.
        Assert.Equal(["footnote", "strip"], shown.Order());
        Assert.Equal((true, 1f, false), (screen.LocalNote.IsShown, screen.LocalNote.Opacity, screen.Refreshed.IsShown));
    }

    [Fact]
    public void The_buttons_turn_to_a_page_and_a_mode()
    {
        var game = Open();
        var (view, boards) = (game.Scene.Leaderboards.View, game.Scene.Leaderboards.Boards);
        // Notes where the first single-draw page stands on opening, as the page chosen later must
        // end up in that very place.
        var window = view.SingleDrawPages.Values.Single(page => page.index == 1).Owner.CanvasPosition;

        // A first choice is followed by another, and the later one must win. Button 2 is counted
        // from zero and leads to the page whose index is 3.
        game.Click(boards.PageButtons[5].myButton);
        game.Press(boards.PageButtons[2].myButton);
        game.Press(boards.ModeButtons[1].myButton);

        // Assert.Single also proves that the page left behind is no longer visible, since two
        // visible pages would fail it.
        var shown = Assert.Single(view.ParentLeaderboardElements, page => page.CanvasG is { IsShown: true, Opacity: > 0 });
        Assert.Equal((3, boards.TrippleDraw), (shown.index, shown.Owner.Parent));
        Assert.Equal(0, Vector2.Distance(window, shown.Owner.CanvasPosition), 0.1);
        Assert.Equal(19.5f, view.SingleCardLeaderboardsTransform.WorldPosition.Y, 0.01);
        Assert.Equal([boards.PageButtons[2]], boards.PageButtons.Where(button => button.SeparatorObject!.Active));
    }
}
