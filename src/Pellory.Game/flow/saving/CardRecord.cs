using System.Globalization;

namespace Pellory.Game;

/// <summary>One card of the saved game. It is stored as "8,3,False,False,2,1" under a key such as "Spades12".</summary>
readonly record struct CardRecord(int Pile, int Position, bool IsHidden, bool IsParent, int Order, int FanSlot)
{
    /// <summary>The fan slot of a card that is not in the fan.</summary>
    public const int NoFanSlot = 3;

    /// <summary>Whether the card is still to be turned over: none rests face up in the stock or face down on the waste.</summary>
    public bool IsTurning => Pile switch
    {
        Piles.Stock => !IsHidden,
        Piles.Waste => IsHidden,
        _ => false,
    };

    /// <summary>The record as the card comes to rest once it has turned over: face down in the stock, face up on the waste.</summary>
    public CardRecord AtRest => IsTurning ? this with { IsHidden = Pile == Piles.Stock } : this;

    public static string KeyOf(CardType suit, int number) => string.Create(CultureInfo.InvariantCulture, $"{suit}{number}");

    public static CardRecord Of(GameEntity card) => new(
        card.Pile, card.Position, card.isHiddenCard, card.isParentCard, card.cardOrder.value,
        card.hasTrippleCard ? card.trippleCard.positionValue : NoFanSlot);

    /// <summary>Null for a text that this program cannot have written.</summary>
    public static CardRecord? Parse(string text) =>
        text.Split(',') is [var pile, var position, var hidden, var parent, var order, var slot]
        && ParseNumber(pile) is <= Piles.LastFoundation and { } parsedPile
        && ParseNumber(position) is { } parsedPosition
        && bool.TryParse(hidden, out var isHidden)
        && bool.TryParse(parent, out var isParent)
        && ParseNumber(order) is { } parsedOrder
        && ParseNumber(slot) is <= NoFanSlot and { } parsedSlot
            ? new(parsedPile, parsedPosition, isHidden, isParent, parsedOrder, parsedSlot)
            : null;

    public override string ToString() =>
        string.Create(CultureInfo.InvariantCulture, $"{Pile},{Position},{IsHidden},{IsParent},{Order},{FanSlot}");

    static int? ParseNumber(string text) => int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var n) ? n : null;
}
