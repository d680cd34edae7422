using SkiaSharp;

namespace Pellory.Scene;

/// <summary>The default faces: ivory, a serif index, true pips, and a court that fills the card.</summary>
static class ClassicFront
{
    const float Middle = CardShape.Width / 2;
    const string InsideBorder = "M5 5H141V188Q141 195 134 195H12Q5 195 5 188Z";

    public static void Paint(Quill quill, int suit, int rank)
    {
        var color = Suits.ColorOf(suit);
        quill.Ground(Palette.Ivory.Lighter(0.3f), Color.Lerp(Palette.Ivory, Palette.Parchment, 0.35f));
        quill.Border(4.5f, Palette.Gold.WithAlpha(0.75f), 1);

        if (rank == Ranks.Ace)
            PaintAce(quill, suit);
        else if (rank >= Ranks.Jack)
            PaintCourt(quill, suit, rank);
        else
            Pips.Draw(quill, suit, rank, new SKRect(36, 86, 110, 175), 26.5f);

        RankMarks.Serif.Draw(quill, rank, new SKRect(11, 11, 64, 58), color);
        quill.Suit(suit, 114, 34.5f, 45, color);
        if (Ranks.IsPictured(rank))
            quill.Suit(suit, 23, 81, 27, color);
        else if (!Pips.ReachLeft(rank))
            SuitSeal.Draw(quill, suit, 26, 81);
    }

    static void PaintAce(Quill quill, int suit)
    {
        using var place = quill.At(Middle, 136, 0.96f);
        Medallion.Draw(quill, suit);
    }

    static void PaintCourt(Quill quill, int suit, int rank)
    {
        using var inside = quill.Within(InsideBorder);
        using var place = quill.At(Middle + 2, 113);
        Court.Draw(quill, suit, rank);
    }
}
