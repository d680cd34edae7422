using SkiaSharp;
using Topten.RichTextKit;
using Topten.RichTextKit.Utils;
using Direction = Topten.RichTextKit.TextDirection;
using TextDirection = Pellory.Engine.TextDirection;

namespace Pellory.Desktop;

/// <summary>
/// The one place where text is shaped and ordered. RichTextKit shapes it and breaks its lines; they are placed here, by one
/// measure for all fonts, so that Latin and Persian labels of one size sit alike. Any thread may call it.
/// </summary>
static class Typesetter
{
    // In units of the font's size.
    const float LatinLinePitch = 1.3f, PersianLinePitch = 1.55f, LineBody = 1.1f;
    const float LatinBaseline = 0.36f, PersianBaseline = 0.3f;

    /// <summary>In design pixels. A text that does not fit at this size is cut off with an ellipsis.</summary>
    const float SmallestSize = 20;

    /// <summary>No box holds more, and a message from outside may be of any length.</summary>
    const int LongestText = 4000;

    static readonly TextRun Sample = new("P پ", new(99), 20, FontWeight.Bold, TextAlign.Centre, TextDirection.Automatic, false, null);
    static readonly Lock OneAtATime = new();
    static readonly Fonts Fonts = new();

    static Typesetter() => FontFallback.CharacterMatcher = Fonts;

    /// <summary>Loads the fonts, then on another thread the Unicode tables, all of which the first label needs.</summary>
    /// <exception cref="StartException">No installed font can draw one of the scripts of the labels.</exception>
    public static void WarmUp()
    {
        lock (OneAtATime)
        {
            if (Fonts.Missing() is { } missing)
                throw new StartException(missing);
        }

        Task.Run(static () => Rasterise(Sample, 1).Dispose());
    }

    public static Raster Rasterise(TextRun run, float scale) => Set(run, scale).Rasterise(run.Ink);

    public static SetText Set(TextRun run, float scale)
    {
        var text = Tidy(run.Text);
        var isPersian = text.AsSpan().ContainsAnyInRange('\u0600', '\u06FF');
        var pitch = isPersian ? PersianLinePitch : LatinLinePitch;
        var box = Vector2.Round(run.Box * scale);

        lock (OneAtATime)
        {
            var (block, size) = Fit(text, run, scale, pitch);
            var fromRight = block.BaseDirection == Direction.RTL;
            var runs = new List<GlyphRun>();
            var caretAt = run.Caret is { } index ? text[..Math.Clamp(index, 0, text.Length)].EnumerateRunes().Count() : -1;
            var (caretX, caretY) = (box.X * ((int)run.Align + 1) / 2, box.Y / 2);
            for (var i = 0; i < block.Lines.Count; i++)
            {
                var middle = box.Y / 2 + (i - (block.Lines.Count - 1) / 2f) * pitch * size;
                var baseline = MathF.Round(middle + (isPersian ? PersianBaseline : LatinBaseline) * size);
                var pieces = VisualOrder.Of(block.Lines[i], fromRight, keepsBlanks: run.Caret is not null);
                var x = (box.X - pieces.Sum(piece => piece.Width)) * ((int)run.Align + 1) / 2;
                foreach (var piece in pieces)
                {
                    runs.Add(Place(piece, x, baseline));
                    if (HoldsCaret(piece, caretAt))
                        (caretX, caretY) = (x + piece.GetXCoordOfCodePointIndex(caretAt) - piece.XCoord, middle);
                    x += piece.Width;
                }
            }

            var caretWidth = MathF.Max(1, MathF.Round(size / 16));
            var caret = SKRect.Create(MathF.Round(caretX), caretY - size * LineBody / 2, caretWidth, size * LineBody);
            block.Clear();
            return new SetText(size, runs, run.Caret is null ? null : caret);
        }
    }

    /// <summary>RichTextKit throws on a direction isolate that spans paragraphs, so a word joiner takes each such mark's place.</summary>
    static string Tidy(string text) => string
        .Concat(text.Take(LongestText).Select(character => character is >= '\u2066' and <= '\u2069' ? '\u2060' : character))
        .ReplaceLineEndings("\n")
        .TrimEnd('\n');

    /// <summary>Lays the text out ever smaller until it fits its box. A side of no length sets no limit.</summary>
    static (TextBlock Block, float Size) Fit(string text, TextRun run, float scale, float pitch)
    {
        var room = new Vector2(run.Box.X > 0 ? run.Box.X * scale : 1e6f, run.Box.Y > 0 ? run.Box.Y * scale : 1e6f);
        var (size, smallest) = (run.FontSize * scale, MathF.Min(run.FontSize, SmallestSize) * scale);
        var block = new TextBlock { FontMapper = Fonts, Alignment = TextAlignment.Left, MaxWidth = run.Wraps ? room.X : null };
        var direction = run.Direction == TextDirection.Automatic ? Script.DirectionOf(text) : run.Direction;
        block.BaseDirection = direction == TextDirection.RightToLeft ? Direction.RTL : Direction.LTR;

        while (true)
        {
            block.Clear();
            block.AddText(text, new Style { FontSize = size, FontWeight = (int)run.Weight });
            var share = MathF.Min(room.X / block.MeasuredWidth, room.Y / (size * (LineBody + (block.LineCount - 1) * pitch)));
            if (text.Length == 0 || (share >= 1 && (size <= smallest || !BreaksAWord(block))))
                return (block, size);
            if (size <= smallest)
                break;

            // Smaller text also needs fewer lines, so a wrapped one is brought down gently.
            size = MathF.Max(smallest, size * (run.Wraps ? Math.Clamp(MathF.Sqrt(share) + 0.1f, 0.5f, 0.95f) : share * 0.995f));
        }

        block.MaxWidth = room.X;
        block.MaxLines = block.LineCount > 1 ? Math.Max(1, (int)((room.Y / size - LineBody) / pitch) + 1) : 1;
        return (block, size);
    }

    /// <summary>Whether a short text was broken inside a word, which a smaller size would avoid. Long ones may hold addresses.</summary>
    static bool BreaksAWord(TextBlock block) => block.Length < 40 && block.Lines.Skip(1).Any(line =>
        line.Start < block.Length && IsLetter(block.CodePoints[line.Start - 1]) && IsLetter(block.CodePoints[line.Start]));

    static bool IsLetter(int codePoint) => codePoint <= char.MaxValue && char.IsLetter((char)codePoint);

    /// <summary>The caret stands behind the character before it, and so on the side where the next one of its script will appear.</summary>
    static bool HoldsCaret(FontRun piece, int index) =>
        piece.RunKind != FontRunKind.Ellipsis && (index == 0 ? piece.Start == 0 : piece.Start < index && index <= piece.End);

    static GlyphRun Place(FontRun piece, float x, float baseline)
    {
        var shift = new SKPoint(x - piece.XCoord, baseline - piece.Line.YCoord - piece.Line.BaseLine);
        var text = Utf32Utils.FromUtf32(piece.CodePoints);
        return new GlyphRun(text, piece.Typeface, [.. piece.Glyphs], [.. piece.GlyphPositions.Select(position => position + shift)]);
    }
}
