using System.Text;

namespace MyTextReader;

/// <summary>Prepares Persian text that comes from outside, such as an administrator's message.</summary>
public static class TextReader
{
    const char ArabicIndicZero = '\u0660';

    /// <summary>
    /// Shows the text from the right, trimmed, without vowel marks and with Arabic-Indic digits. The letters stay in logical
    /// order and form: the label shapes and orders them when it is drawn, and doing it here too would undo that.
    /// </summary>
    public static void ConvertToPersian(Label textfield, string text)
    {
        var converted = new StringBuilder();
        foreach (var letter in text.Trim())
        {
            if (!IsVowelMark(letter))
                converted.Append(char.IsAsciiDigit(letter) ? (char)(ArabicIndicZero + letter - '0') : letter);
        }

        textfield.Text = converted.Append('\n').ToString();
        textfield.Direction = TextDirection.RightToLeft;
    }

    /// <summary>Reverses each line by code point and ends each with a line feed.</summary>
    public static string ReverseText(string source) =>
        string.Concat(source.Split('\n').Select(line => string.Concat(line.EnumerateRunes().Reverse()) + '\n'));

    static bool IsVowelMark(char letter) => letter is >= '\u064B' and <= '\u0652';
}
