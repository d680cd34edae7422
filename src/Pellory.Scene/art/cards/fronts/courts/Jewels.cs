using static Pellory.Scene.Pigments;

namespace Pellory.Scene;

/// <summary>The jeweller's work that crowns, clothes and emblems share.</summary>
static class Jewels
{
    /// <summary>A round stone in a gold setting.</summary>
    public static void Gem(Quill quill, float x, float y, float radius, Color color)
    {
        quill.Disc(x, y, radius + 1.2f, Gilt);
        quill.Dot(x, y, radius - 0.4f, color);
        quill.Dot(x - radius * 0.3f, y - radius * 0.3f, radius * 0.24f, color.Lighter(0.75f));
    }

    public static void Pearls(Quill quill, string line)
    {
        quill.Beads(line, Sepia, 3.7f, 3.3f);
        quill.Beads(line, Pearl, 2.7f, 3.3f);
    }

    /// <summary>The band on the brow from which a crown rises.</summary>
    public static void Circlet(Quill quill, Color inlay, Color stone)
    {
        quill.Shape("M-21-14Q0-20 21-14L22-23Q0-29-22-23Z", Gilt);
        quill.Line("M-18.5-19Q0-24 18.5-19", inlay, 4.4f);
        quill.Beads("M-18.3-19Q0-24 18.5-19", Pearl, 2.6f, 4.1f);
        Gem(quill, 1, -22, 3.4f, stone);
    }

    /// <summary>An aigrette: a curling plume that springs from a jewel.</summary>
    public static void Plume(Quill quill, float x, float y, float degrees, Color color)
    {
        using var place = quill.At(x, y, degrees: degrees);
        quill.Shape("M-1 0C-7-8-7-20 1-25C7-28 13-24 12-17C10-21 6-20 5-16C4-11 5-6 1 0Z", color);
        quill.Line("M0-2C-2-10-3-19 5-23", Steel, 0.7f);
        Gem(quill, 0, 0, 2.6f, Palette.Turquoise);
    }
}
