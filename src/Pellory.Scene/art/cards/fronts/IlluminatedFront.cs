/*
 * Paints a card face from the back to the front: ground, border, framed panel, pips, and the index
 * last. PaintPanel moves the origin to the card's middle, so the path strings and all that it
 * calls measure x from there, while y still counts from the card's top. Paint itself, with its
 * pips and index, works in plain card coordinates.
 */
using System.Globalization;
using SkiaSharp;

namespace Pellory.Scene;

/// <summary>Faces like the pages of a manuscript: Persian numerals above a panel framed in lapis or crimson and gold.</summary>
static class IlluminatedFront
{
    const float Middle = CardShape.Width / 2;

    // The frame is symmetrical about the card's middle, and its top lies where the index ends.
    const float Top = FaceLayout.FieldTop;
    const float Bottom = 194;

    /// <summary>
    /// Reaches 67 to either side of the middle, which is x from 6 to 140 on the card.
    /// </summary>
    static readonly string Panel = Path($"M-67 {Top}H67V{Bottom - 6}Q67 {Bottom} 61 {Bottom}H-61Q-67 {Bottom}-67 {Bottom - 6}Z");

    /// <summary>
    /// The pieces join into one closed outline with stepped corners, from y 92 to 186. Only the
    /// first has a move command, so their order matters.
    /// </summary>
    static readonly string Field = Path($"M-48 {Top + 8}H48Q48 {Top + 14} 53.5 {Top + 14.5}Q54 {Top + 20} 59 {Top + 20}")
        + Path($"V{Bottom - 20}Q54 {Bottom - 20} 53.5 {Bottom - 14.5}Q48 {Bottom - 14} 48 {Bottom - 8}")
        + Path($"H-48Q-48 {Bottom - 14}-53.5 {Bottom - 14.5}")
        + Path($"Q-54 {Bottom - 20}-59 {Bottom - 20}V{Top + 20}Q-54 {Top + 20}-53.5 {Top + 14.5}Q-48 {Top + 14}-48 {Top + 8}Z");

    /// <summary>
    /// In card coordinates, unlike Field: x from 27 to 119 and y from 95 to 183.
    /// </summary>
    static readonly SKRect PipField = new(Middle - 46, Top + 11, Middle + 46, Bottom - 11);

    public static void Paint(Quill quill, int suit, int rank)
    {
        quill.Ground(Palette.Ivory, Palette.Parchment);
        quill.Border(3.5f, Palette.DeepGold, 1);
        PaintPanel(quill, suit, rank);
        if (!Ranks.IsPictured(rank))
            Pips.Draw(quill, suit, rank, PipField, 20, 0.7f);

        FaceLayout.DrawIndex(quill, RankMarks.Persian, suit, rank, Suits.ColorOf(suit));
    }

    /// <summary>
    /// SVG data needs a decimal point. Under a culture with a decimal comma, 98.5 would become
    /// "98,5" and be read as two numbers. The parameter must be a FormattableString, since a plain
    /// string would already be formatted; that is why long paths are joined from several calls.
    /// </summary>
    static string Path(FormattableString data) => data.ToString(CultureInfo.InvariantCulture);

    static void PaintPanel(Quill quill, int suit, int rank)
    {
        var ground = Medallion.GroundOf(suit);
        using var centred = quill.At(Middle, 0);
        quill.Shape(Panel, ground, Palette.DeepGold);
        // The frame goes down before the field, which then covers whatever reaches inside it.
        quill.BothSides(() => PaintFrame(quill));
        quill.Fill(Field, rank >= Ranks.Jack ? GardenOf(suit) : Palette.Ivory.Lighter(0.5f));
        quill.Line(Field, Pigments.Gilt, 1.6f);

        if (rank == Ranks.Ace)
            PaintAce(quill, suit);
        else if (rank >= Ranks.Jack)
            PaintCourt(quill, suit, rank);
        else if (rank < 4)
            quill.BothSides(() => PaintTendrils(quill));
    }

    static Color GardenOf(int suit) => Suits.IsRed(suit) ? Palette.Turquoise.Lighter(0.45f) : Pigments.Gilt.Lighter(0.3f);

    /// <summary>The right half of the frame: a running vine between corner flowers.</summary>
    static void PaintFrame(Quill quill)
    {
        const string Across = "q4-4.4 8 0t8 0t8 0t8 0t8 0t8 0";
        // Each "t" mirrors the last control point, so the stem swings from side to side. The
        // height of 110 gives 70 / 8, cut to 8; less the first wave, that leaves 7 repeats, and
        // the stem runs from y 104 to 168. A height under 48 would make the count negative, and
        // Repeat would throw.
        var down = string.Concat(Enumerable.Repeat("t0 8", (int)((Bottom - Top - 40) / 8) - 1));
        quill.Line(Path($"M0 {Top + 4}{Across}M0 {Bottom - 4}{Across}M63 {Top + 20}q4.4 4 0 8{down}"), Pigments.Gilt, 1.1f);
        quill.Beads(Path($"M4 {Top + 5}H48M4 {Bottom - 3}H48M62 {Top + 24}V{Bottom - 20}"), Pigments.Pearl, 2.6f, 16);
        // These start 8 further along than the pearls and lie on the other side of the stem's
        // line, so that the two colours alternate.
        quill.Beads(Path($"M12 {Top + 3}H48M12 {Bottom - 5}H48M64 {Top + 32}V{Bottom - 20}"), Palette.Turquoise, 2.8f, 16);
        Motifs.Place(quill, Motifs.Blossom, 59.5f, Top + 7.5f, 1.05f, Pigments.Gilt);
        Motifs.Place(quill, Motifs.Blossom, 59.5f, Bottom - 7.5f, 1.05f, Pigments.Gilt);
    }

    /// <summary>Gold scrollwork either side of a single column of pips.</summary>
    static void PaintTendrils(Quill quill)
    {
        using var place = quill.At(58, (Top + Bottom) / 2, 0.8f);
        foreach (var side in (ReadOnlySpan<int>)[1, -1])
        {
            // A side of -1 flips the drawing top to bottom, so one scroll makes both the upper and
            // the lower half.
            using var half = quill.Stretched(1, side);
            quill.Line("M0 0C-10 0-21 6-21 16C-21 26-7 27-7 18C-7 13-14 13-14 17M-15 24C-10 27-6 31-6 38", Palette.Gold, 1.4f);
            quill.Fill("M-6 31Q-15 34-13 44Q-5 40-6 31ZM-19 10Q-28 11-30 19Q-21 19-19 10ZM-8 0Q-18 7-28 0Z", Palette.Gold);
            quill.Dot(-13.5f, 18, 2.6f, Palette.Turquoise);
        }
    }

    static void PaintAce(Quill quill, int suit)
    {
        // At 0.78 the medallion's radius of 58 becomes about 45, which fits the field's half
        // height of 47.
        using var place = quill.At(0, (Top + Bottom) / 2, 0.78f);
        Medallion.Draw(quill, suit);
    }

    static void PaintCourt(Quill quill, int suit, int rank)
    {
        // The clip must come before the move, because Field is measured from the panel's origin.
        using var inside = quill.Within(Field);
        using var place = quill.At(0, Top + 60, 0.8f);
        Court.Draw(quill, suit, rank);
    }
}
