/*
 * Checks three text helpers: the format of a duration, the reversal of lines and the preparation
 * of a Persian message for a label.
 */
using TextReader = MyTextReader.TextReader;

namespace Pellory.Game.Tests;

public class TextTests
{
    /// <summary>
    /// Hours do not roll over into days and nothing is padded: 90061 = 25 * 3600 + 60 + 1 gives
    /// "25:1:1".
    /// </summary>
    [Theory]
    [InlineData(0, "0:0:0")]
    [InlineData(65, "0:1:5")]
    [InlineData(90061, "25:1:1")]
    [InlineData(int.MaxValue, "596523:14:7")]
    public void A_duration_is_total_hours_minutes_and_seconds(int seconds, string expected) =>
        Assert.Equal(expected, Calculator.ConvertToBestFormat(seconds, Calculator.TypeWrite.none));

    /// <summary>
    /// A surrogate pair must stay whole, and a line end follows even the empty last line.
    /// </summary>
    [Theory]
    [InlineData("", "\n")]
    [InlineData("ab\ncd\n", "ba\ndc\n\n")]
    [InlineData("a😀b", "b😀a\n")]
    public void Lines_are_reversed_by_code_point(string source, string expected) => Assert.Equal(expected, TextReader.ReverseText(source));

    [Fact]
    public void A_Persian_message_stays_in_logical_order_for_the_label_to_shape()
    {
        var label = new Label();

        // Leading white space and the vowel mark go, and 12 gets Arabic-Indic digits, but no
        // letters are reordered.
        TextReader.ConvertToPersian(label, " \n سَلام 12 Ali\n");

        Assert.Equal(("سلام ١٢ Ali\n", TextDirection.RightToLeft), (label.Text, label.Direction));
    }
}
