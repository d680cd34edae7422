/*
 * Paints a king's crown about the middle of his face, where the brow lies near y −20. Parts go
 * down from back to front: cap or turban, then gold points or leaves, then the circlet, whose band
 * hides the lower edges of the gold. Moving one part up or down alone can therefore open a gap
 * above the brow.
 */
using static Pellory.Scene.Pigments;

namespace Pellory.Scene;

/// <summary>The kings' crowns.</summary>
static class Crowns
{
    /// <summary>The tall, pearl-sewn crown of the Qajars.</summary>
    public static void Kiani(Quill quill)
    {
        quill.Shape("M-18-42C-17-58 17-58 18-42Z", Palette.Pomegranate);
        Jewels.Gem(quill, 0, -56, 2.4f, Palette.Turquoise);
        quill.Shape("M-20-20L-25-48L-17.5-42L-13-50L-6.5-43L0-52L6.5-43L13-50L17.5-42L25-48L20-20Z", Gilt);
        quill.Line("M-19.5-34Q0-39 19.5-34", Palette.Lapis, 6);
        // The curve is about 39.9 units long and a pearl comes every 4.38, so ten fit, the last of
        // them near x 19.5, which mirrors the first. Running on to 20 leaves that last pearl
        // safely on the line.
        quill.Beads("M-19.5-34Q0-39 20-34", Pearl, 2.8f, 4.38f);
        quill.BothSides(() =>
        {
            quill.Disc(25, -49, 2, Pearl);
            quill.Disc(13, -51, 2, Pearl);
        });
        Jewels.Circlet(quill, Palette.Lapis, Palette.Turquoise);
        Jewels.Gem(quill, 0.5f, -37, 4.4f, Palette.Pomegranate);
    }

    /// <summary>The stepped crown of the ancient kings, with its globe and crescent.</summary>
    public static void Battlemented(Quill quill)
    {
        quill.Shape("M-18-24C-18-48 18-48 18-24Z", Palette.DeepTurquoise);
        quill.Disc(0, -53, 6, Palette.Turquoise);
        // The crescent's lower edge meets the top of the cap at y −42, so the globe seems to rest
        // in it.
        quill.Shape("M-10-54C-8-43 8-43 10-54C12-38-12-38-10-54Z", Gilt);
        quill.Shape("M-21-20L-26-44H-20V-38H-16V-32H-12V-28H-9V-33H-5V-39H5V-33H9V-28H12V-32H16V-38H20V-44H26L21-20Z", Gilt);
        quill.Dot(0, -32.5f, 2, Palette.Pomegranate);
        quill.BothSides(() => quill.Dot(19.5f, -31, 1.8f, Palette.Pomegranate));
        Jewels.Circlet(quill, Palette.DeepTurquoise, Palette.Pomegranate);
    }

    /// <summary>The crown of golden leaves that princes wear in the Book of Kings.</summary>
    public static void Leafed(Quill quill)
    {
        quill.Shape("M-19-24C-21-42-6-46 0-54C6-46 21-42 19-24Z", Palette.Pomegranate);
        quill.Disc(0, -56, 2.8f, Gilt);
        quill.BothSides(() =>
        {
            quill.Shape("M21-20C28-27 24-36 29-44C19-43 10-36 9-24Z", Gilt);
            quill.Fill("M19-27Q23-32 23-38Q16-35 15-28Z", Palette.Lapis);
            quill.Disc(29, -45, 2, Pearl);
        });
        // The middle leaf follows the side leaves, whose inner edges it overlaps.
        quill.Shape("M-8-24C-15-35-4-40 0-48C4-40 15-35 8-24Z", Gilt);
        quill.Fill("M0-41Q9-31 0-28Q-9-31 0-41Z", Palette.Lapis);
        Jewels.Circlet(quill, Palette.Pomegranate, Palette.Turquoise);
    }

    /// <summary>A crown of rays set round a turban.</summary>
    public static void Turbaned(Quill quill)
    {
        quill.Shape("M-20-16C-34-24-28-46-10-49Q0-54 10-49C28-46 34-24 20-16Z", Vermilion);
        quill.Line("M-26-30Q-18-44 4-50M-18-28Q-8-42 15-46M-4-30Q8-40 23-39M12-28Q20-32 27-31", Crimson);
        // Precedes the rays, as the plume's foot at y −41 sits behind the middle ray, which rises
        // to −45.
        Jewels.Plume(quill, 0, -41, 0, Pearl);
        quill.Shape("M-21-20L-25-37L-16-28L-12.5-41L-6-30L0-45L6-30L12.5-41L16-28L25-37L21-20Z", Gilt);
        Jewels.Circlet(quill, Crimson, Glazes.Emerald);
    }
}
