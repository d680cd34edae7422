namespace Pellory.Scene;

/// <summary>The suit in a gold ring, for a fanned card whose picture does not tell it. The ring keeps it from counting as a pip.</summary>
static class SuitSeal
{
    const float Radius = 16.5f;

    public static void Draw(Quill quill, int suit, float x, float y)
    {
        quill.Dot(x, y, Radius, Pigments.Pearl);
        quill.Ring(x, y, Radius, Palette.Gold, 1.6f);
        DrawCentred(quill, suit, x, y, 24);
    }

    /// <summary>Draws the suit where it looks central in a circle, which is not the middle of its bounds.</summary>
    public static void DrawCentred(Quill quill, int suit, float x, float y, float height)
    {
        var drop = suit switch { Suits.Hearts => 0.07f, Suits.Diamonds => 0, _ => -0.04f };
        quill.Suit(suit, x, y + drop * height, height, Suits.ColorOf(suit));
    }
}
