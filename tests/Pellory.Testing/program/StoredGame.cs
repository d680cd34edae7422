using System.Globalization;
using System.Text.Json.Nodes;

namespace Pellory.Testing;

/// <summary>The game in a data folder's preference file, read and written from outside with none of the program's code.</summary>
public sealed class StoredGame(string home)
{
    static readonly string[] Suits = ["Spades", "Clubs", "Hearts", "Diamonds"];

    public string Path { get; } = System.IO.Path.Combine(home, "preferences.json");

    /// <summary>The cards that have a record, each pile's from the bottom up.</summary>
    public IReadOnlyList<StoredCard> Cards
    {
        get
        {
            var values = Read();
            return [.. from index in Enumerable.Range(0, 52)
                       let fields = ((string?)values[KeyOf(index / 13, index % 13 + 1)])?.Split(',')
                       where fields is not null
                       let card = new StoredCard(index / 13, index % 13 + 1, Parse(fields[0]), Parse(fields[1]), bool.Parse(fields[2]))
                       orderby card.Pile, card.Position
                       select card];
        }
    }

    public string? this[string key] => Read()[key]?.ToString();

    public int CountOn(int pile) => Cards.Count(card => card.Pile == pile);

    /// <summary>Stores an unfinished game that draws one, for a player who has chosen a language.</summary>
    public void Plant(IReadOnlyCollection<StoredCard> cards)
    {
        var values = Read();
        (values["StartingLanguageChosen"], values["ResumAllowed"], values["LastDrawMode"]) = (1, "True", "False");
        foreach (var card in cards)
        {
            var isCovered = card.IsOnColumn && cards.Any(other => other.Pile == card.Pile && other.Position > card.Position);
            values[KeyOf(card.Suit, card.Number)] = $"{card.Pile},{card.Position},{card.IsHidden},{isCovered},{card.Position},3";
        }

        File.WriteAllText(Path, values.ToJsonString());
    }

    static string KeyOf(int suit, int number) => Suits[suit] + number;

    static int Parse(string number) => int.Parse(number, CultureInfo.InvariantCulture);

    JsonObject Read() => File.Exists(Path) ? JsonNode.Parse(File.ReadAllText(Path))!.AsObject() : [];
}

/// <param name="Suit">Spades, clubs, hearts and diamonds are 0 to 3.</param>
public sealed record StoredCard(int Suit, int Number, int Pile, int Position, bool IsHidden = false)
{
    public bool IsOnColumn => Pile is >= 1 and <= 7;

    public Vector2 Spot => Spots.OfCard(Pile, Position);

    public bool FitsOn(StoredCard other) => Number == other.Number - 1 && Suit / 2 != other.Suit / 2;
}
