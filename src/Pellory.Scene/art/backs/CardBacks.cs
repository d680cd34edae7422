using static Pellory.Scene.Glazes;
using static Pellory.Scene.Palette;

namespace Pellory.Scene;

/// <summary>The card backs, in the order in which they are offered. The first is the default; the last four have to be earned.</summary>
static class CardBacks
{
    public static IReadOnlyList<Picture> All { get; } =
    [
        BackFrame.Plain(new(new(Tiling.DecagonsAndBowTies, 36, Motif.Rosette), 127, Lapis, Saffron, Turquoise, Ivory)
        {
            Strap = PaleGold,
            Blossom = Lapis,
        }),
        BackFrame.Plain(new(new(Tiling.OctagonsAndSquares, 22.5f, Motif.Rosette), 88, Wine, Saffron, Pomegranate, Gold)
        {
            Strap = Parchment,
            Blossom = Wine,
        }),
        BackFrame.Plain(new(new(Tiling.Octagons, 45, Motif.Star), 62, Teal, DeepLapis) { Blossom = Ivory }),
        BackFrame.Plain(new(new(Tiling.DodecagonsAndTriangles, 30, Motif.Rosette), 103, Cypress, Ivory, Emerald, Saffron)
        {
            Strap = PaleGold,
            Blossom = Emerald,
        }),
        BackFrame.Plain(new(new(Tiling.Hexagons, 30, Motif.Rosette), 62, Brick, Turquoise, Saffron) { Strap = Umber }),
        BackFrame.Plain(new(new(Tiling.DodecagonsHexagonsAndSquares, 60, Motif.Sunburst), 103, Aubergine, Violet, Rose, Saffron, Rose)
        {
            Strap = Parchment,
            StrapWidth = 1.3f,
            Blossom = Ivory,
        }),
        BackFrame.Plain(new(new(Tiling.OctagonsAndSquares, 67.5f, Motif.Sunburst), 62, Ivory, Lapis, Sky, Turquoise)
        {
            Strap = Lapis,
        }),
        BackFrame.Plain(new(new(Tiling.HexagonsSquaresAndTriangles, 60), 62, Jet, Saffron, Pomegranate, Ivory)
        {
            Strap = Gold,
            StrapWidth = 1.2f,
            Blossom = Jet,
        }),
        BackFrame.Plain(new(new(Tiling.DecagonsAndBowTies, 54, Motif.Sunburst), 86, DeepTurquoise, Rose, Ivory, Saffron)
        {
            Strap = Ivory,
            StrapWidth = 1.3f,
            Blossom = Wine,
        }),
        BackFrame.Plain(new(new(Tiling.DodecagonsSquaresAndTriangles, 75, Motif.Sunburst), 124, BrightLapis, Pomegranate, Saffron, Ivory, Turquoise)
        {
            Strap = Ivory,
            Blossom = Ivory,
        }),
        BackFrame.Precious(Wine, PreciousBacks.Binding),
        BackFrame.Precious(DeepTurquoise, PreciousBacks.PeacockDome),
        BackFrame.Precious(Lapis, PreciousBacks.StarDome),
        BackFrame.Precious(Jet, PreciousBacks.Sun),
    ];
}
