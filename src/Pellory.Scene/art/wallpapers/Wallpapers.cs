/*
 * Builds the list of table looks once, when the class is first used. Each entry describes a Wall
 * by its pattern, repeat width, colours and symmetry, and With then turns it into a Wallpaper by
 * adding the style of its particles. The pictures take their colours from the Wall, but the
 * particles' colours are chosen separately here, so a recoloured wall needs its confetti checked
 * too.
 */
using Pellory.Game;
using static Pellory.Scene.Glazes;
using static Pellory.Scene.Palette;

namespace Pellory.Scene;

/// <summary>
/// The wallpapers, in the order in which they are offered. The first is the default, and those after the free ones
/// (<see cref="FreeThemes.Wallpapers"/>) have to be earned.
/// </summary>
static class Wallpapers
{
    /// <summary>
    /// An entry's position decides whether it is free or earned, so inserting or moving one shifts
    /// that for its neighbours. The last number of each Wall matches the largest polygon of its
    /// tiling, such as 10 for decagons and 12 for dodecagons, so that the small ornaments echo the
    /// pattern. Entries without a Lustre keep the Wall's 0.13.
    /// </summary>
    public static IReadOnlyList<Wallpaper> All { get; } =
    [
        new Wall(new(Tiling.DecagonsAndBowTies, 18, Motif.Rosette), 432, Color.FromRgb(0x1A3578), DeepTurquoise, 10) { Glint = Sky }
            .With(Bursts.Radiant(Confetti.Star(8, Saffron), Confetti.Star(8, Turquoise), Confetti.Spark(Ivory))),
        new Wall(new(Tiling.OctagonsAndSquares, 22.5f, Motif.Rosette), 360, Color.FromRgb(0x0A5C64), Lapis, 8) { Glint = Aqua }
            .With(Bursts.Fountain(Confetti.Drop(Aqua), Confetti.Drop(Ivory), Confetti.Drop(Turquoise))),
        new Wall(new(Tiling.Hexagons, 40, Motif.Rosette), 270, Color.FromRgb(0x15573A), Wine, 6) { Glint = Pistachio }
            .With(Bursts.Drifting(Confetti.Leaf(Pistachio), Confetti.Leaf(Emerald.Lighter(0.2f)), Confetti.Blossom(Ivory))),
        new Wall(new(Tiling.DodecagonsAndTriangles, 30, Motif.Rosette), 360, Color.FromRgb(0x6A1726), DeepLapis, 12) { Glint = Rose }
            .With(Bursts.Fountain(Confetti.Drop(Pomegranate.Lighter(0.2f)), Confetti.Drop(Rose), Confetti.Spark(PaleGold))),
        new Wall(new(Tiling.Octagons, 45), 216, Color.FromRgb(0x633818), DeepTurquoise, 8) { Glint = Saffron }
            .With(Bursts.Radiant(Confetti.Lozenge(Saffron), Confetti.Lozenge(Turquoise), Confetti.Lozenge(Ivory))),
        new Wall(new(Tiling.DodecagonsHexagonsAndSquares, 75, Motif.Sunburst), 360, Color.FromRgb(0x0C1638), Lapis, 12)
            { Glint = Sky, Lustre = 0.22f }
            .With(Bursts.Rising(Confetti.Spark(Ivory), Confetti.Spark(Sky), Confetti.Star(5, PaleGold))),
        new Wall(new(Tiling.DecagonsAndBowTies, 54, Motif.Sunburst), 300, Color.FromRgb(0x3E1D58), Wine, 10)
            { Glint = Saffron, Lustre = 0.2f }
            .With(Bursts.Drifting(Confetti.Petal(Rose), Confetti.Petal(Violet.Lighter(0.45f)), Confetti.Blossom(Rose))),
        new Wall(new(Tiling.DodecagonsSquaresAndTriangles, 15, Motif.Rosette), 432, Color.FromRgb(0x1E1B1D), Wine, 12)
            { Glint = Saffron, Lustre = 0.24f }
            .With(Bursts.Rising(Confetti.Spark(Saffron), Confetti.Star(8, PaleGold), Confetti.Lozenge(Gold))),
    ];
}
