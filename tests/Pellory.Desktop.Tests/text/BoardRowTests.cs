/*
 * Lays out the leaderboard and statistics pages in a headless game and checks that extreme names
 * and ranks stay where they belong. Each test opens a page from the menu, runs the game for half a
 * second, then builds a DrawList from the stage. Labels are matched to drawn texts by position, so
 * the list must be built after the run. Clips are compared with the boxes of rows or figures, and
 * ranks are also typeset and rasterised.
 */
using Pellory.Backend;
using Pellory.Game;

namespace Pellory.Desktop.Tests;

/// <summary>The rows of a board as the real fonts set them, filled with what a backend may send.</summary>
public sealed class BoardRowTests
{
    /// <summary>A letter under a stack of marks as tall as three rows, a family and two flags, and a plain name.</summary>
    static readonly string[] Names = ["ب" + string.Concat(Enumerable.Repeat("\u0651\u064E", 12)), "👨‍👩‍👧 🇮🇷🇬🇧", "Sara"];

    /// <summary>Ranks of every length, up to the last that the service can give.</summary>
    static readonly int[] Positions = [0, 9, 99, 9_999, 999_999, 1_234_566, 99_999_999, 999_999_999, int.MaxValue - 1];

    [Theory]
    [InlineData("English")]
    [InlineData("Persian")]
    public void Every_rank_and_name_is_drawn_inside_its_row_and_every_rank_on_one_line(string language)
    {
        var game = new HeadlessGame(new HeadlessOptions().With("PlayerName", "Sara").With("SettingsCurrentLanguage", language));
        game.Press(game.Scene.Menu.Leaderboards);
        // Nine entries with falling scores, the three names taken in turn, so each name meets
        // ranks of different lengths.
        game.Core.ReplaceSingleDrawWinCountLeaderboard(new()
        {
            Leaderboard = [.. Positions.Select((position, i) =>
                new PlayerLeaderboardEntry { Position = position, StatValue = 900 - i, DisplayName = Names[i % Names.Length] })],
        });
        game.Core.ReplaceMySingleDrawWinCountLeaderboard(new() { Leaderboard = [new() { Position = int.MaxValue - 1, StatValue = 5 }] });
        game.Run(0.5f);

        var page = game.Scene.Leaderboards.View.SingleDrawPages[StatisticKind.WinCount];
        List<LeaderboardElement> rows = [page.Own, .. page.Top.Rows.Where(row => row.Owner.IsShown)];
        var list = new DrawList();
        list.Build(game.Stage);
        var texts = list.Items.ToArray().Where(item => item.Text is not null).ToList();

        var bar = game.Scene.Leaderboards.NameBar;
        // The nine entries and the player's own row. Without this count, missing rows would simply
        // go unchecked in the loop.
        Assert.Equal(Positions.Length + 1, rows.Count);
        IsKeptInside(bar.Label, bar);
        foreach (var row in rows)
        {
            foreach (var label in new[] { row.rankText, row.nameText, row.scoreText })
                IsKeptInside(label, row.Owner);

            var rank = Typesetter.Set(texts.Single(item => Vector2.Distance(item.Centre, row.rankText.CanvasPosition) < 1).Text!.Value, 1);
            // Runs on one line share a baseline, so one distinct height means that the rank did
            // not wrap.
            Assert.Single(rank.Runs.Select(run => run.Positions[0].Y).Distinct());
            Assert.DoesNotContain(rank.Runs, run => run.Text.Contains('…', StringComparison.Ordinal));
            // Shrinking to fit is allowed, but not below size 20.
            Assert.True(rank.FontSize >= 20, $"the rank {row.rankText.Text} is set at {rank.FontSize}");
            using var ink = rank.Rasterise();
            // Measures the rasterised ink, not the nominal text box, with one unit of tolerance on
            // either side.
            Assert.InRange(ink.Offset.X, -1, float.MaxValue);
            Assert.InRange(ink.Offset.X + ink.Bitmap.Width, 0, row.rankText.Size.X + 1);
        }

        void IsKeptInside(Label label, SceneObject holder)
        {
            // A label counts as found when exactly one text is centred less than one unit from it;
            // none or two fail.
            var item = Assert.Single(texts, item => Vector2.Distance(item.Centre, label.CanvasPosition) < 1);
            var box = Box.Around(holder.CanvasPosition, holder.Size);
            // The intersection equals the clip only if the clip lies wholly inside the box. A text
            // without a clip fails, while one taller than its row passes, since the clip cuts it.
            Assert.True(item.Clip is { } clip && clip.Intersect(box) == clip, $"{label.Text} is not kept inside its row");
        }
    }

    [Theory]
    [InlineData("English")]
    [InlineData("Persian")]
    public void The_name_that_signs_the_statistics_stays_off_their_figures(string language)
    {
        var game = new HeadlessGame(new HeadlessOptions().With("PlayerName", Names[0]).With("SettingsCurrentLanguage", language));
        game.Press(game.Scene.Menu.Statistics);
        game.Run(0.5f);

        var view = game.Scene.Statistics.View;
        var list = new DrawList();
        list.Build(game.Stage);
        var texts = list.Items.ToArray().Where(item => item.Text is not null).ToList();
        // Of the view's name labels exactly one may be shown, and that one is compared with the
        // figures.
        var name = Assert.Single(view.MyNameTexts, label => label.IsShown);
        var signed = Assert.Single(texts, item => Vector2.Distance(item.Centre, name.CanvasPosition) < 1);
        Assert.NotNull(signed.Clip);
        // The clip is tested rather than the text's own extent, because nothing is drawn beyond
        // it. This is why its presence is asserted first.
        foreach (var figure in view.SingleDrawTotalTimePlayedTexts.Concat(view.SingleDrawAverageTimePlayedTexts))
            Assert.False(signed.Clip!.Value.Overlaps(Box.Around(figure.CanvasPosition, figure.Size)), "the name reaches the figures");
    }
}
