namespace Pellory.Testing;

/// <summary>A tap on a card, or with a target its drag to that pile. Without a card it is a press on the empty stock.</summary>
public readonly record struct Move(Spot? Card, int? Target = null)
{
    public Klondike? ApplyTo(Klondike position) =>
        Card is not { } card ? position.Recycle() : Target is { } pile ? position.Drop(card, pile) : position.Tap(card);
}

/// <summary>Plays greedily, which is good enough to win a fair share of games.</summary>
public static class Strategy
{
    public static Move BestMove(Klondike position)
    {
        List<Spot> tops = [.. Klondike.Columns.Append(Klondike.Waste).Select(position.Top).OfType<Spot>()];
        var runs = Klondike.Columns
            .Select(column => new Spot(column, Array.FindIndex(position[column], card => card.FaceUp)))
            .Where(run => run.Index > 0 || (run.Index == 0 && position[run].Rank != 13))
            .OrderByDescending(run => run.Index);
        var candidates = tops.Where(top => !position[top].FaceUp).Select(top => new Move(top))
            .Concat(Drags(tops, Klondike.Foundations))
            .Concat(Drags(runs, Klondike.Columns))
            .Concat(Drags(tops.Where(top => top.Pile == Klondike.Waste), Klondike.Columns));
        return candidates.FirstOrDefault(move => move.ApplyTo(position) is not null, new Move(position.Top(Klondike.Stock)));
    }

    /// <summary>The last position short of the win that this strategy reaches within so many moves.</summary>
    public static Klondike PlayOn(Klondike position, int moves)
    {
        while (moves-- > 0 && BestMove(position).ApplyTo(position) is { IsWon: false } next)
            position = next;
        return position;
    }

    static IEnumerable<Move> Drags(IEnumerable<Spot> cards, IReadOnlyList<int> piles) =>
        cards.SelectMany(card => piles.Select(pile => new Move(card, pile)));
}
