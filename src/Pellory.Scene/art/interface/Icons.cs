/*
 * Turns short strings of SVG path data into pictures, all through Line, which scales the grid up
 * to the picture's size and strokes the data and any rings with one pen. Nothing is filled, so a
 * shape does not hide what lies behind it, and a drawing must leave out the parts that should not
 * show. Each picture is built once, and a new icon needs only path data within 0 to 24.
 */
using SkiaSharp;

namespace Pellory.Scene;

/// <summary>The icon family: white line drawings on a grid of 24, to be tinted where they are shown.</summary>
static class Icons
{
    public const float Size = 54;
    const float Grid = 24;
    /// <summary>
    /// Shared by the on and off icons, so that the two states differ only in what is appended.
    /// Appended data must open with its own M, or it would carry on from the last point.
    /// </summary>
    const string Speaker = "M3 9H6.5L11.5 4.5V19.5L6.5 15H3Z ", Quavers = "M9 18V5.5L19 3.5V16 ";

    public static Picture Home { get; } = Line(
        "M5 21V11C5 7.5 9.5 6 12 3C14.5 6 19 7.5 19 11V21Z M9.5 21V15.5C9.5 14 11 13.3 12 12.2C13 13.3 14.5 14 14.5 15.5V21");
    public static Picture NewGame { get; } = Line(
        "M7 3H17A2 2 0 0 1 19 5V19A2 2 0 0 1 17 21H7A2 2 0 0 1 5 19V5A2 2 0 0 1 7 3Z M12 8.5V15.5 M8.5 12H15.5");
    public static Picture Lamp { get; } = Line(
        "M9 17C9 14.5 6 13 6 9A6 6 0 0 1 18 9C18 13 15 14.5 15 17Z M10 20.7H14 M12 17V11.5");
    public static Picture Undo { get; } = Line("M9 4L4 9L9 14 M4 9H14.5A5.5 5.5 0 0 1 14.5 20H9");
    /// <summary>
    /// Each rail breaks off where its ring sits: a ring at 14.5 with radius 2.5 spans 12 to 17, so
    /// the line stops at 12 and resumes at 17. If a ring moves, its gap has to move too.
    /// </summary>
    public static Picture Settings { get; } =
        Line("M4 6H12 M17 6H20 M4 12H7 M12 12H20 M4 18H13 M18 18H20", rings: [(14.5f, 6), (9.5f, 12), (15.5f, 18)]);
    /// <summary>
    /// The last four strokes are 0.4 long, far less than the pen's 1.9, and so read as dots.
    /// </summary>
    public static Picture Themes { get; } = Line(
        "M12 21.5A9.5 9.5 0 1 1 21.5 12C21.5 14.6 19.6 15.5 17.5 15.5H15.5C13.6 15.5 13 17 13.8 18.3C14.6 19.7 14 21.5 12 21.5Z " +
        "M7 13V13.4 M8.2 8.3V8.7 M12.6 6.6V7 M16.6 9.4V9.8");
    public static Picture Star { get; } = Line(
        "M12 2L14.9 4.9H19.1V9.1L22 12L19.1 14.9V19.1H14.9L12 22L9.1 19.1H4.9V14.9L2 12L4.9 9.1V4.9H9.1Z", rings: [(12, 12)]);
    public static Picture Statistics { get; } = Line("M4 20V13H9.3V20 M9.3 13V4H14.7V20 M14.7 9H20V20 M2.5 20H21.5");
    public static Picture Trophy { get; } = Line(
        "M7 4H17V10A5 5 0 0 1 7 10Z M7 6H3.5C3.5 9.5 5 11 7.3 11.5 M17 6H20.5C20.5 9.5 19 11 16.7 11.5 M12 15V20 M8 20.3H16");
    public static Picture Sound { get; } = Line(Speaker + "M15 9A4.2 4.2 0 0 1 15 15 M18 6A8.5 8.5 0 0 1 18 18");
    public static Picture SoundOff { get; } = Line(Speaker + "M15.5 9.5L20.5 14.5 M20.5 9.5L15.5 14.5");
    /// <summary>
    /// The stems run down to the right edge of the rings: 6.5 + 2.5 = 9 and 16.5 + 2.5 = 19.
    /// </summary>
    public static Picture Music { get; } = Line(Quavers, rings: [(6.5f, 18), (16.5f, 16)]);
    public static Picture MusicOff { get; } = Line(Quavers + "M2.5 3.5L22 21", rings: [(6.5f, 18), (16.5f, 16)]);
    public static Picture Close { get; } = Line("M6 6L18 18 M18 6L6 18");
    public static Picture Check { get; } = Line("M5 12.5L10 17.5L19 7");
    public static Picture Lock { get; } = Line("M5.5 11H18.5V20.5H5.5Z M8 11V7.5A4 4 0 0 1 16 7.5V11 M12 14.7V16.8");
    public static Picture Video { get; } = Line(
        "M5 5H19A2 2 0 0 1 21 7V17A2 2 0 0 1 19 19H5A2 2 0 0 1 3 17V7A2 2 0 0 1 5 5Z M10 9L15 12L10 15Z");
    public static Picture Refresh { get; } = Line("M19.5 14.5A8 8 0 1 1 19.2 8.5 M20 3.5V9H14.5");
    /// <summary>
    /// The head is two half circles, because SVG drops an arc that ends where it starts.
    /// </summary>
    public static Picture Person { get; } = Line(
        "M8 8A4 4 0 1 1 16 8A4 4 0 1 1 8 8 M4.5 20.5C5 16.5 8 15 12 15C16 15 19 16.5 19.5 20.5");
    public static Picture Pen { get; } = Line("M4 20L5 15.5L16.5 4L20 7.5L8.5 19Z M14 6.5L17.5 10");
    public static Picture Percent { get; } = Line("M18.5 5L5.5 19", rings: [(7, 7), (17, 17)]);
    public static Picture Stopwatch { get; } = Line(
        "M4.5 13.5A7.5 7.5 0 1 1 19.5 13.5A7.5 7.5 0 1 1 4.5 13.5 M12 13.5L15 10.5 M12 6V2.8 M9.5 2.8H14.5");
    public static Picture Hourglass { get; } = Line(
        "M5.5 3H18.5 M5.5 21H18.5 M7.5 3C7.5 13 16.5 11 16.5 21 M16.5 3C16.5 13 7.5 11 7.5 21");
    public static Picture Exchange { get; } = Line("M4 8H19 M15.5 4.5L19 8L15.5 11.5 M20 16H5 M8.5 12.5L5 16L8.5 19.5");
    /// <summary>
    /// The rear card is an open line along its top and right, the only sides that show.
    /// </summary>
    public static Picture Cards { get; } = Line(
        "M6 7H14A2 2 0 0 1 16 9V19A2 2 0 0 1 14 21H6A2 2 0 0 1 4 19V9A2 2 0 0 1 6 7Z M9 3H17A3 3 0 0 1 20 6V16");
    public static Picture Offline { get; } = Line(
        "M7 18.5A4.5 4.5 0 0 1 6.3 9.6A6 6 0 0 1 17.8 10.5A4 4 0 0 1 17.5 18.5Z M10 11L14 15 M14 11L10 15");
    public static Picture Question { get; } = Line("M7.5 8.5A4.5 4.5 0 1 1 14.3 12.3C12.7 13.2 12 14 12 15.7 M12 20V20.1");
    public static Picture Sparkles { get; } = Line(
        "M10 6C10.7 11 12 12.8 17 13.5C12 14.2 10.7 16 10 21C9.3 16 8 14.2 3 13.5C8 12.8 9.3 11 10 6Z M18.5 3V8 M16 5.5H21");

    /// <param name="path">SVG path data.</param>
    /// <param name="rings">The centres of small circles.</param>
    static Picture Line(string path, (float X, float Y)[]? rings = null) => new(Size, Size, canvas =>
    {
        // Scaling by 54 / 24 = 2.25 comes first, so the path, the ring radius and the pen are all
        // in grid units; the 1.9 line comes out 4.275 wide.
        canvas.Scale(Size / Grid);
        using var outline = SKPath.ParseSvgPathData(path);
        using var pen = Brushes.Stroke(Color.White, 1.9f);
        canvas.DrawPath(outline, pen);
        foreach (var (x, y) in rings ?? [])
            canvas.DrawCircle(x, y, 2.5f, pen);
    });
}
