/*
 * Paints a queen's headdress about the middle of her face, from the ornaments at the back to the
 * gold in front. Each method ends with the shared fillet, which covers the lower edge of the gold
 * near y −20 and differs only in its stone. Fanned shapes are drawn upright and turned about a
 * point near the brow.
 */
using static Pellory.Scene.Pigments;

namespace Pellory.Scene;

/// <summary>The queens' headdresses.</summary>
static class Diadems
{
    public static void Crescent(Quill quill)
    {
        quill.Shape("M-4-57C-15-52-11-38 0-38C11-38 15-52 4-57C9-51 6-44 0-44C-6-44-9-51-4-57Z", Gilt);
        Motifs.Place(quill, Motifs.Star, 0, -51, 0.75f, Palette.Lapis);
        quill.Shape("M-20-20L-23-35Q-16-29-12-38Q-5-33 0-42Q5-33 12-38Q16-29 23-35L20-20Z", Gilt);
        quill.BothSides(() => quill.Dot(11.5f, -30, 2, Palette.Lapis));
        DrawFillet(quill, Palette.Turquoise);
    }

    public static void PlumedCap(Quill quill)
    {
        quill.Shape("M-20-20C-22-46 22-46 20-20Z", Palette.DeepTurquoise);
        quill.Beads("M-16-27Q-13-35-5-37M16-27Q13-35 5-37", Pearl, 2.2f, 3.6f);
        Jewels.Plume(quill, 0, -36, 0, Pearl);
        quill.Shape("M-20-20L-22-30Q-16-26-11-32Q-5-29 0-38Q5-29 11-32Q16-26 22-30L20-20Z", Gilt);
        DrawFillet(quill, Palette.Pomegranate);
    }

    public static void Lotus(Quill quill)
    {
        // Outer petals come first, so that the upright one ends on top. Petals shrink as they
        // lean: 1 − 42/300 gives 0.86 at the sides, 0.93 at 21 degrees and full size in the
        // middle.
        foreach (var degrees in (ReadOnlySpan<int>)[-42, 42, -21, 21, 0])
        {
            using var turned = quill.At(0, -6, 1 - Math.Abs(degrees) / 300f, degrees);
            quill.Shape("M-4-17C-12-30-4-36 0-43C4-36 12-30 4-17Z", Gilt);
            quill.Fill("M0-36Q7-28 0-23Q-7-28 0-36Z", Palette.Pomegranate);
            quill.Disc(0, -44, 2.1f, Pearl);
        }

        DrawFillet(quill, Palette.Turquoise);
    }

    public static void Sunburst(Quill quill)
    {
        // Seven rays, from 0.85 of full size at 60 degrees to full size upright. The gold cap has
        // to follow, since it hides their feet.
        for (var degrees = -60; degrees <= 60; degrees += 20)
        {
            using var turned = quill.At(0, -16, 1 - Math.Abs(degrees) / 400f, degrees);
            quill.Shape("M-5-17L0-34L5-17Z", Gilt);
            quill.Disc(0, -34, 2.1f, Palette.Turquoise);
        }

        quill.Shape("M-19-20C-17-43 17-43 19-20Z", Gilt);
        quill.Fill("M-14-23C-11-37 11-37 14-23Z", Palette.Pomegranate);
        DrawFillet(quill, Glazes.Emerald);
    }

    /// <summary>The string of pearls under every diadem, with its jewel.</summary>
    static void DrawFillet(Quill quill, Color stone)
    {
        quill.Band("M-20-19Q0-29 20-19", Gilt, 3);
        Jewels.Pearls(quill, "M-21-15.5Q0-26 21.5-15.5");
        Jewels.Gem(quill, 1, -25, 3.4f, stone);
    }
}
