using SkiaSharp;

namespace Pellory.Scene;

/// <summary>
/// Faces for tired eyes: a huge white index on the suit's colour, and a single great pip. The heading fills the strip that a
/// column leaves showing, and the small suit that tells a fanned card stands under it on every rank.
/// </summary>
static class LargePrintFront
{
    static readonly float HeadingBottom = FaceLayout.CoveredStrip + 3;
    static readonly string Heading = $"M4 {HeadingBottom}V12Q4 4 12 4H134Q142 4 142 12V{HeadingBottom}Z";
    static readonly string Body = $"M4 {HeadingBottom}H142V188Q142 196 134 196H12Q4 196 4 188Z";

    public static void Paint(Quill quill, int suit, int rank)
    {
        var color = Suits.ColorOf(suit);
        quill.Ground(Color.White, Pigments.Pearl);

        if (rank == Ranks.Ace)
            PaintAce(quill, suit);
        else if (rank >= Ranks.Jack)
            PaintCourt(quill, suit, rank);
        else
            quill.Suit(suit, 88, 148, 84, color);

        quill.Fill(Heading, color);
        RankMarks.Rounded.Draw(quill, rank, new SKRect(10, 12, 66, 70), Pigments.Pearl);
        quill.Suit(suit, 109, 41, 53, Pigments.Pearl);
        quill.Suit(suit, 24, 103, 30, color);
    }

    static void PaintAce(Quill quill, int suit)
    {
        using var place = quill.At(88, 146, 0.8f);
        Medallion.Draw(quill, suit);
    }

    static void PaintCourt(Quill quill, int suit, int rank)
    {
        using var inside = quill.Within(Body);
        quill.Fill(Body, Suits.IsRed(suit) ? Glazes.Rose.Lighter(0.7f) : Palette.Mist.Lighter(0.55f));
        using var place = quill.At(84, HeadingBottom + 54, 0.8f);
        Court.Draw(quill, suit, rank);
    }
}
