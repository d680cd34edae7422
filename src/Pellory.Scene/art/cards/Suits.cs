/*
 * Keeps the suit signs as SVG path data and gives each suit's colour, outline or finished drawing.
 * The suit number is the index into the outlines, and each drawing parses a new path and disposes
 * it.
 */
using SkiaSharp;

namespace Pellory.Scene;

/// <summary>The four suit signs.</summary>
static class Suits
{
    public const int Spades = 0;
    public const int Clubs = 1;
    public const int Hearts = 2;
    public const int Diamonds = 3;
    public const int Count = 4;

    /// <summary>The height of an outline as <see cref="Path"/> gives it.</summary>
    public const float Size = 100;

    /// <summary>
    /// In the order of the constants above. The heart is 96 high and the diamond 102, so Size is
    /// exact only for the black suits.
    /// </summary>
    static readonly string[] Outlines =
    [
        "M0-50C10-32 45-14 45 11C45 25 35 33 24 33C15 33 8 29 4 22C5 35 9 44 18 50H-18C-9 44-5 35-4 22"
            + "C-8 29-15 33-24 33C-35 33-45 25-45 11C-45-14-10-32 0-50Z",
        "M0-50C13-50 22-40 22-28C22-20 18-14 13-9C17-11 22-12 26-12C39-12 48-2 48 10C48 23 39 33 26 33C16 33 8 27 4 19C4 34 9 44 18 50"
            + "H-18C-9 44-4 34-4 19C-8 27-16 33-26 33C-39 33-48 23-48 10C-48-2-39-12-26-12C-22-12-17-11-13-9C-18-14-22-20-22-28"
            + "C-22-40-13-50 0-50Z",
        "M0 49C-10 29-47 7-47-21C-47-37-37-47-24-47C-12-47-3-39 0-27C3-39 12-47 24-47C37-47 47-37 47-21C47 7 10 29 0 49Z",
        "M0-51Q17-22 41 0Q17 22 0 51Q-17 22-41 0Q-17-22 0-51Z",
    ];

    /// <summary>
    /// Holds only while both red suits are numbered after the black ones.
    /// </summary>
    public static bool IsRed(int suit) => suit >= Hearts;

    public static Color ColorOf(int suit) => IsRed(suit) ? Palette.Pomegranate : Palette.Ink;

    /// <summary>A new outline, <see cref="Size"/> high and centred on the origin. The caller disposes it.</summary>
    public static SKPath Path(int suit) => SKPath.ParseSvgPathData(Outlines[suit]);

    /// <summary>
    /// Moves before it scales, so the centre stays in the caller's units. A height of 50 gives a
    /// scale of 0.5, which also halves the width of a stroke paint.
    /// </summary>
    public static void Draw(SKCanvas canvas, int suit, SKPoint centre, float height, SKPaint paint)
    {
        using var path = Path(suit);
        canvas.Save();
        canvas.Translate(centre);
        canvas.Scale(height / Size);
        canvas.DrawPath(path, paint);
        canvas.Restore();
    }
}
