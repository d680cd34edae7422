namespace Pellory.Scene;

/// <summary>The sets of card faces that a player can choose from.</summary>
static class CardFronts
{
    public const int Count = 3;

    static readonly Action<Quill, int, int>[] Painters = [ClassicFront.Paint, IlluminatedFront.Paint, LargePrintFront.Paint];

    /// <summary>A new picture of one card; the suit is one of <see cref="Suits"/>, the rank runs from 1 to 13.</summary>
    public static Picture Face(int front, int suit, int rank) => CardShape.Create(canvas =>
    {
        using var quill = new Quill(canvas);
        Painters[front](quill, suit, rank);
    });
}
