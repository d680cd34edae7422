/*
 * Builds the whole board area in the constructor: mode tabs on top, a clipped window below them on
 * the left and the rail of page buttons on the right. Both stacks hang from one node inside the
 * window and take turns being active. A click on a tab or a page button goes to
 * LeaderboardView.instance, looked up at that moment, and only the switch between stacks is done
 * here. BoardTopic.All fixes the number, order and labels of the page buttons.
 */
using Pellory.Game;

namespace Pellory.Scene;

/// <summary>The twelve boards: tabs for the draw mode, a rail of page buttons, and a window in which the pages slide.</summary>
sealed class Boards : SceneObject
{
    const float RailWidth = 164;

    /// <param name="top">Where it begins, from the canvas's centre.</param>
    public Boards(float width, float top, float bottom)
    {
        var tabs = this.Add(new Tabs(width, ShowMode, Texts.DrawOne, Texts.DrawThree), 0, top + Tabs.Height / 2);
        // The first tab starts turned on, which has to agree with the stacks below, where
        // TrippleDraw starts inactive.
        ModeButtons = [.. tabs.Buttons.Select((tab, i) =>
            tab.Attach(new PaginationButton { OnSprite = Plates.Chosen(tab.Size), IsTurnedOnStart = i == 0 }))];

        // From here on, top is the lower edge of the tabs, so size and middle measure only the
        // space that is left.
        top += Tabs.Height + Space.Small;
        var (size, middle) = (new Vector2(width - RailWidth - Space.Small, bottom - top), (top + bottom) / 2);
        var window = this.Add(new SceneObject { Size = size, ClipsChildren = true }, (size.X - width) / 2, middle);
        // The resting height comes from the camera's centre and the first page's height, turned
        // into pixels. Middle is taken off because the node is a child of the window, whose own
        // origin lies there. Passing -restY as firstY cancels the offset again: that height in a
        // stack is the window's centre.
        var restY = (Table.CameraCentre.Y - LeaderboardView.FirstPageHeight) * Table.PixelsPerUnit - middle;
        var rest = window.Add(new SceneObject(), 0, restY);
        SingleDraw = rest.Add(new BoardStack(size, firstY: -restY));
        TrippleDraw = rest.Add(new BoardStack(size, firstY: -restY) { Active = false });

        var rail = this.Add(new Image(Plates.Well(new(RailWidth, size.Y))), (width - RailWidth) / 2, middle);
        var buttonSize = new Vector2(RailWidth - Space.Tight, (size.Y - Space.Tight) / BoardTopic.All.Count);
        PageButtons = [.. BoardTopic.All.Select((topic, i) => AddPageButton(rail, topic, i, buttonSize))];
    }

    public BoardStack SingleDraw { get; }

    public BoardStack TrippleDraw { get; }

    public IReadOnlyList<PaginationButton> ModeButtons { get; }

    public IReadOnlyList<PaginationButton> PageButtons { get; }

    static PaginationButton AddPageButton(SceneObject rail, BoardTopic topic, int index, Vector2 size)
    {
        // Centres the column on the rail: with six topics, index 0 lies 2.5 button heights above
        // the middle and index 5 as far below.
        var y = (index - (BoardTopic.All.Count - 1) / 2f) * size.Y;
        var button = rail.Add(new Button { Name = topic.Label.English, Size = size }, 0, y);
        button.Image = button.Add(new Image());
        button.ShowStates(Plates.Silhouette(size, Plates.ChosenRadius));
        button.Add(new Image(topic.Icon) { Size = new(64), Color = Palette.Ivory }, 0, -Space.Small);
        button.Add(new Caption(topic.Label, TextStyle.Small.In(Palette.Ivory), size.X - Space.Tight), 0, Space.Medium + Space.Tight / 2);
        // The view counts pages from 1, so index 0 asks for page 1.
        button.Bind(() => LeaderboardView.instance.MoveLeaderboardsGridsWithPaginationButtons(index + 1));
        return button.Attach(new PaginationButton
        {
            OnSprite = Plates.Chosen(size),
            SeparatorObject = button.Add(new Image(Plates.Silhouette(new(8, size.Y / 2), 4)) { Color = Palette.Saffron }, -size.X / 2, 0),
            IsTurnedOnStart = index == 0,
        });
    }

    void ShowMode(int index)
    {
        LeaderboardView.instance.TopPaginationAction(index + 1);
        (SingleDraw.Active, TrippleDraw.Active) = (index == 0, index == 1);
    }
}

/// <summary>What one page ranks, and how it is labelled.</summary>
sealed record BoardTopic(StatisticKind Kind, Phrase Heading, Phrase Label, Picture Icon)
{
    /// <summary>In the order of the pages.</summary>
    public static IReadOnlyList<BoardTopic> All { get; } =
    [
        new(StatisticKind.WinCount, Texts.BoardWins, Texts.Wins, Icons.Trophy),
        new(StatisticKind.WinRate, Texts.BoardWinRate, Texts.WinRate, Icons.Percent),
        new(StatisticKind.ShortestTimes, Texts.BoardFastest, Texts.PageFastest, Icons.Stopwatch),
        new(StatisticKind.FewestMoves, Texts.BoardFewestMoves, Texts.Moves, Icons.Exchange),
        new(StatisticKind.TotalGames, Texts.BoardGames, Texts.PageGames, Icons.Cards),
        new(StatisticKind.TotalTimes, Texts.BoardTime, Texts.PageTime, Icons.Hourglass),
    ];
}
