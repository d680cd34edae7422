using SkiaSharp;

namespace Pellory.Scene;

/// <summary>The stars of the vote, and the sibling game's emblem.</summary>
static class PromotionArt
{
    const float StarSize = 140, StarRadius = 64;

    /// <summary>Cut in facets, of which every other one lies in shade.</summary>
    public static Picture LitStar { get; } = Star((canvas, star) =>
    {
        canvas.Fill(star, Palette.Saffron);
        using var builder = new SKPathBuilder();
        builder.AddPoly([default, star.Points[0], star.Points[1]], true);
        using var facet = builder.Detach();
        canvas.Around(5, () => canvas.Fill(facet, Glazes.PaleGold));
        canvas.GildLine(star, 5);
    });

    public static Picture DarkStar { get; } = Star((canvas, star) =>
    {
        canvas.Fill(star, Palette.Lapis);
        canvas.Line(star, Palette.Gold, 6);
    });

    public static Picture StarSilhouette { get; } = Star((canvas, star) => canvas.Fill(star, Color.White));

    /// <summary>The four suits round a blossom on a wine-red tile: a relative of our own icon.</summary>
    public static Picture Tamblet { get; } = Centred.Picture(256, 256, canvas =>
    {
        using var tile = Outlines.Rounded(Outlines.Centred(240, 240), 52);
        canvas.Within(tile, () => canvas.Wash(Palette.Pomegranate, Glazes.Wine, 160));
        canvas.GildLine(tile, 7);

        using var medallion = Outlines.Lobed(8, 108, 22);
        canvas.Fill(medallion, Palette.Ivory);
        canvas.GildLine(medallion, 5);
        int[] clockwise = [Suits.Spades, Suits.Hearts, Suits.Clubs, Suits.Diamonds];
        for (var i = 0; i < clockwise.Length; i++)
        {
            using var ink = Brushes.Fill(Suits.ColorOf(clockwise[i]));
            Suits.Draw(canvas, clockwise[i], Polar.Point(54, 90 * i - 90), 54, ink);
        }

        canvas.Blossom(8, 22, Palette.DeepGold, Palette.Ivory);
    });

    // A five-pointed star reaches further up than down, so it is lowered to look centred.
    static Picture Star(Action<SKCanvas, SKPath> paint) => Centred.Picture(StarSize, StarSize, canvas =>
    {
        using var star = Stars.Path(5, default, StarRadius, StarRadius * 0.48f);
        canvas.At(new(0, 5), () => paint(canvas, star));
    });
}
