namespace Pellory.Game;

/// <summary>Which pile a card was let go over, judged by the card's centre. The scene's pile places lie inside these bands.</summary>
static class DropGrid
{
    const float ColumnsTop = 3;
    const float FoundationsTop = 4;

    /// <summary>The edges of the seven bands, from the left. An edge itself belongs to neither neighbour.</summary>
    static ReadOnlySpan<float> Edges => [-2.8f, -2.0f, -1.2f, -0.4f, 0.4f, 1.2f, 2.0f, 2.8f];

    public static int? PileAt(Vector3 point)
    {
        for (var band = 0; band < Piles.Columns.Length; band++)
        {
            if (point.X > Edges[band] && point.X < Edges[band + 1])
                return PileIn(band, point.Y);
        }

        return null;
    }

    /// <summary>The stock and the waste take no drop, so over them the columns reach all the way up.</summary>
    static int? PileIn(int band, float y) => y switch
    {
        _ when band >= Piles.Foundations.Length => Piles.Columns[band],
        < ColumnsTop => Piles.Columns[band],
        > ColumnsTop and < FoundationsTop => Piles.Foundations[band],
        _ => null,
    };
}
