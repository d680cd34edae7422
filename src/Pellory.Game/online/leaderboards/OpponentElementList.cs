using Pellory.Backend;

namespace Pellory.Game;

/// <summary>The rows of one top list. A row is made when an answer first needs it, so that start-up pays for none of the 240.</summary>
/// <param name="createRow">Adds the row of an index to the grid.</param>
/// <param name="emptyNotice">Speaks when an answer leaves no row on show.</param>
public sealed class OpponentElementList(ScrollView grid, Func<int, OpponentLeaderboardElement> createRow, EmptyBoardNotice emptyNotice)
{
    public const int Length = 20;

    readonly List<OpponentLeaderboardElement> rows = [];

    public ScrollView Grid { get; } = grid;

    public IReadOnlyList<OpponentLeaderboardElement> Rows => rows;

    internal void Fill(GetLeaderboardResult result)
    {
        var entries = result.Leaderboard ?? [];
        while (rows.Count < Math.Min(entries.Count, Length))
            rows.Add(createRow(rows.Count));

        for (var i = 0; i < rows.Count; i++)
        {
            if (i < entries.Count)
                rows[i].Fill(entries[i]);
            else
                rows[i].Owner.Active = false;
        }

        Arrange();
    }

    void Arrange()
    {
        var height = 0f;
        foreach (var row in rows.Select(row => row.Owner).Where(row => row.Active))
        {
            row.Position = row.Position with { Y = height + row.Size.Y / 2 };
            height += row.Size.Y;
        }

        Grid.ContentHeight = height;
        emptyNotice.IsListEmpty = height == 0;
    }
}
