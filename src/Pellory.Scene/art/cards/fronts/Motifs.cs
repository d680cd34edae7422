namespace Pellory.Scene;

/// <summary>Small ornaments for cloth and borders, as path data about 10 across and centred on the origin.</summary>
static class Motifs
{
    public const string Boteh = "M3-6C-2-6-5-2-4.5 2C-4 6 3 6.5 3.5 2C3.8-1 0-2 .5-4Q1-5.3 3-6Z";

    public const string Blossom = "M-1-1Q-3.5-4 0-5.5Q3.5-4 1-1Q4-3.5 5.5 0Q4 3.5 1 1Q3.5 4 0 5.5Q-3.5 4-1 1Q-4 3.5-5.5 0Q-4-3.5-1-1Z";

    public const string Star = "M0-4.6L1.3-3.2H3.2V-1.3L4.6 0L3.2 1.3V3.2H1.3L0 4.6L-1.3 3.2H-3.2V1.3L-4.6 0L-3.2-1.3V-3.2H-1.3Z";

    public const string Sprig = "M0-6Q3-2.5 .6 1.5Q2-1.5 5-1Q4.5 3 .6 3.5V5.5H-.6V3.5Q-4.5 3-5-1Q-2-1.5-.6 1.5Q-3-2.5 0-6Z";

    public static void Place(Quill quill, string motif, float x, float y, float scale, Color color)
    {
        using var place = quill.At(x, y, scale);
        quill.Fill(motif, color);
    }
}
