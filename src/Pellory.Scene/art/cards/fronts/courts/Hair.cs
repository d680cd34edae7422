using static Pellory.Scene.Pigments;

namespace Pellory.Scene;

/// <summary>The court's hair: what lies behind the face, and what falls over it.</summary>
static class Hair
{
    /// <summary>A man's hair, bunched behind the ears.</summary>
    public static void Curls(Quill quill, Color color) => quill.BothSides(() =>
    {
        quill.Shape("M0-22H19C22-14 22.5-6 22.5 0C25.5 6 25.5 13 22 17Q18 20.5 12 18H0Z", color);
        quill.Line("M21 1Q24 10 19 16", SheenOf(color), 0.7f);
    });

    /// <summary>A youth's locks at the temples.</summary>
    public static void Lovelocks(Quill quill, Color color)
    {
        quill.Fill("M-19-22H-6C-13-17-15.5-9-15 0Q-14.5 5-15.5 9C-19 7-20 4-20 0Z", color);
        quill.Fill("M19-22H10C16-17 18-10 18.5 0L21-4Z", color);
    }

    /// <summary>A lady's hair, falling over her shoulders.</summary>
    public static void Tresses(Quill quill, Color color) => quill.BothSides(() =>
    {
        quill.Shape(
            "M0-29C15-29 24-19 24.5-4C25 8 28 14 27 24C26 32 31 38 29 46C28 52 24 55 25 62C18 58 17 50 18 44C19 36 12 32 9 24H0Z",
            color);
        quill.Line("M22 10C25 18 21 24 23 32C25 39 26 43 23 50M17 22C17 30 23 36 21.5 44", SheenOf(color), 0.7f);
    });

    /// <summary>A lady's parted hair, with her earrings and beauty spot.</summary>
    public static void Parting(Quill quill, Color color)
    {
        quill.Fill(
            "M3-19C-2-13-10-13-14-8C-17-3-16.5 3-15.5 9C-22 2-23-12-18-24H18C22-14 22-4 18.5 4C18.5-2 18-7 16-10C13-14 7-14 3-19Z",
            color);
        quill.Dot(-7, 11.5f, 0.6f, Henna);
        quill.BothSides(() =>
        {
            quill.Dot(19.5f, 10, 1.7f, Gilt);
            quill.Shape("M19.5 11.5Q24.5 19 19.5 20Q14.5 19 19.5 11.5Z", Pearl);
        });
    }

    /// <summary>The colour of single strands.</summary>
    public static Color SheenOf(Color color) => Color.Lerp(color, color == Henna ? Walnut : Steel, 0.55f);
}
