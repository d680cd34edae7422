namespace Pellory.Game;

/// <summary>Makes text that a server chose fit to be laid out: its length decides how long a frame takes.</summary>
static class ForeignText
{
    public static string Clip(string text, int maxLength) =>
        text.Length <= maxLength ? text : text[..(char.IsLowSurrogate(text[maxLength - 1]) ? maxLength - 2 : maxLength - 1)] + '…';

    public static string OneLine(string text, int maxLength) =>
        string.Concat(Clip(text, maxLength).Select(c => char.IsControl(c) || char.IsSeparator(c) ? ' ' : c));
}
