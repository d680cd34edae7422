namespace Pellory.Game;

/// <summary>A suit. The names are part of the saved game's keys.</summary>
public enum CardType
{
    Spades,
    Clubs,
    Hearts,
    Diamonds,
}
