/*
 * Stacks one page for each board topic down the canvas and keys the pages by statistic, so that
 * other code can find and fill them. The constructor calls AddPage for each topic, which builds
 * the heading, the player's own row and the scroll list. Rows of the list are not built here but
 * by AddRow, which is handed over as a factory. Both kinds of row take their three columns from
 * the same helpers, which keeps them aligned.
 */
using Pellory.Game;

namespace Pellory.Scene;

/// <summary>The six pages of one draw mode, one below the other. Each has a heading, the player's own row and a top list.</summary>
sealed class BoardStack : SceneObject
{
    // The rank's column holds any rank that the service can give, ten digits, on one line and no smaller than a footnote.
    const float HeadingHeight = 84, RowHeight = 88, RankWidth = 150, ScoreWidth = 170;
    const int Medals = 3;

    static readonly TextStyle RankStyle = TextStyle.Note with { Weight = FontWeight.Bold, Color = Palette.Ivory };
    static readonly TextStyle NameStyle = TextStyle.Note with { Weight = FontWeight.Medium, Color = Palette.Ivory };

    readonly Vector2 pageSize;

    public BoardStack(Vector2 pageSize, float firstY)
    {
        this.pageSize = pageSize;
        // The index places the page and the kind is its key, so two topics of one kind would make
        // this throw.
        Pages = BoardTopic.All.Index().ToDictionary(page => page.Item.Kind, page => AddPage(page.Item, page.Index, firstY));
    }

    public IReadOnlyDictionary<StatisticKind, ElderParentLeaderboardElement> Pages { get; }

    // The scroll bar runs beside the rows.
    float RowWidth => pageSize.X - Space.Small;

    /// <summary>
    /// What the rank, the score and the spaces leave over; widening either column narrows the
    /// names.
    /// </summary>
    float NameWidth => RowWidth - RankWidth - ScoreWidth - Space.Medium - Space.Tight;

    ElderParentLeaderboardElement AddPage(BoardTopic topic, int index, float firstY)
    {
        // PageDistance is in world units, so it is turned into canvas units here. Page 0 lies at
        // firstY itself.
        var y = firstY + index * LeaderboardView.PageDistance * Table.PixelsPerUnit;
        // Only the first page can be seen at the start; the others are present but fully
        // transparent.
        var page = this.Add(new SceneObject { Opacity = index == 0 ? 1 : 0 }, 0, y);
        var top = -pageSize.Y / 2;
        page.Add(new Caption(topic.Heading, TextStyle.Strong.In(Palette.Saffron), RowWidth), 0, top + HeadingHeight / 2);

        // The list gets the height that heading and own row leave, and the offset below sets its
        // lower edge on the page's.
        var listSize = pageSize - new Vector2(0, HeadingHeight + RowHeight + Space.Tight);
        var list = page.Add(new ScrollList(listSize), 0, (pageSize.Y - listSize.Y) / 2);
        // One notice object is shared by the own row and the top list, so both act on the same two
        // captions.
        var notice = new EmptyBoardNotice(AddNotice(list, Texts.EmptyBoard), AddNotice(list, Texts.OnlyYouOnBoard));
        return page.Attach(new ElderParentLeaderboardElement
        {
            index = index + 1,
            Own = AddOwnRow(page, top + HeadingHeight + RowHeight / 2, topic.Kind, notice),
            Top = new(list, place => AddRow(list.Content, place, topic.Kind), notice),
        });
    }

    SceneObject AddNotice(SceneObject list, Phrase text) =>
        list.Add(new Caption(text, TextStyle.Note, RowWidth) { Active = false }, 0, -2 * RowHeight);

    /// <summary>
    /// The name is a fixed caption for "you", of which only the English label is handed to the
    /// element.
    /// </summary>
    MyLeaderboardElement AddOwnRow(SceneObject page, float y, StatisticKind kind, EmptyBoardNotice notice)
    {
        var row = AddRowBox(page, y);
        row.Add(new Image(Plates.Chosen(row.Size - new Vector2(4))));
        return row.Attach(new MyLeaderboardElement
        {
            Kind = kind,
            Notice = notice,
            rankText = AddRank(row, RankStyle),
            nameText = AddName(row, new Caption(Texts.You, RankStyle, NameWidth, TextAlign.Left)).English,
            scoreText = AddScore(row, RankStyle),
            rankTextSize = RankStyle.FontSize,
            nameTextSize = RankStyle.FontSize,
            scoreTextSize = RankStyle.FontSize,
        });
    }

    /// <summary>
    /// Places count from 0: rows 0, 2, 4 and so on get a tinted ground, and rows 0 to 2 a medal.
    /// The medal is added before the rank, which is then drawn over it in the same column. The row
    /// is left at height 0, as this method does not position it.
    /// </summary>
    OpponentLeaderboardElement AddRow(SceneObject list, int place, StatisticKind kind)
    {
        var row = AddRowBox(list, 0);
        if (place % 2 == 0)
            row.Add(new Image(Plates.Silhouette(row.Size, Plates.ChosenRadius)) { Color = Palette.Lapis.WithAlpha(0.45f) });
        if (place < Medals)
            row.Add(new Image(Plates.StarTileSilhouette) { Size = new(72), Color = MedalColour(place) }, (RankWidth - RowWidth) / 2, 0);

        return row.Attach(new OpponentLeaderboardElement
        {
            Kind = kind,
            rankText = AddRank(row, RankStyle.In(place < Medals ? Palette.Ink : Palette.Mist)),
            nameText = AddName(row, Labels.Name(NameStyle, NameWidth, TextAlign.Left)),
            scoreText = AddScore(row, RankStyle.In(Palette.Saffron)),
            rankTextSize = RankStyle.FontSize,
            nameTextSize = NameStyle.FontSize,
            scoreTextSize = RankStyle.FontSize,
        });
    }

    /// <summary>
    /// Asked only for places below Medals, so the last case stands for place 2.
    /// </summary>
    static Color MedalColour(int place) => place switch { 0 => Palette.Saffron, 1 => Palette.Mist, _ => Palette.Turquoise };

    /// <summary>A row keeps what it holds to itself: a name may stack marks on a letter as high as the list.</summary>
    SceneObject AddRowBox(SceneObject parent, float y) =>
        parent.Add(new SceneObject { Size = new(RowWidth, RowHeight), ClipsChildren = true }, (RowWidth - pageSize.X) / 2, y);

    /// <summary>
    /// Positions are centres measured from the row's middle, so this puts the column's left edge on
    /// the row's. The dash stands until a rank is written.
    /// </summary>
    Label AddRank(SceneObject row, TextStyle style) =>
        row.Add(Labels.Figure(style, RankWidth - Space.Tight, text: "-"), (RankWidth - RowWidth) / 2, 0);

    /// <summary>
    /// Starts the name one tight space after the rank's column, and returns it in its own type so
    /// that the caller can still reach a caption's labels.
    /// </summary>
    T AddName<T>(SceneObject row, T name) where T : SceneObject => row.Add(name, (NameWidth - RowWidth) / 2 + RankWidth + Space.Tight, 0);

    /// <summary>
    /// Ends a small space short of the row's right edge.
    /// </summary>
    Label AddScore(SceneObject row, TextStyle style) =>
        row.Add(Labels.Figure(style, ScoreWidth, TextAlign.Right, "-"), (RowWidth - ScoreWidth) / 2 - Space.Small, 0);
}
