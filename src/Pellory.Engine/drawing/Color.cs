/*
 * Holds a colour as an immutable value whose methods return new colours, with no channel clamped
 * on the way.
 */
namespace Pellory.Engine;

/// <summary>A colour with channels from 0 to 1 and straight (not premultiplied) alpha.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    /// <summary>Reads 0xRRGGBB.</summary>
    public static Color FromRgb(int rgb) => new((rgb >> 16 & 0xFF) / 255f, (rgb >> 8 & 0xFF) / 255f, (rgb & 0xFF) / 255f);

    /// <summary>
    /// An amount outside 0 to 1 extrapolates: from 0 to 1 at 1.5 gives 1.5.
    /// </summary>
    public static Color Lerp(Color from, Color to, float amount) => new(
        float.Lerp(from.R, to.R, amount), float.Lerp(from.G, to.G, amount),
        float.Lerp(from.B, to.B, amount), float.Lerp(from.A, to.A, amount));

    /// <summary>
    /// Replaces the alpha, so a caller that fades multiplies by the old A first.
    /// </summary>
    public Color WithAlpha(float alpha) => this with { A = alpha };
}
