/*
 * Assembles a court card's figure from a table row and paints it from back to front. Draw picks
 * the row by rank and suit, lays down clothes, hair and face in an order that depends on the rank,
 * then adds beard and headdress, and last the emblem with the hand over it. The rows hold drawing
 * methods as delegates, so a figure's look changes in its row without touching Draw.
 */
using static Pellory.Scene.Pigments;

namespace Pellory.Scene;

/// <summary>
/// The twelve court figures. Each is drawn about the middle of its face: the headdress rises to −60, the robe falls to 100.
/// </summary>
static class Court
{
    /// <summary>
    /// Headdress draws about the face and Emblem about the fist, yet both have the same type, so
    /// the compiler does not notice a swap. A null Beard leaves the face bare.
    /// </summary>
    sealed record Sitter(Costume Costume, Color Hair, Action<Quill> Headdress, Action<Quill> Emblem, Action<Quill, Color>? Beard = null);

    // Black suits dress in cool colours and red suits in warm ones, so that a figure tells its colour at a glance.
    static readonly Sitter[] Jacks =
    [
        new(new(Palette.BrightLapis, Palette.Saffron, Motifs.Star), Glazes.Jet, Hats.Helmet, Arms.Spear, Beards.Moustache),
        new(new(Glazes.Emerald, Palette.Turquoise, Motifs.Sprig), Glazes.Jet, Hats.Lambskin, Arms.Bow, Beards.Moustache),
        new(new(Vermilion, Palette.DeepTurquoise, Motifs.Blossom), Henna, Hats.Turban, Tokens.Lute),
        new(new(Palette.Pomegranate, Palette.Saffron, Motifs.Boteh), Glazes.Jet, Hats.StripedTurban, Tokens.Falcon, Beards.Moustache),
    ];

    /// <summary>
    /// The index is the suit number, here and in the other two tables, so rows cannot be reordered
    /// freely.
    /// </summary>
    static readonly Sitter[] Queens =
    [
        new(new(Palette.Lapis, Palette.Turquoise, Motifs.Blossom), Glazes.Jet, Diadems.Crescent, Tokens.PeacockFeather),
        new(new(Palette.DeepTurquoise, Palette.Mist, Motifs.Boteh), Henna, Diadems.PlumedCap, Tokens.Narcissus),
        new(new(Palette.Pomegranate, Glazes.Rose, Motifs.Sprig), Glazes.Jet, Diadems.Lotus, Tokens.Rose),
        new(new(Vermilion, Palette.Saffron, Motifs.Star), Henna, Diadems.Sunburst, Tokens.Pomegranate),
    ];

    static readonly Sitter[] Kings =
    [
        new(new(Palette.Lapis, Palette.Turquoise, Motifs.Boteh), Glazes.Jet, Crowns.Kiani, Arms.Sabre, Beards.Long),
        new(new(Palette.DeepTurquoise, Palette.Lapis, Motifs.Star), Silver, Crowns.Battlemented, Arms.Mace, Beards.Forked),
        new(new(Palette.Pomegranate, Palette.Lapis, Motifs.Blossom), Henna, Crowns.Leafed, Tokens.Cup, Beards.Round),
        new(new(Crimson, Vermilion, Motifs.Sprig), Glazes.Jet, Crowns.Turbaned, Arms.Sceptre, Beards.Pointed),
    ];

    public static void Draw(Quill quill, int suit, int rank)
    {
        // Any rank but jack and queen gets a king, even an ace; a suit outside 0 to 3 throws.
        var sitter = (rank switch { Ranks.Jack => Jacks, Ranks.Queen => Queens, _ => Kings })[suit];
        var costume = sitter.Costume;
        switch (rank)
        {
            case Ranks.Jack:
                costume.DrawTunic(quill);
                Hair.Curls(quill, sitter.Hair);
                Visage.Lord(quill, sitter.Hair);
                Hair.Lovelocks(quill, sitter.Hair);
                break;
            case Ranks.Queen:
                costume.DrawVeil(quill);
                costume.DrawGown(quill);
                // Tresses fall over the gown, so they follow it; the parting has to wait for the
                // face.
                Hair.Tresses(quill, sitter.Hair);
                Visage.Lady(quill, sitter.Hair);
                Hair.Parting(quill, sitter.Hair);
                break;
            default:
                costume.DrawRobeOfState(quill);
                Hair.Curls(quill, sitter.Hair);
                Visage.Lord(quill, sitter.Hair);
                break;
        }

        sitter.Beard?.Invoke(quill, sitter.Hair);
        sitter.Headdress(quill);

        // Emblems are drawn upwards from the fist that holds them.
        using var grip = quill.At(43, 58);
        sitter.Emblem(quill);
        // Follows the emblem so that the fingers close over it, and needs the same moved origin.
        costume.DrawRaisedArm(quill);
    }
}
