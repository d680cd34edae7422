using SkiaSharp;

namespace Pellory.Scene;

/// <summary>The game's colours, those of Persian tilework and illumination.</summary>
public static class Palette
{
    public static readonly Color Night = Color.FromRgb(0x0A1430);
    public static readonly Color DeepLapis = Color.FromRgb(0x11224F);
    public static readonly Color Lapis = Color.FromRgb(0x1C3A85);
    public static readonly Color BrightLapis = Color.FromRgb(0x2F55B0);
    public static readonly Color DeepTurquoise = Color.FromRgb(0x0B6B70);
    public static readonly Color Turquoise = Color.FromRgb(0x2DB5B0);
    public static readonly Color Saffron = Color.FromRgb(0xF2B134);
    public static readonly Color Gold = Color.FromRgb(0xD4AF5F);
    public static readonly Color DeepGold = Color.FromRgb(0x9A7428);
    public static readonly Color Ivory = Color.FromRgb(0xFBF5E4);
    public static readonly Color Parchment = Color.FromRgb(0xEFE3C4);

    /// <summary>Secondary text on lapis.</summary>
    public static readonly Color Mist = Color.FromRgb(0xB9C6E6);

    /// <summary>The red suits, and warnings.</summary>
    public static readonly Color Pomegranate = Color.FromRgb(0xB81F2D);

    /// <summary>The black suits, and text on ivory or saffron.</summary>
    public static readonly Color Ink = Color.FromRgb(0x171B2E);

    public static SKColor ToSkia(this Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);
}
