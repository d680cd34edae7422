/*
 * Paints a jack's headgear about the middle of his face, after the hair and any moustache. Each
 * hat is built from back to front, so whatever sticks out of the top is drawn first and its foot
 * disappears behind the body of the hat. Stripes, folds and beads are not clipped, so their ends
 * have to be kept inside the shape by their coordinates.
 */
using static Pellory.Scene.Pigments;

namespace Pellory.Scene;

/// <summary>What the jacks wear on their heads.</summary>
static class Hats
{
    /// <summary>A spiked helmet with its curtain of mail.</summary>
    public static void Helmet(Quill quill)
    {
        // The mail hangs beside the face, from x 17 outwards, and its upper edge goes under the
        // brow band.
        quill.BothSides(() =>
        {
            quill.Shape("M18-16H22C26-4 28 12 32 28L26 26L23 32L17 26C21 12 20-2 18-16Z", Steel);
            quill.Beads("M21.5-9Q24 8 21 26M24.5 2Q26 14 28 24", Silver, 1.7f, 3);
        });
        quill.Shape("M0-59L15-56L9-53L15-49L0-50Z", Vermilion);
        // The spike starts at y −42, but the bowl drawn next reaches −48 and hides its foot.
        quill.Band("M0-42V-59", Gilt, 1.4f);
        quill.Shape("M-21-18C-22-36-6-39 0-48C6-39 22-36 21-18Z", Silver);
        quill.Fill("M0-47C6-38 21-36 20.5-18H11Q11-34 0-47Z", Steel.WithAlpha(0.55f));
        quill.Line("M0-46Q-11-34-11-22M0-46Q11-34 11-22M0-46V-24", Palette.DeepGold);
        quill.Shape("M-22-13Q0-19 22-13V-21Q0-27-22-21Z", Gilt);
        quill.Beads("M-18-18Q0-22.5 19-18", Palette.Lapis, 2.6f, 5.2f);
    }

    /// <summary>The tall, slant-topped hat of black lambskin.</summary>
    public static void Lambskin(Quill quill)
    {
        quill.Shape("M-4-53L12-46L11-38L-6-44Z", Palette.Pomegranate);
        quill.Shape("M-22-12C-22-28-17-44-11-57Q-3-56 0-49Q6-43 14-44C18-34 21-24 21-13Q0-21-22-12Z", Glazes.Jet);
        // Five rows of dots, 7 units apart from y −20 to −48, suggest the curls of the fleece.
        quill.Beads("M-17-20Q0-26 18-20M-15-27Q0-32 16-27M-14-34Q0-38 14-34M-12-41Q-4-44 4-42M-10-48H-3", Steel.Darker(0.5f), 1.5f, 4);
        Jewels.Plume(quill, 9, -26, 18, Pearl);
    }

    /// <summary>The white Safavid turban, wound round a red baton.</summary>
    public static void Turban(Quill quill)
    {
        // Visible only above y −47 or so, where the white folds drawn next reach their top.
        quill.Shape("M-3.5-42L-2.5-58Q0-61 2.5-58L3.5-42Z", Palette.Pomegranate);
        quill.Shape("M-20-10C-34-18-28-38-12-44Q0-50 12-44C28-38 33-19 20-11Q12-14 3-20Q-8-13-20-10Z", Pearl);
        quill.Line("M-25-18Q0-24 20-38", Palette.Turquoise, 3);
        quill.Line("M3-20Q16-27 25-32M-26-23Q-4-28 15-42M-25-30Q-10-33 6-46M-20-38Q-12-39-5-46M9-23Q18-19 25-18M16-27Q22-24 27-24", Steel);
        Jewels.Plume(quill, -9, -28, -28, Glazes.Jet);
    }

    /// <summary>A falconer's turban of striped silk, with one end fanned out.</summary>
    public static void StripedTurban(Quill quill)
    {
        const string Under = "M21-11C32-18 29-36 15-42C0-50-22-44-25-30L0-18Q12-14 21-11Z";
        const string Over = "M-21-10C-30-15-29-28-23-35C-12-34 2-38 13-43C20-41 24-37 26-32C14-20-6-14-21-10Z";
        quill.Shape("M-2-40L-9-55Q1-63 13-55L5-40Z", Palette.Saffron);
        quill.Line("M0-42L-3-56M2-42V-58M4-42L8-56", Palette.Pomegranate, 1.3f);
        quill.Shape(Under, Palette.Saffron);
        // These stripes belong to the lower winding and have to be drawn before the upper one,
        // which covers it in part and brings stripes of its own.
        quill.Line("M7-20Q16-17 23-16M14-25Q21-23 25-23M-18-38Q-6-43 6-43", Palette.Pomegranate, 2);
        quill.Shape(Over, Palette.Saffron.Lighter(0.3f));
        quill.Line("M-24-16Q2-20 22-34M-25.5-23Q-2-25 19-38M-24-30Q-8-30 8-37", Palette.Pomegranate, 2);
        Jewels.Gem(quill, 2, -24, 3.2f, Palette.Turquoise);
    }
}
