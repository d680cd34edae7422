namespace Pellory.Engine;

/// <summary>Tells which way a text reads.</summary>
public static class Script
{
    /// <summary>The first letter decides: Hebrew and Arabic script read from the right.</summary>
    public static TextDirection DirectionOf(string text) =>
        text.FirstOrDefault(char.IsLetter) is >= '\u0590' and <= '\u08FF' or >= '\uFB1D' and <= '\uFEFF'
            ? TextDirection.RightToLeft
            : TextDirection.LeftToRight;
}
