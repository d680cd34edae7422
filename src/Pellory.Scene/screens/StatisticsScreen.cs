/*
 * Shows one sheet of row names with two pages of figures laid over it, one for each draw mode, of
 * which ShowPage activates one at a time. The constructor creates the labels and adds them to the
 * lists of StatisticsView, so the view can reach them by figure and mode. Names and figures are
 * separate children that line up only because both take their height from RowY.
 */
using Pellory.Game;

namespace Pellory.Scene;

/// <summary>The player's figures, on a tab for each draw mode.</summary>
sealed class StatisticsScreen : Dialog
{
    const float RowHeight = 104;

    /// <summary>
    /// The order must match that of the lists handed to CreatePage, since a name and its figure are
    /// paired by index alone.
    /// </summary>
    static readonly Phrase[] Rows =
        [Texts.GamesPlayed, Texts.GamesWon, Texts.WinRate, Texts.FastestWin, Texts.FewestMoves, Texts.AverageTime, Texts.TotalTime];

    readonly SceneObject[] pages;

    public StatisticsScreen(Wiring wiring) : base(wiring, Texts.Statistics, new Vector2(940, 1340), promotesOnClose: true)
    {
        // ShowPage reads pages, which is still null here, so it must not run until the pages have
        // been built below.
        Tabs = this.Add(new Tabs(InnerWidth, ShowPage, Texts.DrawOne, Texts.DrawThree), 0, Top + Tabs.Height / 2);
        View = Attach(new StatisticsView(wiring.Contexts) { SingleButton = Tabs.Buttons[0], TrippleButton = Tabs.Buttons[1] });

        var size = new Vector2(InnerWidth, Rows.Length * RowHeight + 2 * Space.Tight);
        var sheet = this.Add(new Image(Plates.Well(size)), 0, Top + Tabs.Height + Space.Small + size.Y / 2);
        for (var row = 0; row < Rows.Length; row++)
        {
            sheet.Add(new Caption(Rows[row], TextStyle.Body, TextWidth, TextAlign.Left), -TextWidth / 2, RowY(row));
            // The divider lies on the row's upper edge, halfway to the row before, so the first
            // row has none.
            if (row > 0)
                sheet.Add(new Shade { Size = new(2 * TextWidth, 2), Color = Palette.Gold.WithAlpha(0.18f) }, 0, RowY(row) - RowHeight / 2);
        }

        pages =
        [
            sheet.Add(CreatePage(
                View.SingleDrawTotalGameCounterTexts, View.SingleDrawMatchCounterTexts, View.MySingleDrawWinRateCounterTexts,
                View.SingleDrawFastestTimeTexts, View.SingleDrawFewestMoveCounterTexts,
                View.SingleDrawAverageTimePlayedTexts, View.SingleDrawTotalTimePlayedTexts)),
            sheet.Add(CreatePage(
                View.TrippleDrawTotalGameCounterTexts, View.TrippleDrawMatchCounterTexts, View.MyTrippleDrawWinRateCounterTexts,
                View.TrippleDrawFastestTimeTexts, View.TrippleDrawFewestMoveCounterTexts,
                View.TrippleDrawAverageTimePlayedTexts, View.TrippleDrawTotalTimePlayedTexts)),
        ];
        ShowPage(0);

        // The name signs the sheet; down here it leaves no hole while the player has none. Its box starts where the sheet ends,
        // so that marks stacked high on a letter stay off the figures.
        const float NameGap = Space.Medium + Space.Tight;
        var signature = sheet.Add(new SceneObject { Size = new(InnerWidth, 2 * NameGap), ClipsChildren = true }, 0, size.Y / 2 + NameGap);
        View.MyNameTexts.Add(signature.Add(Labels.Name(TextStyle.Note, InnerWidth)));
        Reset = this.Add(new TextButton(Texts.ResetStatistics, Emphasis.Normal, 560, null), 0, Bottom - TextButton.Height / 2);
    }

    public StatisticsView View { get; }

    public Tabs Tabs { get; }

    public Button Reset { get; }

    /// <summary>
    /// Names fill the left half of the sheet and figures the right, each keeping Space.Medium from
    /// the outer edge.
    /// </summary>
    float TextWidth => InnerWidth / 2 - Space.Medium;

    public override void Open()
    {
        base.Open();
        // Needed only when the first page is not the one showing, as after closing the dialog on
        // the second tab.
        if (!pages[0].Active)
            View.StatisticOpenHeaderManage();
    }

    /// <summary>
    /// Centres the rows on the sheet's middle: with seven, row 0 lies at -312, row 3 at 0 and row 6
    /// at 312. Dividing by 2f keeps the half step that an even number of rows would need.
    /// </summary>
    static float RowY(int row) => (row - (Rows.Length - 1) / 2f) * RowHeight;

    /// <param name="figures">The view's list for each row.</param>
    SceneObject CreatePage(params List<Label>[] figures)
    {
        var page = new SceneObject();
        for (var row = 0; row < figures.Length; row++)
            figures[row].Add(page.Add(
                Labels.Figure(TextStyle.Strong.In(Palette.Saffron), TextWidth, TextAlign.Right), TextWidth / 2, RowY(row)));
        return page;
    }

    void ShowPage(int chosen) => (pages[0].Active, pages[1].Active) = (chosen == 0, chosen == 1);
}
