/*
 * Holds fixed opaque glazes next to two extension methods that derive further tones by blending.
 * Patterns use the fields directly, and call the methods where a line must stay related to its
 * ground, whichever colour that is.
 */
namespace Pellory.Scene;

/// <summary>The colours that tilework needs beyond the <see cref="Palette"/>.</summary>
static class Glazes
{
    public static readonly Color PaleGold = Color.FromRgb(0xF7E3A6);
    public static readonly Color Umber = Color.FromRgb(0x4A2A12);
    public static readonly Color Brick = Color.FromRgb(0xB4561F);
    public static readonly Color Teal = Color.FromRgb(0x14939A);
    public static readonly Color Aqua = Color.FromRgb(0x8FE3D8);
    public static readonly Color Sky = Color.FromRgb(0x7FA8E6);
    public static readonly Color Cypress = Color.FromRgb(0x0D4430);
    public static readonly Color Emerald = Color.FromRgb(0x23875A);
    public static readonly Color Pistachio = Color.FromRgb(0xA6CF7B);
    public static readonly Color Wine = Color.FromRgb(0x650F20);
    public static readonly Color Madder = Color.FromRgb(0x9E2A55);
    public static readonly Color Rose = Color.FromRgb(0xEE9AA5);
    public static readonly Color Aubergine = Color.FromRgb(0x351648);
    public static readonly Color Violet = Color.FromRgb(0x7A45A3);
    public static readonly Color Jet = Color.FromRgb(0x12111A);

    /// <summary>
    /// The amount is the share of white: 0 keeps the colour, 1 gives white.
    /// </summary>
    public static Color Lighter(this Color color, float amount) => Color.Lerp(color, Color.White, amount);

    /// <summary>
    /// The amount is the share of black, so the 0.3 for the rosette's edging keeps 70% of the
    /// ground.
    /// </summary>
    public static Color Darker(this Color color, float amount) => Color.Lerp(color, Color.Black, amount);
}
