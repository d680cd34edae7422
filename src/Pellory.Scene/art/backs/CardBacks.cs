/*
 * Builds the one list of pictures that serve as card backs. The first ten come from
 * BackFrame.Tiled, each from a tiling, a set of colours and optional ornament; the last four hand
 * a painter from PreciousBacks to BackFrame.Precious together with a colour for the beads.
 * Building the list paints nothing: each entry keeps its painter, which runs when the picture is
 * painted, perhaps on several threads at once.
 */
using Pellory.Game;
using static Pellory.Scene.Glazes;
using static Pellory.Scene.Palette;

namespace Pellory.Scene;

/// <summary>
/// The card backs, in the order in which they are offered. The first is the default, and those after the free ones
/// (<see cref="FreeThemes.CardBacks"/>) have to be earned.
/// </summary>
static class CardBacks
{
    /// <summary>
    /// The list is built once, when the class is first used, and all readers share the same Picture
    /// objects, so none of them may treat an entry as its own to dispose. A back is known by its
    /// place: an entry put in or moved shifts those after it and changes which ones fall among the
    /// free backs. Where Tiled gets no second argument, the border takes the tilework's own ground;
    /// the first, third and ninth entries name a border colour instead.
    /// </summary>
    public static IReadOnlyList<Picture> All { get; } =
    [
        BackFrame.Tiled(new(new(Tiling.DecagonsAndBowTies, 18, Motif.Rosette), 112, DeepLapis, DeepLapis, BrightLapis, Teal)
        {
            StrapWidth = 1.25f,
            Blossom = Turquoise,
            Leaf = Sky,
            Centrepiece = (Saffron, Turquoise, Ivory),
        }, DeepTurquoise),
        BackFrame.Tiled(new(new(Tiling.OctagonsAndSquares, 35, Motif.Rosette), 89, Wine, Wine, Pomegranate, Pomegranate)
        {
            Blossom = Gold,
            Leaf = Wine,
            Centrepiece = (Saffron, Ivory, Pomegranate),
        }),
        BackFrame.Tiled(new(new(Tiling.Octagons, 45), 62, Turquoise, DeepLapis) { Strap = Ivory, Blossom = Saffron }, DeepLapis),
        BackFrame.Tiled(new(new(Tiling.DodecagonsAndTriangles, 30, Motif.Rosette), 103, Cypress, Cypress, Emerald, Saffron)
        {
            StrapWidth = 1.3f,
            Blossom = Gold,
            Centrepiece = (Ivory, Pistachio, Cypress),
        }),
        BackFrame.Tiled(new(new(Tiling.DodecagonsSquaresAndTriangles, 15, Motif.Rosette), 124, Umber, Teal, Brick, Teal, Brick)
        {
            Strap = PaleGold,
            Centrepiece = (Turquoise, Saffron, Brick),
        }),
        BackFrame.Tiled(new(new(Tiling.DodecagonsHexagonsAndSquares, 60, Motif.Sunburst), 103, Aubergine, Aubergine, Violet, Teal, Rose)
        {
            StrapWidth = 1.2f,
            Blossom = Gold,
            Centrepiece = (Saffron, Ivory, Ivory),
        }),
        BackFrame.Tiled(new(new(Tiling.OctagonsAndSquares, 67.5f, Motif.Sunburst), 62, Lapis, Ivory, Sky, Turquoise)
        {
            Strap = Ivory,
            StrapWidth = 1.1f,
            Blossom = BrightLapis,
        }),
        BackFrame.Tiled(new(new(Tiling.HexagonsSquaresAndTriangles, 45), 62, Jet, Pomegranate, DeepTurquoise, Ivory)
        {
            StrapWidth = 1.2f,
            Blossom = Ivory,
        }),
        BackFrame.Tiled(new(new(Tiling.DecagonsAndBowTies, 54, Motif.Sunburst), 64.5f, Madder, Wine, Rose, Saffron)
        {
            Strap = Parchment,
            StrapWidth = 1,
            Blossom = Ivory,
        }, Wine),
        BackFrame.Tiled(new(new(Tiling.DodecagonsHexagonsAndSquares, 75, Motif.Sunburst), 103, DeepTurquoise, Night, Turquoise, Night, Aqua)
        {
            StrapWidth = 1.2f,
            Blossom = Gold,
            Centrepiece = (Ivory, Saffron, Saffron),
        }),
        BackFrame.Precious(Wine, PreciousBacks.Binding),
        BackFrame.Precious(DeepTurquoise, PreciousBacks.PeacockDome),
        BackFrame.Precious(Lapis, PreciousBacks.StarDome),
        BackFrame.Precious(Jet, PreciousBacks.Sun),
    ];
}
