namespace Pellory.Testing;

/// <summary>A card as the referee knows it. It is written "Th" for the ten of hearts, and "-Th" while face down.</summary>
/// <param name="Suit">0 to 3: clubs, spades, hearts, diamonds.</param>
public readonly record struct PlayingCard(int Rank, int Suit, bool FaceUp = true)
{
    const string RankLetters = "A23456789TJQK", SuitLetters = "cshd";

    public static IReadOnlyList<string> SuitNames { get; } = ["Clubs", "Spades", "Hearts", "Diamonds"];

    public static IReadOnlyList<PlayingCard> All { get; } = [.. Enumerable.Range(0, 52).Select(i => new PlayingCard(i % 13 + 1, i / 13))];

    /// <summary>The place in <see cref="All"/>.</summary>
    public int Index => Suit * 13 + Rank - 1;

    public bool IsRed => Suit >= 2;

    /// <summary>The preference under which the game stores this card.</summary>
    public string Key => $"{SuitNames[Suit]}{Rank}";

    public static PlayingCard Parse(string text) => new(RankLetters.IndexOf(text[^2]) + 1, SuitLetters.IndexOf(text[^1]), text[0] != '-');

    public override string ToString() => $"{(FaceUp ? "" : "-")}{RankLetters[Rank - 1]}{SuitLetters[Suit]}";
}
