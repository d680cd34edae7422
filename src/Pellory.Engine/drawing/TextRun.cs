namespace Pellory.Engine;

/// <summary>All that decides how a label's text looks, apart from its colour. Equal runs give equal pictures.</summary>
public readonly record struct TextRun(
    string Text, Vector2 Box, float FontSize, FontWeight Weight, TextAlign Align, TextDirection Direction, bool Wraps, int? Caret)
{
    /// <summary>
    /// The colour of the letters, for a text that may hold pictures in colours of their own (<see cref="Script"/>): the letters
    /// are painted in it and the pictures as they are, and the item that shows them is white, since a tint would dye the
    /// pictures too. Otherwise null: the letters are white, and the item's colour tints them.
    /// </summary>
    public Color? Ink { get; init; }
}

public enum FontWeight
{
    Regular = 400,
    Medium = 500,
    Bold = 700,
}

public enum TextAlign
{
    Left = -1,
    Centre = 0,
    Right = 1,
}

/// <summary>The direction of a paragraph, which decides where its runs of the other direction go.</summary>
public enum TextDirection
{
    /// <summary>That of its first letter; for names and messages, which may be in either language.</summary>
    Automatic,
    LeftToRight,
    RightToLeft,
}
