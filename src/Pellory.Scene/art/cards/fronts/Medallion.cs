/*
 * Paints the ornament about the current origin, so callers place and scale it first. Petals and
 * lobes come first, then ever smaller discs that leave thin rings showing, and the suit on top.
 */
namespace Pellory.Scene;

/// <summary>The ace's ornament: an illuminated sun around the suit, 58 in radius about the origin.</summary>
static class Medallion
{
    const int Lobes = 12;

    public static Color GroundOf(int suit) => Suits.IsRed(suit) ? Pigments.Crimson : Palette.Lapis;

    public static void Draw(Quill quill, int suit)
    {
        var ground = GroundOf(suit);
        // Half of the 30 degrees between lobes, so the turquoise petals show in the gaps.
        using (quill.At(0, 0, degrees: 180f / Lobes))
            quill.Around(Lobes, () => quill.Shape("M-7-40Q-6-49 0-53Q6-49 7-40Z", Palette.Turquoise, Palette.DeepGold));

        quill.Around(Lobes, () =>
        {
            const string Lobe = "M-9-33C-15-45-4-49 0-57C4-49 15-45 9-33Z";
            quill.Fill(Lobe, ground);
            quill.Line(Lobe, Palette.Gold, 1.4f);
            quill.Fill("M0-50Q3-46 1-42.5Q3-45 6-43Q4-39 0-39Q-4-39-6-43Q-3-45-1-42.5Q-3-46 0-50Z", Pigments.Gilt);
        });
        quill.Dot(0, 0, 37.5f, Palette.DeepGold);
        quill.Dot(0, 0, 36.7f, Pigments.Gilt);
        // Thirty-six dots, 10 degrees apart, on the gilt ring between radius 32.4 and 36.7.
        quill.Around(3 * Lobes, () => quill.Dot(0, -34.5f, 1, ground));
        quill.Dot(0, 0, 32.4f, Palette.DeepGold);
        quill.Dot(0, 0, 31.6f, Pigments.Pearl);
        SuitSeal.DrawCentred(quill, suit, 0, 0, 47);
    }
}
