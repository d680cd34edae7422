namespace Pellory.Engine;

/// <summary>Tells which way a text reads, and whether it may hold pictures that are drawn in colours of their own.</summary>
public static class Script
{
    const int EmojiPresentation = 0xFE0F;

    /// <summary>
    /// Whether the text holds a character of the blocks where emoji lie (faces, cards, flags, symbols, dingbats), or asks for a
    /// character to be drawn as one. Such a character may be drawn from a font of coloured pictures, which a tint would spoil.
    /// </summary>
    public static bool MayHoldColourPictures(string text)
    {
        foreach (var rune in text.EnumerateRunes())
        {
            // From mahjong tiles and playing cards through the regional letters of flags to the newest faces.
            if (rune.Value is >= 0x2300 and <= 0x23FF or >= 0x2600 and <= 0x27BF or >= 0x2B00 and <= 0x2BFF or EmojiPresentation
                or >= 0x1F000 and <= 0x1FAFF)
                return true;
        }

        return false;
    }

    /// <summary>The first letter decides: Hebrew and Arabic script read from the right.</summary>
    public static TextDirection DirectionOf(string text) =>
        text.FirstOrDefault(char.IsLetter) is >= '\u0590' and <= '\u08FF' or >= '\uFB1D' and <= '\uFEFF'
            ? TextDirection.RightToLeft
            : TextDirection.LeftToRight;
}
