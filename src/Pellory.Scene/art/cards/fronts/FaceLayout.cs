using Pellory.Game;
using SkiaSharp;

namespace Pellory.Scene;

/// <summary>
/// The one plan that every face follows. A column shows only the top of a covered card and the draw-three fan only the left
/// of a fanned one, so the index (the rank over a small suit, and a large suit in the far corner) lies within both strips,
/// and the pips, the ace's ornament and the court figures keep below the top strip with clear space between.
/// </summary>
static class FaceLayout
{
    /// <summary>How much of a covered card a column shows, in design pixels: the step by which it lays each card lower.</summary>
    public static readonly float CoveredStrip = CardView.ColumnStep * Table.PixelsPerUnit;

    /// <summary>How much of a fanned card the fan shows, in design pixels: the step between its slots.</summary>
    public static readonly float FannedStrip = Table.FanStep * Table.PixelsPerUnit;

    /// <summary>The rank mark: its top left corner, its height, and the width that it is narrowed to when it would be wider.</summary>
    public static readonly SKRect Rank = SKRect.Create(9, 8, 54, 38);

    public static readonly SKPoint IndexSuit = new(22, 62);
    public const float IndexSuitHeight = 19;

    public static readonly SKPoint CornerSuit = new(113, 35);
    public const float CornerSuitHeight = 46;

    /// <summary>The top of everything under the index: so far below the strip that not a pixel of it shows at the smallest size.</summary>
    public const float FieldTop = 84;

    /// <summary>The rest of the face, in which the pips are laid out.</summary>
    public static readonly SKRect Field = new(10, FieldTop, CardShape.Width - 10, CardShape.Height - 7);

    /// <summary>Draws the index in one style: the rank over its suit at the left, and the suit again, large, in the right corner.</summary>
    public static void DrawIndex(Quill quill, RankMarks marks, int suit, int rank, Color color)
    {
        marks.Draw(quill, rank, Rank, color);
        quill.Suit(suit, IndexSuit.X, IndexSuit.Y, IndexSuitHeight, color);
        quill.Suit(suit, CornerSuit.X, CornerSuit.Y, CornerSuitHeight, color);
    }
}
