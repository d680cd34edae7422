namespace Pellory.Scene;

/// <summary>The type scale.</summary>
sealed record TextStyle(float FontSize, FontWeight Weight, Color Color)
{
    public static readonly TextStyle Small = new(28, FontWeight.Medium, Palette.Mist);
    public static readonly TextStyle Note = new(34, FontWeight.Regular, Palette.Mist);
    public static readonly TextStyle Body = new(40, FontWeight.Regular, Palette.Ivory);
    public static readonly TextStyle Strong = new(44, FontWeight.Bold, Palette.Ivory);
    public static readonly TextStyle Heading = new(56, FontWeight.Bold, Palette.Saffron);
    public static readonly TextStyle Display = new(80, FontWeight.Bold, Palette.Saffron);

    /// <summary>The height of a box for one line, with room for Persian's tall letters.</summary>
    public float LineHeight => FontSize * 1.6f;

    public TextStyle In(Color color) => this with { Color = color };
}

/// <summary>The spacing scale, in design pixels.</summary>
static class Space
{
    public const float Tight = 12;
    public const float Small = 24;
    public const float Medium = 36;
    public const float Large = 60;
}
