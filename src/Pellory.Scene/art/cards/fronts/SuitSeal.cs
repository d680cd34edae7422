namespace Pellory.Scene;

/// <summary>The suit set in a round ornament, such as the ace's medallion.</summary>
static class SuitSeal
{
    /// <summary>Draws the suit where it looks central in a circle, which is not the middle of its bounds.</summary>
    public static void DrawCentred(Quill quill, int suit, float x, float y, float height)
    {
        var drop = suit switch { Suits.Hearts => 0.07f, Suits.Diamonds => 0, _ => -0.04f };
        quill.Suit(suit, x, y + drop * height, height, Suits.ColorOf(suit));
    }
}
