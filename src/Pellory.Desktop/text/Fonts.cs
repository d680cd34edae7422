using SkiaSharp;
using Topten.RichTextKit;

namespace Pellory.Desktop;

/// <summary>Picks among the installed fonts: Inter, then Noto Sans Arabic UI, then whatever the system has for a character.</summary>
sealed class Fonts : FontMapper, ICharacterMatcher
{
    const string Latin = "Inter", Persian = "Noto Sans Arabic UI";

    /// <summary>The scripts of the labels, each with a letter of it, the font that suits it best, and Debian's package of that.</summary>
    static readonly (string Name, int Letter, string Family, string Package)[] Scripts =
        [("Latin", 'P', Latin, "fonts-inter"), ("Persian", 'پ', Persian, "fonts-noto-ui-core")];

    readonly Dictionary<(string Family, int Weight), SKTypeface?> faces = [];
    readonly Dictionary<(int Character, int Weight), SKTypeface?> fallbacks = [];

    /// <summary>
    /// With no font at all, every label would throw as it is shaped and stay blank, and with none for one script its labels would
    /// be boxes. A system font takes the place of a missing preferred one, so only a script that no font at all can draw is named.
    /// </summary>
    /// <returns>The scripts that no installed font can draw and what to install for them, or null when every one can be drawn.</returns>
    public string? Missing()
    {
        var missing = Scripts.Where(script => !CanDraw(script.Letter)).ToList();
        return missing.Count == 0
            ? null
            : $"no installed font can draw {string.Join(" or ", missing.Select(script => script.Name))} text. Install " +
                $"{string.Join(" and ", missing.Select(script => script.Family))} (on Debian: apt-get install " +
                $"{string.Join(' ', missing.Select(script => script.Package))}), or any font for " +
                (missing.Count == 1 ? "that script." : "those scripts.");
    }

    public override SKTypeface TypefaceFromStyle(IStyle style, bool ignoreFontVariants) => Main(style.FontWeight);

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

    /// <summary>
    /// Inter, or else the system's default font. A system that names no default gives a face with no file behind it, on which
    /// not even a space can be shaped, so then a font for one of the scripts takes its place.
    /// </summary>
    SKTypeface Main(int weight)
    {
        if (Find(Latin, weight) is { } preferred)
            return preferred;
        if (!faces.TryGetValue(("", weight), out var face))
        {
            var candidates = Scripts.Select(script => SKFontManager.Default.MatchCharacter(
                null, weight, (int)SKFontStyleWidth.Normal, SKFontStyleSlant.Upright, [], script.Letter));
            faces[("", weight)] = face = candidates.Prepend(SKTypeface.Default).FirstOrDefault(one => one is { } && IsDrawn(one, ' '));
        }

        return face ?? SKTypeface.Default;
    }

    /// <summary>The letter is looked for as the shaping looks for it: in the main font, then among the fallbacks.</summary>
    bool CanDraw(int letter)
    {
        var main = Main((int)SKFontStyleWeight.Normal);
        return IsDrawn(main, letter) || (IsDrawn(main, ' ') &&
            MatchCharacter(main.FamilyName, main.FontWeight, main.FontWidth, main.FontSlant, [], letter) is { } fallback &&
            IsDrawn(fallback, letter));
    }

    /// <summary>A face with no file behind it, as the system gives when it has no fonts, cannot be shaped.</summary>
    static bool IsDrawn(SKTypeface face, int character)
    {
        using var file = face.OpenStream();
        return file is not null && Has(face, character);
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
