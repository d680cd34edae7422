using SkiaSharp;

namespace Pellory.Scene;

/// <summary>Faces for tired eyes: a huge white index on the suit's colour, and a single great pip.</summary>
static class LargePrintFront
{
    const string Heading = "M4 74V12Q4 4 12 4H134Q142 4 142 12V74Z";
    const string Body = "M4 74H142V188Q142 196 134 196H12Q4 196 4 188Z";

    public static void Paint(Quill quill, int suit, int rank)
    {
        var color = Suits.ColorOf(suit);
        quill.Ground(Color.White, Pigments.Pearl);

        if (rank == Ranks.Ace)
            PaintAce(quill, suit);
        else if (rank >= Ranks.Jack)
            PaintCourt(quill, suit, rank);
        else
            quill.Suit(suit, 88, 144, 88, color);

        quill.Fill(Heading, color);
        RankMarks.Rounded.Draw(quill, rank, new SKRect(10, 11, 66, 67), Pigments.Pearl);
        quill.Suit(suit, 109, 39, 53, Pigments.Pearl);
        quill.Suit(suit, 24, 96, 33, color);
    }

    static void PaintAce(Quill quill, int suit)
    {
        using var place = quill.At(85, 140, 0.92f);
        Medallion.Draw(quill, suit);
    }

    static void PaintCourt(Quill quill, int suit, int rank)
    {
        using var inside = quill.Within(Body);
        quill.Fill(Body, Suits.IsRed(suit) ? Glazes.Rose.Lighter(0.7f) : Palette.Mist.Lighter(0.55f));
        using var place = quill.At(80, 134, 0.92f);
        Court.Draw(quill, suit, rank);
    }
}
