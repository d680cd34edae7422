namespace Pellory.Game;

/// <summary>A set of card faces: thirteen pictures for each suit, the ace first.</summary>
public sealed class PelloryCardsTheme
{
    public required IReadOnlyList<Sprite> spadesSprites { get; init; }

    public required IReadOnlyList<Sprite> heartsSprites { get; init; }

    public required IReadOnlyList<Sprite> clubsSprites { get; init; }

    public required IReadOnlyList<Sprite> diamondsSprites { get; init; }

    /// <summary>The number by which the theme is chosen and stored.</summary>
    public required int index { get; init; }
}
