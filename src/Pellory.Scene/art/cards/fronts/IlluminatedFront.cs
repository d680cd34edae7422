using SkiaSharp;

namespace Pellory.Scene;

/// <summary>Faces like the pages of a manuscript: Persian numerals above a panel framed in lapis or crimson and gold.</summary>
static class IlluminatedFront
{
    const float Middle = CardShape.Width / 2;

    // The frame is symmetrical, so it is drawn about the card's middle.
    const string Panel = "M-67 66H67V188Q67 194 61 194H-61Q-67 194-67 188Z";
    const string Field = "M-48 74H48Q48 80 53.5 80.5Q54 86 59 86V174Q54 174 53.5 179.5Q48 180 48 186H-48Q-48 180-53.5 179.5Q-54 174-59 174"
        + "V86Q-54 86-53.5 80.5Q-48 80-48 74Z";

    public static void Paint(Quill quill, int suit, int rank)
    {
        var color = Suits.ColorOf(suit);
        quill.Ground(Palette.Ivory, Palette.Parchment);
        quill.Border(3.5f, Palette.DeepGold, 1);
        PaintPanel(quill, suit, rank);
        if (!Ranks.IsPictured(rank))
            Pips.Draw(quill, suit, rank, new SKRect(38, 92, 108, 168), 23.5f);

        RankMarks.Persian.Draw(quill, rank, new SKRect(11, 11, 63, 59), color);
        quill.Suit(suit, 116, 34, 43, color);
        if (!Pips.ReachLeft(rank))
            SuitSeal.Draw(quill, suit, 24, 84);
    }

    static void PaintPanel(Quill quill, int suit, int rank)
    {
        var ground = Medallion.GroundOf(suit);
        using var centred = quill.At(Middle, 0);
        if (rank < Ranks.Jack)
            PaintCrest(quill, ground);

        quill.Shape(Panel, ground, Palette.DeepGold);
        quill.BothSides(() => PaintFrame(quill));
        quill.Fill(Field, rank >= Ranks.Jack ? GardenOf(suit) : Palette.Ivory.Lighter(0.5f));
        quill.Line(Field, Pigments.Gilt, 1.6f);

        if (rank == Ranks.Ace)
            PaintAce(quill, suit);
        else if (rank >= Ranks.Jack)
            PaintCourt(quill, suit, rank);
        else if (!Pips.ReachLeft(rank))
            quill.BothSides(() => PaintTendrils(quill));
    }

    static Color GardenOf(int suit) => Suits.IsRed(suit) ? Palette.Turquoise.Lighter(0.45f) : Pigments.Gilt.Lighter(0.3f);

    /// <summary>The right half of the frame: a running vine between corner flowers.</summary>
    static void PaintFrame(Quill quill)
    {
        const string Across = "q4-4.4 8 0t8 0t8 0t8 0t8 0t8 0";
        quill.Line($"M0 70{Across}M0 190{Across}M63 86q4.4 4 0 8t0 8t0 8t0 8t0 8t0 8t0 8t0 8t0 8t0 8t0 8", Pigments.Gilt, 1.1f);
        quill.Beads("M4 71H48M4 191H48M62 90V174", Pigments.Pearl, 2.6f, 16);
        quill.Beads("M12 69H48M12 189H48M64 98V174", Palette.Turquoise, 2.8f, 16);
        Motifs.Place(quill, Motifs.Blossom, 59.5f, 73.5f, 1.05f, Pigments.Gilt);
        Motifs.Place(quill, Motifs.Blossom, 59.5f, 186.5f, 1.05f, Pigments.Gilt);
    }

    /// <summary>Gold scrollwork to the right of a single column of pips.</summary>
    static void PaintTendrils(Quill quill)
    {
        using var place = quill.At(58, 130);
        foreach (var side in (ReadOnlySpan<int>)[1, -1])
        {
            using var half = quill.Stretched(1, side);
            quill.Line("M0 0C-10 0-21 6-21 16C-21 26-7 27-7 18C-7 13-14 13-14 17M-15 24C-10 27-6 31-6 38", Palette.Gold, 1.4f);
            quill.Fill("M-6 31Q-15 34-13 44Q-5 40-6 31ZM-19 10Q-28 11-30 19Q-21 19-19 10ZM-8 0Q-18 7-28 0Z", Palette.Gold);
            quill.Dot(-13.5f, 18, 2.6f, Palette.Turquoise);
        }
    }

    /// <summary>The little dome that crowns a manuscript's opening page.</summary>
    static void PaintCrest(Quill quill, Color ground)
    {
        const string Dome = "M-17 66Q-17 60-10 59Q-10 54-5 52Q-1.5 50 0 46Q1.5 50 5 52Q10 54 10 59Q17 60 17 66Z";
        quill.Line("M0 46V38", Palette.DeepGold, 1);
        quill.Fill("M0 32Q4 38 0 42Q-4 38 0 32Z", Palette.Gold);
        quill.Fill(Dome, ground);
        quill.Line(Dome, Palette.Gold, 1.6f);
        Motifs.Place(quill, Motifs.Blossom, 0, 59.5f, 0.9f, Pigments.Gilt);
    }

    static void PaintAce(Quill quill, int suit)
    {
        using var place = quill.At(0, 130, 0.92f);
        Medallion.Draw(quill, suit);
    }

    // As in a miniature, the headdress breaks out of the frame.
    static void PaintCourt(Quill quill, int suit, int rank)
    {
        using var inside = quill.Within(Field + "M-48 0H48V80H-48Z");
        using var place = quill.At(0, 108, 0.95f);
        Court.Draw(quill, suit, rank);
    }
}
