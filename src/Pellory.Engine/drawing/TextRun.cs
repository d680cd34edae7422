namespace Pellory.Engine;

/// <summary>All that decides how a label's text looks, apart from its colour. Equal runs give equal pictures.</summary>
public readonly record struct TextRun(
    string Text, Vector2 Box, float FontSize, FontWeight Weight, TextAlign Align, TextDirection Direction, bool Wraps, int? Caret);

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
