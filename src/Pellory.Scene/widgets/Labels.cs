namespace Pellory.Scene;

/// <summary>One-line labels that the game fills, and that are the same in both languages.</summary>
static class Labels
{
    /// <summary>For a name or a message, which runs in the direction of its own script.</summary>
    public static Label Plain(TextStyle style, float width, TextAlign align = TextAlign.Centre) => Styled(new Label(), style, width, align);

    /// <summary>For a player's name, which may be the stand-in of one not chosen, read in the reader's language.</summary>
    public static Label Name(TextStyle style, float width, TextAlign align = TextAlign.Centre) =>
        Styled(new Label { HasLocalStandIns = true }, style, width, align);

    /// <summary>For a number or a time, which a Persian reader sees in Persian digits.</summary>
    public static Label Figure(TextStyle style, float width, TextAlign align = TextAlign.Centre, string text = "") =>
        Styled(new Label { Text = text, HasLocalDigits = true, Direction = TextDirection.LeftToRight }, style, width, align);

    static Label Styled(Label label, TextStyle style, float width, TextAlign align)
    {
        (label.FontSize, label.Weight, label.Color) = style;
        (label.Size, label.Align) = (new(width, style.LineHeight), align);
        return label;
    }
}
