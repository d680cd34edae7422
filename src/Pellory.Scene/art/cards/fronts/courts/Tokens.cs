/*
 * Paints the flowers, feather, cup, lute and falcon that court figures hold. The origin is the
 * fist, and Court paints the hand over the result. The flowers and the fruit first draw a shared
 * stem in the fist's coordinates, and only then move the origin to the bloom, so that order
 * matters. Moved origins last until the method returns, and nested ones add up.
 */
using static Pellory.Scene.Pigments;

namespace Pellory.Scene;

/// <summary>The pleasures of the garden and the feast, drawn upwards from the fist.</summary>
static class Tokens
{
    public static void Rose(Quill quill)
    {
        DrawStem(quill);
        using var bloom = quill.At(3, -60);
        quill.Around(5, () => quill.Shape("M0 0C-13-6-7-16 0-13C7-16 13-6 0 0Z", Palette.Pomegranate, Crimson.Darker(0.4f)));
        // Half of the 72-degree step between petals, so the inner ones fill the gaps between the
        // outer ones.
        using var inner = quill.At(0, 0, degrees: 36);
        quill.Around(5, () => quill.Shape("M0 0C-8-4-5-9 0-8.5C5-9 8-4 0 0Z", Glazes.Rose, Crimson));
        quill.Dot(0, 0, 2.6f, Gilt);
    }

    public static void Narcissus(Quill quill)
    {
        DrawStem(quill);
        // The smaller flower comes first, so that the upper one overlaps it.
        foreach (var (x, y, scale) in (ReadOnlySpan<(float, float, float)>)[(10, -51, 0.75f), (0, -66, 1)])
        {
            using var bloom = quill.At(x, y, scale);
            quill.Around(6, () => quill.Shape("M0 0Q-8-7 0-13Q8-7 0 0Z", Pearl));
            quill.Disc(0, 0, 4, Palette.Saffron);
            quill.Dot(0, 0, 1.6f, Vermilion);
        }
    }

    public static void Pomegranate(Quill quill)
    {
        DrawStem(quill);
        using var fruit = quill.At(3, -58);
        quill.Shape("M-3-11L-6-18L-2-15.5L0-19L2-15.5L6-18L3-11C16-8 15 11 0 11C-15 11-16-8-3-11Z", Palette.Pomegranate);
        quill.Fill("M1-7Q11 0 1 8Q-6 0 1-7Z", Gilt.Lighter(0.5f));
        // A seed every 3.4 units puts three on the line of 9.5 and two on the line of 5.5.
        quill.Beads("M1-3.5V6M4-1.5V4", Palette.Pomegranate, 2.3f, 3.4f);
        quill.Line("M-8-2Q-7-6-4-7", Glazes.Rose, 1.3f);
    }

    public static void PeacockFeather(Quill quill)
    {
        // Leans about the fist, so the shaft still passes through the hand.
        using var leaning = quill.At(0, 0, degrees: 4);
        quill.Shape("M0-22C-6-36-15-50-13-65C-12-76-4-81 0-88C4-81 12-76 13-65C15-50 6-36 0-22Z", Glazes.Emerald);
        quill.BothSides(() => quill.Line("M0-28L5-39M0-35L8-47M0-42L11-55", Palette.Turquoise.Lighter(0.3f), 0.8f));
        quill.Band("M0 13V-52", Gilt, 1.2f);
        quill.Fill("M0-80C12-68 11-53 0-53C-11-53-12-68 0-80Z", Gilt);
        quill.Dot(0, -63, 6, Palette.Turquoise);
        quill.Dot(0, -62, 3.6f, Palette.DeepLapis);
    }

    public static void Cup(Quill quill)
    {
        quill.Band("M0-26V10", Gilt, 3.5f);
        quill.Shape("M-14-54H14C14-36 9-27 0-24C-9-27-14-36-14-54Z", Gilt);
        // The wine fills the mouth of the cup and so has to follow the bowl, which also hides the
        // top of the stem.
        quill.Shape("M-14-54C-12-59 12-59 14-54C12-50-12-50-14-54Z", Crimson);
        quill.Line("M-11-44Q0-40 11-44", Palette.Lapis, 4.5f);
        quill.Beads("M-10-43.7Q0-40 11-44", Pearl, 2.3f, 4);
        Jewels.Gem(quill, 0, -19, 2.8f, Palette.Turquoise);
    }

    public static void Lute(Quill quill)
    {
        using var leaning = quill.At(0, 0, degrees: 9);
        // The pegs reach in to the middle of the neck, which covers their inner ends.
        quill.Band("M-7-78H0M0-73H7M-7-68H0", Pearl, 2);
        quill.Shape("M-3-83Q0-87 3-83V0C5 10 17 18 17 31C17 50-24 50-24 31C-24 18-6 10-3 0Z", Walnut);
        quill.Line("M-2.5-60h5M-2.5-52h5M-2.5-44h5M-2.5-36h5M-2.5-28h5M-2.5-20h5", Gilt);
        quill.Line("M-1-70V30M1-70V30", Pearl, 0.4f);
    }

    public static void Falcon(Quill quill)
    {
        using var perched = quill.At(-1, 0);
        quill.Shape("M5-20L19 2L12 4L1-14Z", Henna);
        // The legs end at y −7, on top of the fist, and the body drawn next covers their upper
        // ends.
        quill.Band("M-2-15V-7M3-15V-7", Palette.Saffron, 1.5f);
        quill.Shape("M-8-53C-7-61 5-62 7-53C8-47 14-42 14-30C14-20 8-13 1-13C-8-15-12-28-10-38Q-9-44-7-48Z", Pearl);
        quill.Beads("M-6-40Q-8-28-3-19M-2-37Q-4-29 0-22", Walnut, 1.6f, 4.5f);
        quill.Shape("M-7-55C-4-61 5-61 7-53L8-46C2-46 1-50 0-52Z", Walnut);
        quill.Shape("M5-46C16-44 18-24 17-9C6-16-4-38 5-46Z", Walnut);
        quill.Line("M5-36Q8-25 14-17M10-38Q13-30 14-24", Gilt, 0.8f);
        quill.Shape("M-7-55Q-14-54-12-48Q-10-51-7-50Z", Palette.Saffron);
        quill.Dot(-2.8f, -53, 1.5f, Glazes.Jet);
    }

    /// <summary>
    /// Ends at (3, −52), where the petals or fruit drawn afterwards hide the tip; a bloom moved far
    /// from there would float free.
    /// </summary>
    static void DrawStem(Quill quill)
    {
        quill.Band("M-1 14C2-10-3-30 3-52", Glazes.Emerald, 1.4f);
        quill.Shape("M0-24C2-34 9-37 16-37C14-29 8-24 0-24Z", Glazes.Emerald);
        quill.Shape("M0-33C-7-34-11-39-11-45C-4-44 0-40 0-33Z", Glazes.Emerald);
    }
}
