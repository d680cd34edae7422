/*
 * Models the table as 13 arrays of cards and works out what an action must lead to. Tap, Drop and
 * Recycle decide whether an action is allowed and leave the change to Shift, which builds a new
 * position from the old one. Positions share the arrays of untouched piles, and the indexer hands
 * those arrays out, so callers must not write to them. IsLegal and IsSameAs judge positions that
 * were read from elsewhere.
 */
namespace Pellory.Testing;

/// <summary>
/// The referee: a plain Klondike that shares no code with the game. A position never changes; an action gives the next one,
/// or null when it moves nothing. Each pile lists its bottom card first.
/// </summary>
public sealed class Klondike(IReadOnlyList<PlayingCard[]> piles, bool drawsThree)
{
    /// <summary>
    /// The numbering carries meaning: 1 to 7 are columns, and a pile above Waste is a foundation,
    /// which Tap and Drop rely on.
    /// </summary>
    public const int Stock = 0, Waste = 8, PileCount = 13;

    public static IReadOnlyList<int> Columns { get; } = [1, 2, 3, 4, 5, 6, 7];

    public static IReadOnlyList<int> Foundations { get; } = [9, 10, 11, 12];

    public bool DrawsThree => drawsThree;

    public bool IsWon => Foundations.All(pile => piles[pile].Length == 13);

    /// <summary>
    /// A won table meets these conditions too, so a caller that wants a game still in play must
    /// also test IsWon.
    /// </summary>
    public bool OffersAutoWin =>
        piles[Stock].Length + piles[Waste].Length == 0
        && piles.All(pile => pile.All(card => card.FaceUp))
        && Foundations.All(pile => piles[pile].Length > 0);

    public IEnumerable<Spot> Spots =>
        Enumerable.Range(0, PileCount).SelectMany(pile => Enumerable.Range(0, piles[pile].Length).Select(index => new Spot(pile, index)));

    public PlayingCard[] this[int pile] => piles[pile];

    public PlayingCard this[Spot spot] => piles[spot.Pile][spot.Index];

    public static bool IsColumn(int pile) => pile is >= 1 and <= 7;

    public static Klondike Deal(Random random, bool drawsThree)
    {
        PlayingCard[] deck = [.. PlayingCard.All.Select(card => card with { FaceUp = false })];
        random.Shuffle(deck);
        // Column n starts after the 1 + 2 + … + (n - 1) cards before it: column 4 takes cards 6 to
        // 9. The seven columns use 28, which leaves 24 for the stock.
        PlayingCard[][] dealt = [deck[28..], .. Columns.Select(n => deck.AsSpan(n * (n - 1) / 2, n).ToArray()), [], [], [], [], []];
        foreach (var column in Columns)
            dealt[column][^1] = dealt[column][^1] with { FaceUp = true };
        return new(dealt, drawsThree);
    }

    public Spot? Top(int pile) => piles[pile].Length > 0 ? new(pile, piles[pile].Length - 1) : null;

    /// <summary>
    /// Matches by index alone, so the side that shows does not matter; a card that is absent
    /// throws.
    /// </summary>
    public Spot Find(PlayingCard card) => Spots.First(spot => this[spot].Index == card.Index);

    /// <summary>Whether a player can put a finger on the card.</summary>
    public bool IsInReach(Spot spot) => IsColumn(spot.Pile) || spot == Top(spot.Pile);

    public Klondike? Tap(Spot spot)
    {
        // Any stock card stands for the whole stock, and a draw of three takes two when only two
        // are left.
        if (spot.Pile == Stock)
            return Shift(Stock, Math.Min(drawsThree ? 3 : 1, piles[Stock].Length), Waste, turnOver: true);
        // A face-down card on top is turned over where it lies; one under other cards does
        // nothing.
        if (!this[spot].FaceUp)
            return spot == Top(spot.Pile) ? Shift(spot.Pile, 1, spot.Pile, turnOver: true) : null;

        var foundations = spot.Pile > Waste ? [] : Foundations;
        // Foundations come first, then columns by the index of their top card, with empty ones
        // last, so of two fitting columns the lower index wins.
        var columns = Columns.OrderBy(column => Top(column) is { } top ? this[top].Index : int.MaxValue);
        return foundations.Concat(columns).Select(pile => Drop(spot, pile)).FirstOrDefault(next => next is not null);
    }

    public Klondike? Drop(Spot spot, int pile)
    {
        var (card, count) = (this[spot], piles[spot.Pile].Length - spot.Index);
        PlayingCard? top = piles[pile] is [.., var last] ? last : null;
        // The next index is the next rank of the same suit, except after a king, where it is
        // another suit's ace; the test for Rank > 1 keeps that ace out. Stock and waste accept
        // nothing.
        var fits = IsColumn(pile)
            ? top is { } onColumn ? CanStack(onColumn, card) : card.Rank == 13
            : pile > Waste && count == 1 && (top is { } home ? card.Index == home.Index + 1 && card.Rank > 1 : card.Rank == 1);
        return fits && card.FaceUp && pile != spot.Pile ? Shift(spot.Pile, count, pile, turnOver: false) : null;
    }

    /// <summary>
    /// Turning the waste over puts its bottom card on top of the stock, so the cards come round in
    /// the same order.
    /// </summary>
    public Klondike? Recycle() =>
        piles[Stock].Length == 0 && piles[Waste].Length > 0 ? Shift(Waste, piles[Waste].Length, Stock, turnOver: true) : null;

    /// <summary>Whether play could have led to these piles.</summary>
    public bool IsLegal() =>
        piles.SelectMany(pile => pile).Select(card => card.Index).Order().SequenceEqual(Enumerable.Range(0, 52))
        && piles[Stock].All(card => !card.FaceUp)
        && piles[Waste].All(card => card.FaceUp)
        && Columns.All(pile => piles[pile].Zip(piles[pile].Skip(1)).All(pair => !pair.First.FaceUp || CanStack(pair.First, pair.Second)))
        && Foundations.All(pile => piles[pile].Index().All(at => at.Item == new PlayingCard(at.Index + 1, piles[pile][0].Suit)));

    public bool IsSameAs(Klondike other) =>
        drawsThree == other.DrawsThree && piles.Index().All(pile => pile.Item.AsSpan().SequenceEqual(other[pile.Index]));

    public override string ToString() => string.Join(" | ", piles.Select((pile, id) => $"{id}: {string.Join(' ', pile)}"));

    static bool CanStack(PlayingCard lower, PlayingCard upper) =>
        lower.FaceUp && upper.FaceUp && lower.Rank == upper.Rank + 1 && lower.IsRed != upper.IsRed;

    Klondike Shift(int from, int count, int to, bool turnOver)
    {
        IEnumerable<PlayingCard> packet = piles[from][^count..];
        // A packet turned over as one reverses: a, b, c with c on top lands as c, b, a with a on
        // top.
        if (turnOver)
            packet = packet.Reverse().Select(card => card with { FaceUp = !card.FaceUp });
        PlayingCard[][] next = [.. piles];
        // The source must be cut before the target is extended, because both are the same pile
        // when a card is turned in place.
        next[from] = next[from][..^count];
        next[to] = [.. next[to], .. packet];
        return new(next, drawsThree);
    }
}

/// <summary>Where a card lies: its pile, and how many cards lie beneath it.</summary>
public readonly record struct Spot(int Pile, int Index);
