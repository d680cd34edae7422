/*
 * Paints a court figure's clothes in layers, from the coat up to belt and jewels, each layer
 * hiding edges of the one before. The robes for the three ranks share the helpers for coat, braid
 * and belt, while the queen's veil is a separate call that has to precede her gown. Robes use the
 * face's coordinates but the raised arm uses the fist's, so the caller moves the origin before
 * that call.
 */
using SkiaSharp;
using static Pellory.Scene.Pigments;

namespace Pellory.Scene;

/// <summary>What a court figure wears: a brocade coat, cut for its rank, over a garment of a second colour.</summary>
sealed record Costume(Color Coat, Color Lining, string Motif)
{
    const string BroadCoat = "M-10 24C-18 30-36 30-46 37C-57 45-60 70-64 100H64C60 70 57 45 46 37C36 30 18 30 10 24Z";
    const string SlenderCoat = "M-9 26C-16 32-30 33-39 40C-50 48-53 72-57 100H57C53 72 50 48 39 40C30 33 16 32 9 26Z";

    public void DrawRobeOfState(Quill quill)
    {
        DrawCoat(quill, BroadCoat);
        quill.Shape("M-13 30H13L16 100H-16Z", Lining);
        quill.BothSides(() =>
        {
            DrawBraid(quill, "M13 50L16 100", 5);
            DrawBraid(quill, "M39 62Q47 65 56 61", 6);
        });
        DrawBelt(quill, Gilt);

        // The cloud collar.
        const string Hem = "M-46 37Q-46 50-33 48Q-31 61-17 57Q-11 68 0 69Q11 68 17 57Q31 61 33 48Q46 50 46 37";
        // The hem is an open line from shoulder to shoulder, and the neckline appended here closes
        // it.
        quill.Shape(Hem + "C36 30 18 30 10 24H-10C-18 30-36 30-46 37Z", Gilt);
        quill.BothSides(() =>
        {
            quill.Line("M42 38Q41 46 30 43Q29 56 15 52Q10 63 0 64", Coat, 3.4f);
            quill.Beads("M42 38Q41 46 30 43Q29 56 15 52Q10 63 0 64", Pearl, 2.2f, 3.5f);
            Jewels.Gem(quill, 23, 40, 3, Lining);
        });
        Jewels.Gem(quill, 0, 54, 4, Lining);
    }

    public void DrawVeil(Quill quill)
    {
        const string Veil = "M0-33C18-33 28-22 30-4C32 14 44 26 52 44C58 60 63 80 65 100H-65C-63 80-58 60-52 44"
            + "C-44 26-32 14-30-4C-28-22-18-33 0-33Z";
        quill.Shape(Veil, Lining.Lighter(0.5f));
        quill.BothSides(() => quill.Beads("M27-10C28 14 41 26 49 45C55 60 60 80 62 100", Pearl, 2.2f, 4.5f));
    }

    public void DrawGown(Quill quill)
    {
        DrawCoat(quill, SlenderCoat);
        quill.Shape("M-14 30H14C20 50 10 68 8 80L16 100H-16L-8 80C-10 68-20 50-14 30Z", Lining);
        quill.Shape("M-7 16C-7 26-9 28-15 31C-14 42-6 49 0 50C6 49 14 42 15 31C9 28 8 26 8 16Z", Skin, Sepia);
        quill.Fill("M-6.6 16H7.6V24Q0 28-6.8 22Z", SkinShade);
        quill.BothSides(() => DrawBraid(quill, "M15 31C20 50 10 68 8 80L16 100", 4));
        DrawBelt(quill, Gilt);
        Jewels.Pearls(quill, "M-10 31Q0 45 11 30");
        Jewels.Pearls(quill, "M-13 42Q0 72 13 41");
        // The longer chain sags to about y 57 in the middle of its curve (42/4 + 72/2 + 41/4), so
        // the gem at 60 covers its lowest point.
        Jewels.Gem(quill, 0, 60, 4, Coat);
    }

    public void DrawTunic(Quill quill)
    {
        DrawCoat(quill, SlenderCoat);
        quill.Shape("M-9 16H10V36H-9Z", SkinShade, Sepia);
        quill.Shape("M-10 27Q0 35 10 27L15 30L0 54L-15 30Z", Lining);
        quill.Line("M-9 31Q0 39 9 31", Pearl, 1.4f);

        // The coat closes across the chest.
        DrawBraid(quill, "M13 28Q10 42 0 52", 4.5f);
        // Passes (0, 52), where the first braid stops, and so hides that end; its own end at y 78
        // vanishes under the belt.
        DrawBraid(quill, "M-13 28C-10 46 8 60 24 66V78", 4.5f);
        // Only the sleeve away from the raised arm gets this band.
        DrawBraid(quill, "M-35 60Q-42 63-50 60", 4);
        DrawBelt(quill, Lining);
    }

    /// <summary>The forearm and the hand, about the middle of the fist.</summary>
    public void DrawRaisedArm(Quill quill)
    {
        quill.Shape("M7 11C9 5 9-2 5-6C2-8-4-8-6-6.5Q-8-4.5-6-3Q-8.5-1-6.3 1Q-8 3-5.7 4.7Q-6.5 7.5-3 8L-1 14Z", Skin, Sepia);
        quill.Line("M-6-3H1M-6.3 1H1M-5.7 4.7H.5", Sepia, 0.7f);
        quill.Shape("M-3 14L9 9C16 18 22 30 22 44H0C-3 34-4 24-3 14Z", Lining);
        quill.Line("M3 22Q4 32 8 42M10 21Q14 29 15 38", Lining.Darker(0.3f), 0.8f);
        DrawBraid(quill, "M-1.5 14.5L8.5 10.5", 4);
    }

    void DrawCoat(Quill quill, string cut)
    {
        quill.Fill(cut, Coat);
        using (quill.Within(cut))
        {
            DrawBrocade(quill);
            quill.BothSides(() => quill.Fill("M34 52C33 68 29 78 30 100H38C36 84 37 68 34 52Z", Coat.Darker(0.55f)));
        }

        // Drawn once the clip has ended, which would otherwise cut off the outer half of the line.
        quill.Line(cut, Contour);
    }

    /// <summary>
    /// Six rows, 11 units apart, take turns at eight motifs from x −56 and seven from −48, so each
    /// row is shifted by half the 16-unit step. The outermost motifs reach past the coat and rely
    /// on the caller's clip.
    /// </summary>
    void DrawBrocade(Quill quill)
    {
        using var motif = SKPath.ParseSvgPathData(Motif);
        for (var row = 0; row < 6; row++)
        {
            for (var x = row % 2 == 0 ? -56 : -48; x <= 56; x += 16)
            {
                using var place = quill.At(x, 40 + row * 11, 0.8f);
                quill.Fill(motif, Gilt);
            }
        }
    }

    /// <summary>
    /// Beads and gaps are equally wide at any width: a braid of 5 gets beads 2.25 across, set 4.5
    /// apart.
    /// </summary>
    void DrawBraid(Quill quill, string line, float width)
    {
        quill.Band(line, Gilt, width);
        quill.Beads(line, Coat, width * 0.45f, width * 0.9f);
    }

    void DrawBelt(Quill quill, Color color)
    {
        quill.Shape("M-31 72Q0 77 31 72V81Q0 86-31 81Z", color);
        quill.Beads("M-27 77Q0 81.5 28 77", Coat, 3, 6);
        Jewels.Gem(quill, 0, 76, 4.6f, Palette.Turquoise);
    }
}
