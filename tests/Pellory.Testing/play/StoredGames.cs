using System.Globalization;

namespace Pellory.Testing;

/// <summary>Positions in the form in which the game stores them.</summary>
public static class StoredGames
{
    /// <summary>Options for a start with this position waiting to be resumed.</summary>
    public static HeadlessOptions WithSavedGame(this HeadlessOptions options, Klondike position)
    {
        foreach (var spot in position.Spots)
        {
            var above = position[spot.Pile].Length - 1 - spot.Index;
            var onWaste = spot.Pile == Klondike.Waste;
            var slot = onWaste && position.DrawsThree ? Math.Max(0, 2 - above) : 3;
            var place = spot.Index + (onWaste ? 1 : 0);
            options = options.With(position[spot].Key, $"{spot.Pile},{place},{!position[spot].FaceUp},{above > 0},{place},{slot}");
        }

        return options.With("LastDrawMode", position.DrawsThree.ToString()).With("ResumAllowed", "True").With("MoveCounter", -2);
    }

    /// <summary>
    /// The stored position. Stock and waste have the faces that they are about to have, if they were stored while turning.
    /// </summary>
    public static Klondike Read(Func<string, string> stored)
    {
        var piles = PlayingCard.All
            .Select(card => (Card: card, Fields: stored(card.Key).Split(',')))
            .OrderBy(record => Number(record.Fields[1]))
            .ToLookup(record => Number(record.Fields[0]), record => record.Card with
            {
                FaceUp = Number(record.Fields[0]) is var pile
                    && (pile == Klondike.Waste || (pile != Klondike.Stock && record.Fields[2] == "False")),
            });
        return new([.. Enumerable.Range(0, Klondike.PileCount).Select(pile => piles[pile].ToArray())], stored("LastDrawMode") == "True");

        static int Number(string field) => int.Parse(field, CultureInfo.InvariantCulture);
    }
}
