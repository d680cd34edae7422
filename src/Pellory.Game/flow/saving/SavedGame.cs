namespace Pellory.Game;

/// <summary>A stored game that has been checked: all 52 cards, in piles that play can lead to, with something left to play.</summary>
sealed class SavedGame
{
    public const string TimeKey = "Time";

    readonly Dictionary<Face, CardRecord> records = [];

    SavedGame(bool drawsThree) => DrawsThree = drawsThree;

    public bool DrawsThree { get; }

    /// <summary>Null when the stored game is missing, partial, damaged or already won.</summary>
    public static SavedGame? Read(ISaveLoadService prefs)
    {
        if (!bool.TryParse(prefs.PrefsGetString(PrefsKeys.GetLastDrawModeKey), out var drawsThree))
            return null;

        var game = new SavedGame(drawsThree);
        foreach (var suit in Deck.Suits)
        {
            for (var number = Deck.Ace; number <= Deck.King; number++)
            {
                if (CardRecord.Parse(prefs.PrefsGetString(CardRecord.KeyOf(suit, number))) is not { } record)
                    return null;
                game.records[new(number, suit)] = record;
            }
        }

        if (!game.IsPlayable())
            return null;
        game.Settle();
        return game;
    }

    public CardRecord RecordOf(GameEntity card) => records[new(card.Number, card.Suit)];

    List<Face> BottomUp(int pile) => [.. records.Keys.Where(face => records[face].Pile == pile).OrderBy(face => records[face].Position)];

    bool IsPlayable() =>
        records.Values.Any(record => !Piles.IsFoundation(record.Pile)) && Enumerable.Range(0, Piles.LastFoundation + 1).All(IsSoundPile);

    bool IsSoundPile(int pile)
    {
        var cards = BottomUp(pile);
        return Enumerable.Range(0, cards.Count).All(i => CanLie(cards[i], i, i > 0 ? cards[i - 1] : null));
    }

    bool CanLie(Face card, int index, Face? below)
    {
        var (pile, position, isHidden, _, _, _) = records[card];
        return pile switch
        {
            Piles.Stock => position == index,
            Piles.Waste => position == index + 1,

            // The finisher lays a card one position higher than a player does.
            >= Piles.FirstFoundation => !isHidden && card.Number == index + 1 && (position == index || position == index + 1)
                && (below is null || (below.Suit == card.Suit && records[below].Position < position)),
            _ => position == index && (below is null || records[below].IsHidden
                || (!isHidden && MoveRules.FormsRun(below.Number, below.Suit, card.Number, card.Suit))),
        };
    }

    /// <summary>A game can be stored between a move and what follows from it: cards still to turn, or a fan still to spread.</summary>
    void Settle()
    {
        var slotAbove = CardRecord.NoFanSlot;
        foreach (var (face, record) in records.OrderByDescending(pair => pair.Value.Position).ToList())
        {
            var isInFan = DrawsThree && record.Pile == Piles.Waste;
            if (isInFan)
                slotAbove = Math.Max(0, Math.Min(record.FanSlot, slotAbove - 1));
            records[face] = record with
            {
                IsHidden = record.Pile == Piles.Stock || (record.IsHidden && record.Pile != Piles.Waste),
                FanSlot = isInFan ? slotAbove : CardRecord.NoFanSlot,
            };
        }
    }

    sealed record Face(int Number, CardType Suit);
}
