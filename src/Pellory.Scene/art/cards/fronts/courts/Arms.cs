/*
 * Paints the weapons a court figure holds, each in layers from the shaft or blade to the fittings
 * that cover the joints. The origin is the fist and y grows downwards, so heads and blades lie at
 * negative y while the grip passes through zero. Court moves the canvas there first and paints the
 * hand afterwards, over the grip.
 */
using static Pellory.Scene.Pigments;

namespace Pellory.Scene;

/// <summary>Weapons and staffs of office, drawn upwards from the fist.</summary>
static class Arms
{
    public static void Sabre(Quill quill)
    {
        quill.Shape("M-3.5-12C-5-40-3-70 13-94C8-70 4-42 4-12Z", Silver);
        quill.Line("M.3-14C-.5-40 1-64 8-82", Steel);
        quill.Band("M0-10V10Q0 14-5 14", Gilt, 4);
        quill.Band("M-10-14Q-9-11 0-11Q9-11 10-14", Gilt, 3);
        Jewels.Gem(quill, 0, -12, 2.6f, Palette.Pomegranate);
    }

    public static void Mace(Quill quill)
    {
        DrawShaft(quill, Gilt, -58);
        quill.Shape("M0-88C3-80 12-78 12-68C12-61 5-57 0-56C-5-57-12-61-12-68C-12-78-3-80 0-88Z", Gilt);
        quill.Fill("M0-83Q8-68 0-58Q-8-68 0-83ZM5-78Q14-70 6-60Q9-69 5-78ZM-5-78Q-14-70-6-60Q-9-69-5-78Z", Palette.DeepTurquoise);
        quill.Band("M-4-55H4", Gilt, 2.6f);
    }

    public static void Sceptre(Quill quill)
    {
        DrawShaft(quill, Gilt, -60);
        using var head = quill.At(0, -70);
        quill.Shape("M0-15L4-10H10V-4L15 0L10 4V10H4L0 15L-4 10H-10V4L-15 0L-10-4V-10H-4Z", Gilt);
        Jewels.Gem(quill, 0, 0, 5.5f, Palette.Pomegranate);
    }

    public static void Spear(Quill quill)
    {
        DrawShaft(quill, Walnut, -62);
        quill.Shape("M0-62C-7-56-7-48-6-42L-2-45L0-41L2-45L6-42C7-48 7-56 0-62Z", Vermilion);
        quill.Shape("M0-95C2-85 8-78 7-72Q6-66 0-62Q-6-66-7-72C-8-78-2-85 0-95Z", Silver);
        // Covers the right half only, as the shaded side of the point.
        quill.Fill("M0-93C2-84 7-78 6.5-72Q5.5-66 0-63Z", Steel);
        quill.Disc(0, -61, 3, Gilt);
    }

    public static void Bow(Quill quill)
    {
        quill.Line("M14-76L15 44", Sepia, 0.8f);
        quill.Band("M7-88C15-83 16-75 9-67C-6-50-7-30-1-12Q1 0-1 12Q-5 28-3 44", Walnut, 3.4f);
        quill.Line("M7-88Q13-84 13.5-78M-3.5-42V-35M-2-15L-1-9", Gilt, 3.4f);
    }

    /// <summary>
    /// Runs 110 units down from the top, so a mace's −58 ends at 52, well below the fist. The
    /// origin is restored on return, and callers place the head in the fist's coordinates.
    /// </summary>
    static void DrawShaft(Quill quill, Color color, float top)
    {
        using var place = quill.At(0, top);
        quill.Band("M0 0V110", color, 3);
    }
}
