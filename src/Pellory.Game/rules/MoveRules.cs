namespace Pellory.Game;

/// <summary>Where a card may go. Taps, drops and hints all ask here.</summary>
static class MoveRules
{
    /// <summary>Whether the pile takes the card, with whatever lies on it. The stock and the waste take nothing.</summary>
    public static bool Accepts(this GameContext game, int pile, GameEntity card)
    {
        if (Piles.IsColumn(pile))
            return game.IsFree(pile) ? card.Number == Deck.King : card.FitsOnColumnCard(game.TopOf(pile)!);
        if (!Piles.IsFoundation(pile) || card.isParentCard)
            return false;
        return game.IsFree(pile) ? card.Number == Deck.Ace : card.FitsOnFoundationCard(game.TopOf(pile)!);
    }

    /// <summary>The leftmost foundation that takes the card.</summary>
    public static int? FoundationFor(this GameContext game, GameEntity card)
    {
        foreach (var foundation in Piles.Foundations)
        {
            if (game.Accepts(foundation, card))
                return foundation;
        }

        return null;
    }

    /// <summary>A column whose top card takes the card. Of two, it is the one whose top card was created first.</summary>
    public static int? ColumnFor(this GameContext game, GameEntity card)
    {
        foreach (var other in game.Cards)
        {
            if (other.IsOnColumn && card.FitsOnColumnCard(other))
                return other.Pile;
        }

        return null;
    }

    /// <summary>The leftmost empty column, if the card may start one.</summary>
    public static int? EmptyColumnFor(this GameContext game, GameEntity card)
    {
        foreach (var column in Piles.Columns)
        {
            if (game.IsFree(column) && game.Accepts(column, card))
                return column;
        }

        return null;
    }

    /// <summary>Lays the card on top of a pile that accepts it.</summary>
    public static void Put(this GameContext game, GameEntity card, int pile) =>
        card.ReplacePointerInfo(pile, game.TopOf(pile)?.Position + 1 ?? 0, 0);

    /// <summary>Whether the second card may lie on the first in a column.</summary>
    public static bool FormsRun(int lowerNumber, CardType lowerSuit, int upperNumber, CardType upperSuit) =>
        lowerNumber == upperNumber + 1 && Deck.IsRed(lowerSuit) != Deck.IsRed(upperSuit);

    static bool FitsOnColumnCard(this GameEntity card, GameEntity below) =>
        below.IsExposed && FormsRun(below.Number, below.Suit, card.Number, card.Suit);

    static bool FitsOnFoundationCard(this GameEntity card, GameEntity below) => below.Suit == card.Suit && below.Number == card.Number - 1;
}
