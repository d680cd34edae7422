namespace Pellory.Game;

/// <summary>The fifty-two cards.</summary>
static class Deck
{
    public const int Size = 52;
    public const int Ace = 1;
    public const int King = 13;

    /// <summary>In the order of creation, which also settles ties between equally good moves and hints.</summary>
    public static ReadOnlySpan<CardType> Suits => [CardType.Clubs, CardType.Spades, CardType.Hearts, CardType.Diamonds];

    public static bool IsRed(CardType suit) => suit is CardType.Hearts or CardType.Diamonds;
}
