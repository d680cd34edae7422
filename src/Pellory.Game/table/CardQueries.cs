/*
 * Reads a card's values out of its components, and finds cards by scanning the group of all cards.
 * A pile is not stored as a list: it is the set of cards with the same pile number, ordered by
 * position, the highest on top. A card therefore needs its pointer info before these queries can
 * place it.
 */
namespace Pellory.Game;

/// <summary>Short ways to ask about a card, and about the cards on the table.</summary>
static class CardQueries
{
    static readonly Comparison<GameEntity> BottomFirst = (a, b) => a.Position.CompareTo(b.Position);

    extension(GameEntity card)
    {
        public int Number => card.card.cardNumber;

        public CardType Suit => card.card.cardType;

        public int Pile => card.pointerInfo.pointerId;

        public int Position => card.pointerInfo.positionOnPointer;

        public bool IsOnColumn => Piles.IsColumn(card.Pile);

        public bool IsOnFoundation => Piles.IsFoundation(card.Pile);

        /// <summary>Face up, with no card on it.</summary>
        public bool IsExposed => !card.isHiddenCard && !card.isParentCard;

        public bool IsDragged => card.isDraggingParentCard || card.isDraggingChildCard;

        public bool LiesAbove(GameEntity other) => card.Pile == other.Pile && card.Position > other.Position;
    }

    extension(GameContext game)
    {
        public Group<GameEntity> Cards => game.GetGroup(GameMatcher.Card);

        /// <summary>The cards that ride on the dragged card.</summary>
        public Group<GameEntity> CarriedCards => game.GetGroup(GameMatcher.DraggingChildCard);

        // Throws when no such card exists.
        public GameEntity FindCard(int number, CardType suit) => game.Cards.First(card => card.Number == number && card.Suit == suit);

        // Scans the whole table and keeps the highest position met so far; null means that the
        // pile is empty.
        public GameEntity? TopOf(int pile)
        {
            GameEntity? top = null;
            foreach (var card in game.Cards)
            {
                if (card.Pile == pile && (top is null || card.Position > top.Position))
                    top = card;
            }

            return top;
        }

        /// <summary>Refills the buffer with a pile's cards, the bottom one first.</summary>
        public List<GameEntity> CardsOn(int pile, List<GameEntity> buffer)
        {
            // The list belongs to the caller and is returned itself, so a second call with it
            // overwrites the first result.
            buffer.Clear();
            foreach (var card in game.Cards)
            {
                if (card.Pile == pile)
                    buffer.Add(card);
            }

            return buffer.SortBottomFirst();
        }
    }

    public static List<GameEntity> SortBottomFirst(this List<GameEntity> cards)
    {
        // Sorts in place; List.Sort is not stable, so cards with equal positions may come out in
        // either order.
        cards.Sort(BottomFirst);
        return cards;
    }
}
