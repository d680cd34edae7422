/*
 * Names fixed colours that the faces and their ornaments share, so a change to one shows in
 * several drawings.
 */
namespace Pellory.Scene;

/// <summary>The miniature painter's colours, which the card faces need beyond the palette and the glazes.</summary>
static class Pigments
{
    public static readonly Color Contour = Color.FromRgb(0x33201F);
    public static readonly Color Skin = Color.FromRgb(0xF8D9B6);
    public static readonly Color SkinShade = Color.FromRgb(0xE5B48A);
    public static readonly Color Sepia = Color.FromRgb(0x99583A);
    public static readonly Color Henna = Color.FromRgb(0x5A2A1C);
    public static readonly Color Pearl = Color.FromRgb(0xFFFDF6);
    public static readonly Color Silver = Color.FromRgb(0xDDE3EA);
    public static readonly Color Steel = Color.FromRgb(0x8E9DB4);
    /// <summary>
    /// Colours the illuminated frame's vine and the medallion's disc, and, lightened, the garden
    /// behind the black courts.
    /// </summary>
    public static readonly Color Gilt = Color.FromRgb(0xEDBE4E);
    public static readonly Color Vermilion = Color.FromRgb(0xD9452B);
    /// <summary>
    /// The red suits' ground, through Medallion.GroundOf, on both lobes and panel.
    /// </summary>
    public static readonly Color Crimson = Color.FromRgb(0x8C1628);
    public static readonly Color Walnut = Color.FromRgb(0xA5622C);
}
