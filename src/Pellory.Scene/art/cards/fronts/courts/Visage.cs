/*
 * Draws two faces from fixed path data in one small space round the origin, with y growing
 * downwards. Lady and Lord each hand DrawHead an outline and a strength of rouge, and it lays down
 * the skin, the cheeks and both eyes; the brows, nose and mouth then go on top. The head has to
 * come first, because its skin would cover features drawn before it.
 */
using static Pellory.Scene.Pigments;

namespace Pellory.Scene;

/// <summary>The moon face of Qajar portraits, turned a little to the right: arched brows, almond eyes and a small mouth.</summary>
static class Visage
{
    public static void Lady(Quill quill, Color hair)
    {
        DrawHead(quill, "M-17-22H16C18-13 19.5-4 19 3C18.5 13 11 23 3 23C-6 23-17 16-18 2Z", rouge: 0.42f);
        quill.Fill("M-14-6C-10-11.5-2-11.5 2-6.6C-2.5-9.6-9-10-14-6ZM6-6.6C9-11 14-11.2 17.5-7C13.5-9.6 9.5-9.2 6-6.6Z", hair.Darker(0.4f));
        quill.Line("M5-.5C5.3 3 6.3 5 6.4 7C6 8.7 3.8 9 2.2 8.1", Sepia, 0.75f);
        quill.Fill("M-1.2 13.4Q2 11.5 3.8 12.6Q5.8 11.5 8.4 13.1Q6.5 17.2 3.8 17.1Q1 17.1-1.2 13.4Z", Palette.Pomegranate);
        quill.Line("M-1.8 12.9Q3.8 15.9 9 12.6", Crimson.Darker(0.3f), 0.55f);
    }

    public static void Lord(Quill quill, Color hair)
    {
        DrawHead(quill, "M-17-22H16C18-13 19-4 18.5 3C18.5 15 13 24 3 24.5C-7 24.5-17.5 17-18 2Z", rouge: 0.22f);
        quill.Fill(
            "M-14-5.5C-10-11-3-11 2.4-7L1.8-4.9C-3-7.8-9-8.6-14-5.5ZM6-7C9-10.5 14-10.7 17.6-6.2C13.5-8.3 10-7.6 6.4-4.9Z",
            hair.Darker(0.4f));
        quill.Line("M4.4-3C4.8 1.5 6.8 5 7.3 7.8C6.8 10 3.5 10.3 1 8.8", Sepia);
        quill.Fill("M-.5 15.2Q3.8 14 8 15Q6.5 18 3.8 18Q1 18-.5 15.2Z", Color.Lerp(Vermilion, SkinShade, 0.5f));
        quill.Line("M-2 14.4Q3.8 16.8 9.2 14.1", Henna, 0.8f);
    }

    static void DrawHead(Quill quill, string outline, float rouge)
    {
        quill.Shape(outline, Skin, Sepia);
        quill.Blush(-8, 8.5f, 8, Vermilion.WithAlpha(rouge));
        quill.Blush(13, 8, 5.5f, Vermilion.WithAlpha(rouge));
        DrawEye(quill, -5.5f, 1);
        DrawEye(quill, 11.6f, -0.8f);
    }

    /// <param name="width">Less than 1 for the further eye; negative where the outer corner is on the right.</param>
    static void DrawEye(Quill quill, float x, float width)
    {
        using var place = quill.At(x, -0.8f);
        using (quill.Stretched(width, 1))
            quill.Shape("M-6-.4C-3-3.6 3-3.6 5.6 .8C2.5 2.4-3 2.8-6-.4Z", Pearl, Sepia.WithAlpha(0.5f));

        // Iris and glint are drawn between the two stretches, not inside them, so the iris stays
        // round and the glint sits right of its middle in both eyes; under a width of -0.8 it
        // would jump to the left.
        quill.Dot(0.5f, -0.6f, 2.6f, Henna.Darker(0.55f));
        quill.Dot(1.3f, -0.8f, 0.55f, Pearl);
        // The lid goes last to cover the top of the iris, which reaches up to -0.6 - 2.6 = -3.2.
        using (quill.Stretched(width, 1))
            quill.Fill("M-8.3-1.4Q-6.5-.9-5.5-1.7C-2-4.7 3.5-4.3 6 1.1C3-2.8-2.5-2.8-5.8 .2Q-7.3 0-8.3-1.4Z", Glazes.Jet);
    }
}
