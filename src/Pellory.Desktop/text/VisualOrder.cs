using Topten.RichTextKit;
using Direction = Topten.RichTextKit.TextDirection;

namespace Pellory.Desktop;

/// <summary>
/// Puts a line's runs in order from left to right. In a left-to-right paragraph, a number that follows Persian words belongs
/// to their phrase and is turned round with it, which RichTextKit's own order overlooks.
/// </summary>
static class VisualOrder
{
    /// <param name="keepsBlanks">Whether blanks at the line's end take room, as they must under a caret.</param>
    public static List<FontRun> Of(TextLine line, bool fromRight, bool keepsBlanks)
    {
        var ordered = new List<FontRun>();

        // Where the right-to-left phrase that is being read has its left end.
        int? phrase = fromRight ? 0 : null;
        foreach (var run in line.Runs.OrderBy(run => run.RunKind == FontRunKind.Ellipsis ? int.MaxValue : run.Start))
        {
            if (run.RunKind == FontRunKind.TrailingWhitespace && !keepsBlanks)
                continue;
            if (run.Direction == Direction.RTL)
            {
                ordered.Insert(phrase ??= ordered.Count, run);
            }
            else if (phrase is { } place && (fromRight || IsNumeric(run)))
            {
                while (place < ordered.Count && ordered[place].Direction == Direction.LTR)
                    place++;
                ordered.Insert(place, run);
            }
            else
            {
                ordered.Add(run);
                phrase = null;
            }
        }

        return ordered;
    }

    static bool IsNumeric(FontRun run) => run.CodePoints.All(point => point <= char.MaxValue && IsNumeric((char)point));

    static bool IsNumeric(char character) => char.IsDigit(character) || character is '.' or ',' or ':' or '/' or '٫' or '٬';
}
