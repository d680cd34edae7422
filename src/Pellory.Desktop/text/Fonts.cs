using SkiaSharp;
using Topten.RichTextKit;

namespace Pellory.Desktop;

/// <summary>Picks among the installed fonts: Inter, then Noto Sans Arabic UI, then whatever the system has for a character.</summary>
sealed class Fonts : FontMapper, ICharacterMatcher
{
    const string Latin = "Inter", Persian = "Noto Sans Arabic UI";

    readonly Dictionary<(string Family, int Weight), SKTypeface?> faces = [];
    readonly Dictionary<(int Character, int Weight), SKTypeface?> fallbacks = [];

    public override SKTypeface TypefaceFromStyle(IStyle style, bool ignoreFontVariants) =>
        Find(Latin, style.FontWeight) ?? SKTypeface.Default;

    public SKTypeface? MatchCharacter(string familyName, int weight, int width, SKFontStyleSlant slant, string[] bcp47, int character)
    {
        if (!fallbacks.TryGetValue((character, weight), out var face))
        {
            fallbacks[(character, weight)] = face = Find(Persian, weight) is { } persian && Has(persian, character)
                ? persian
                : SKFontManager.Default.MatchCharacter(familyName, weight, width, slant, bcp47, character);
        }

        return face;
    }

    static bool Has(SKTypeface face, int character)
    {
        using var font = new SKFont(face);
        return font.ContainsGlyph(character);
    }

    SKTypeface? Find(string family, int weight)
    {
        if (!faces.TryGetValue((family, weight), out var face))
        {
            using var style = new SKFontStyle(weight, (int)SKFontStyleWidth.Normal, SKFontStyleSlant.Upright);
            faces[(family, weight)] = face = SKFontManager.Default.MatchFamily(family, style);
        }

        return face;
    }
}
