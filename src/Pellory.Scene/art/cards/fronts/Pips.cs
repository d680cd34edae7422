using SkiaSharp;

namespace Pellory.Scene;

/// <summary>The traditional arrangements of two to ten pips.</summary>
static class Pips
{
    const float Third = 1 / 3f;

    /// <summary>From the two upwards: the rows, from −1 to 1, that hold a pair of pips, and those that hold one in the middle.</summary>
    static readonly (float[] Pairs, float[] Singles, float Scale)[] Layouts =
    [
        ([], [-0.64f, 0.64f], 1.7f),
        ([], [-0.92f, 0, 0.92f], 1.3f),
        ([-0.72f, 0.72f], [], 1.42f),
        ([-0.8f, 0.8f], [0], 1.32f),
        ([-0.94f, 0, 0.94f], [], 1.2f),
        ([-0.94f, 0, 0.94f], [-0.47f], 1.14f),
        ([-0.94f, 0, 0.94f], [-0.47f, 0.47f], 1.14f),
        ([-1, -Third, Third, 1], [0], 1),
        ([-1, -Third, Third, 1], [-2 * Third, 2 * Third], 1),
    ];

    /// <summary>Whether the rank has a column of pips on the left, which tells the suit of a fanned card.</summary>
    public static bool ReachLeft(int rank) => rank is >= 4 and < Ranks.Jack;

    /// <summary>Lays the pips out so that the outermost centres of a ten, whose pips have the given height, span the field.</summary>
    public static void Draw(Quill quill, int suit, int rank, SKRect field, float height)
    {
        var (pairs, singles, scale) = Layouts[rank - 2];
        foreach (var row in pairs)
        {
            DrawPip(field.Left, row);
            DrawPip(field.Right, row);
        }

        foreach (var row in singles)
            DrawPip(field.MidX, row);

        void DrawPip(float x, float row)
        {
            using var place = quill.At(x, field.MidY + row * field.Height / 2, degrees: row > 0 ? 180 : 0);
            quill.Suit(suit, 0, 0, height * scale, Suits.ColorOf(suit));
        }
    }
}
