using SkiaSharp;

namespace Pellory.Scene;

/// <summary>The default faces: ivory, a serif index, true pips, and a court figure under the index.</summary>
static class ClassicFront
{
    const float Middle = CardShape.Width / 2;
    const string InsideBorder = "M5 5H141V188Q141 195 134 195H12Q5 195 5 188Z";

    static readonly SKRect PipField = SKRect.Inflate(FaceLayout.Field, -10, 0);

    public static void Paint(Quill quill, int suit, int rank)
    {
        quill.Ground(Palette.Ivory.Lighter(0.3f), Color.Lerp(Palette.Ivory, Palette.Parchment, 0.35f));
        quill.Border(4.5f, Palette.Gold.WithAlpha(0.75f), 1);

        if (rank == Ranks.Ace)
            PaintAce(quill, suit);
        else if (rank >= Ranks.Jack)
            PaintCourt(quill, suit, rank);
        else
            Pips.Draw(quill, suit, rank, PipField, 26, 0.68f);

        FaceLayout.DrawIndex(quill, RankMarks.Serif, suit, rank, Suits.ColorOf(suit));
    }

    static void PaintAce(Quill quill, int suit)
    {
        using var place = quill.At(Middle, FaceLayout.Field.MidY, 0.9f);
        Medallion.Draw(quill, suit);
    }

    // The figure is seen to the waist, its headdress just under the index.
    static void PaintCourt(Quill quill, int suit, int rank)
    {
        using var inside = quill.Within(InsideBorder);
        using var below = quill.Within($"M0 {FaceLayout.FieldTop}H{CardShape.Width}V{CardShape.Height}H0Z");
        using var place = quill.At(Middle + 2, FaceLayout.FieldTop + 52, 0.8f);
        Court.Draw(quill, suit, rank);
    }
}
