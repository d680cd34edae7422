namespace Pellory.Desktop.Tests;

public sealed class TypesetterTests
{
    static readonly Vector2 Room = new(600, 100);

    [Theory]
    [InlineData("امتیاز 123 برای Ali است", TextDirection.Automatic, "است Ali برای 123 امتیاز")]
    [InlineData("سلام Ali Reza خوبی", TextDirection.Automatic, "خوبی Ali Reza سلام")]
    [InlineData("زمان 0:1:5", TextDirection.Automatic, "0:1:5 زمان")]
    [InlineData("Ali و رضا", TextDirection.Automatic, "Ali رضا و")]
    [InlineData("Ali و رضا", TextDirection.RightToLeft, "رضا و Ali")]
    [InlineData("by علی 123 رضا today", TextDirection.LeftToRight, "by رضا 123 علی today")]
    [InlineData("by علی 12 today 34", TextDirection.LeftToRight, "by 12 علی today 34")]
    public void Mixed_text_reads_in_the_right_order(string text, TextDirection direction, string wordsFromTheLeft)
    {
        var runs = Typesetter.Set(Run(text) with { Direction = direction }, 1).Runs.OrderBy(run => run.Positions.Min(glyph => glyph.X));
        Assert.Equal(wordsFromTheLeft, string.Join(' ', runs.Select(run => run.Text.Trim()).Where(word => word.Length > 0)));
    }

    [Fact]
    public void Persian_letters_are_joined_and_run_from_the_right()
    {
        var word = Assert.Single(Typesetter.Set(Run("سسس"), 1).Runs);
        Assert.Equal("Noto Sans Arabic UI", word.Typeface.FamilyName);
        Assert.Equal(3, word.Glyphs.Distinct().Count());
        Assert.True(CaretOf("سسس", 0) > CaretOf("سسس", 1) && CaretOf("سسس", 1) > CaretOf("سسس", 3));
        Assert.True(CaretOf("a😀b ", 1) < CaretOf("a😀b ", 3) && CaretOf("a😀b ", 4) < CaretOf("a😀b ", 5));
    }

    [Theory]
    [InlineData("word ", 8, false)]
    [InlineData("word ", 30, true)]
    [InlineData("word ", 5000, false)]
    [InlineData("طولانی ", 30, true)]
    [InlineData("طولانی ", 5000, true)]
    [InlineData("W", 300, true)]
    [InlineData("line\n", 50, false)]
    public void Long_text_stays_inside_its_box(string part, int times, bool wraps)
    {
        foreach (var align in Enum.GetValues<TextAlign>())
        {
            var ink = InkOf(Run(string.Concat(Enumerable.Repeat(part, times))) with { Wraps = wraps, Align = align });
            Assert.Equal(ink, ink.Intersect(Box.Around(Room / 2, Room + new Vector2(10))));
            Assert.True(ink.Size.X > Room.X / 2 || ink.Size.Y > Room.Y / 2);
        }
    }

    [Theory]
    [InlineData("Hint")]
    [InlineData("راهنما")]
    public void A_short_label_is_centred_vertically_on_its_side_and_rasterised_tightly(string text)
    {
        var (left, right) = (InkOf(Run(text) with { Align = TextAlign.Left }), InkOf(Run(text) with { Align = TextAlign.Right }));
        Assert.InRange(left.Min.X, -4, 4);
        Assert.InRange(right.Max.X, Room.X - 4, Room.X + 4);
        Assert.InRange(left.Centre.Y, 46, 54);
        Assert.InRange(left.Size.X, 40, 140);
        Assert.Equal(InkOf(Run(text)), InkOf(Run(text + "\n")));
    }

    [Theory]
    [InlineData("")]
    [InlineData(" \n\n")]
    [InlineData("\n\na")]
    [InlineData("\uD83D a \uDE00")]
    [InlineData("a\0\t\u202Eb\u2067\u200C\uFFFF")]
    [InlineData("Ali (\u206712\n\u2069")]
    public void Odd_text_is_set_without_failing(string text)
    {
        foreach (var caret in new int?[] { null, 0, text.Length })
            Typesetter.Rasterise(Run(text) with { Caret = caret, Wraps = caret is null }, 0.4f).Dispose();
    }

    static TextRun Run(string text) => new(text, Room, 40, FontWeight.Regular, TextAlign.Centre, TextDirection.Automatic, false, null);

    static float CaretOf(string text, int index) => Typesetter.Set(Run(text) with { Caret = index }, 1).Caret!.Value.Left;

    static Box InkOf(TextRun run)
    {
        using var raster = Typesetter.Rasterise(run, 1);
        return new Box(raster.Offset, raster.Offset + new Vector2(raster.Bitmap.Width, raster.Bitmap.Height));
    }
}
