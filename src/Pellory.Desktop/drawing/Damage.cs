using System.Runtime.InteropServices;

namespace Pellory.Desktop;

/// <summary>The parts of the window whose pixels differ between two drawings of it.</summary>
sealed class Damage
{
    /// <summary>When more than this share of the window has changed, one pass over all of it is cheaper than several over parts.</summary>
    const float MostOfTheWindow = 0.5f;

    /// <summary>Two drawings with more unmatched pairs of items than this are taken to have nothing in common.</summary>
    const int MostPairs = 1 << 16;

    readonly List<PixelBox> boxes = [];
    ushort[] common = [];

    /// <summary>Boxes that do not overlap, none of which cuts a <see cref="Stroke.IsWhole"/> stroke. Empty when nothing changed.</summary>
    public ReadOnlySpan<PixelBox> Boxes => CollectionsMarshal.AsSpan(boxes);

    /// <summary>Makes the whole window the damage.</summary>
    public void All(PixelBox window)
    {
        boxes.Clear();
        boxes.Add(window);
    }

    /// <summary>
    /// Where neither drawing has an item of its own, both lay the same items in the same order, and so paint the same pixels.
    /// The items that the two share in order are found as their longest common subsequence.
    /// </summary>
    public void Between(ReadOnlySpan<Stroke> before, ReadOnlySpan<Stroke> after, PixelBox window)
    {
        boxes.Clear();
        var start = 0;
        while (start < before.Length && start < after.Length && before[start] == after[start])
            start++;
        var (beforeEnd, afterEnd) = (before.Length, after.Length);
        while (beforeEnd > start && afterEnd > start && before[beforeEnd - 1] == after[afterEnd - 1])
            (beforeEnd, afterEnd) = (beforeEnd - 1, afterEnd - 1);

        if (!Compare(before[start..beforeEnd], after[start..afterEnd]))
        {
            All(window);
            return;
        }

        Settle(after, window);
    }

    /// <returns>False when there are too many items to compare.</returns>
    bool Compare(ReadOnlySpan<Stroke> before, ReadOnlySpan<Stroke> after)
    {
        var (rows, columns) = (before.Length, after.Length);
        if ((long)(rows + 1) * (columns + 1) > MostPairs)
            return false;
        if (common.Length < (rows + 1) * (columns + 1))
            common = new ushort[MostPairs];

        // common[i, j] is the length of the longest common subsequence of before[i..] and after[j..].
        var width = columns + 1;
        for (var i = rows; i >= 0; i--)
        {
            for (var j = columns; j >= 0; j--)
            {
                common[i * width + j] = (ushort)(i == rows || j == columns ? 0
                    : before[i] == after[j] ? common[(i + 1) * width + j + 1] + 1
                    : Math.Max(common[(i + 1) * width + j], common[i * width + j + 1]));
            }
        }

        var (row, column) = (0, 0);
        while (row < rows && column < columns)
        {
            if (before[row] == after[column])
                (row, column) = (row + 1, column + 1);
            else if (common[(row + 1) * width + column] >= common[row * width + column + 1])
                Add(before[row++].Reach);
            else
                Add(after[column++].Reach);
        }

        for (; row < rows; row++)
            Add(before[row].Reach);
        for (; column < columns; column++)
            Add(after[column].Reach);
        return true;
    }

    void Add(PixelBox box)
    {
        if (!box.IsEmpty)
            boxes.Add(box);
    }

    /// <summary>Grows the boxes over the whole strokes that they would cut, and joins those that overlap.</summary>
    void Settle(ReadOnlySpan<Stroke> after, PixelBox window)
    {
        for (var grew = true; grew;)
        {
            grew = false;
            for (var i = 0; i < boxes.Count; i++)
            {
                foreach (ref readonly var stroke in after)
                {
                    if (stroke.IsWhole && boxes[i].Overlaps(stroke.Reach) && !boxes[i].Contains(stroke.Reach))
                        (boxes[i], grew) = (boxes[i].Union(stroke.Reach), true);
                }

                for (var j = boxes.Count - 1; j > i; j--)
                {
                    if (!boxes[i].Overlaps(boxes[j]))
                        continue;
                    (boxes[i], grew) = (boxes[i].Union(boxes[j]), true);
                    boxes.RemoveAt(j);
                }
            }
        }

        long area = 0;
        for (var i = 0; i < boxes.Count; i++)
            area += (boxes[i] = boxes[i].Intersect(window)).Area;
        if (area > window.Area * MostOfTheWindow)
            All(window);
    }
}
