using SkiaSharp;

namespace Pellory.Scene;

/// <summary>The traditional arrangements of two to ten pips, all of one size, as on a printed card.</summary>
static class Pips
{
    const float Third = 1 / 3f;

    /// <summary>
    /// From the two upwards: the rows, from −1 at the top to 1 at the bottom, that hold a pair of pips, and those that hold one
    /// in the middle; and the pips' size, which is as large as the rows leave room for. The four rows of a nine or a ten take
    /// smaller pips, or the columns would run together into one chain at a small window.
    /// </summary>
    static readonly (float[] Pairs, float[] Singles, float Scale)[] Layouts =
    [
        ([], [-1, 1], 1.36f),
        ([], [-1, 0, 1], 1.2f),
        ([-1, 1], [], 1.2f),
        ([-1, 1], [0], 1.2f),
        ([-1, 0, 1], [], 1.2f),
        ([-1, 0, 1], [-0.5f], 1.2f),
        ([-1, 0, 1], [-0.5f, 0.5f], 1.2f),
        ([-1, -Third, Third, 1], [0], 0.8f),
        ([-1, -Third, Third, 1], [-2 * Third, 2 * Third], 0.8f),
    ];

    /// <summary>
    /// Lays the pips out in the field, whose top and bottom the outermost pips touch. The pips are the given height times
    /// the layout's size, the pairs stand apart by the given share of the field's width, and the pips below the middle are
    /// turned over.
    /// </summary>
    public static void Draw(Quill quill, int suit, int rank, SKRect field, float size, float spread)
    {
        var (pairs, singles, scale) = Layouts[rank - 2];
        var height = size * scale;
        var across = spread * field.Width / 2;
        var down = (field.Height - height) / 2;
        foreach (var row in pairs)
        {
            DrawPip(field.MidX - across, row);
            DrawPip(field.MidX + across, row);
        }

        foreach (var row in singles)
            DrawPip(field.MidX, row);

        void DrawPip(float x, float row)
        {
            using var place = quill.At(x, field.MidY + row * down, degrees: row > 0 ? 180 : 0);
            quill.Suit(suit, 0, 0, height, Suits.ColorOf(suit));
        }
    }
}
