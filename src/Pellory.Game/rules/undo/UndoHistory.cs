/*
 * Creates and finds the options that describe how to take a step back. Recorders call one of the
 * three record methods, which store a move, a turn or a list of moves. Cards are noted by number
 * and suit and looked up again at replay.
 */
namespace Pellory.Game;

/// <summary>The undo options of the game on the table. Their group keeps them in order of creation, so it serves as a stack.</summary>
static class UndoHistory
{
    public static GameEntity? NewestOption(this GameContext game) => game.GetGroup(GameMatcher.UndoOption).Last;

    public static void RecordMove(this GameContext game, GameEntity card)
    {
        var option = CreateOption(game);
        option.AddUndoCardInfo(card.Number, card.Suit);
        // The previous place must still be the one before the move. Once the card's new place has
        // been noted as previous, the option would lead back to where the card already is.
        option.AddUndoPointerInfo(card.previousPointerInfo.previousPointerId, card.previousPointerInfo.previousPositionOnPointer);
        option.isTrippleCardUndo = card.isShouldMakeTrippleUndo;
    }

    /// <summary>
    /// Stores no place, because a turned card stays where it lies.
    /// </summary>
    public static void RecordTurn(this GameContext game, GameEntity card)
    {
        var option = CreateOption(game);
        option.AddUndoCardInfo(card.Number, card.Suit);
        option.isFromHidden = true;
    }

    /// <summary>
    /// An empty list still creates an option, which a later system of the undo feature destroys.
    /// </summary>
    public static void RecordMoves(this GameContext game, List<GameEntity> cards, bool isTripple = false) =>
        CreateOption(game).AddMegaUndoPointerInfo(cards.ConvertAll(card => new MegaUndoClass
        {
            prevPointerId = card.previousPointerInfo.previousPointerId,
            prevPosOnPointer = card.previousPointerInfo.previousPositionOnPointer,
            cardNo = card.Number,
            cardType = card.Suit,
            isTripple = isTripple,
        }));

    /// <summary>The card of an option that concerns only one.</summary>
    public static GameEntity CardOf(this GameContext game, GameEntity option) =>
        game.FindCard(option.undoCardInfo.cardNumber, option.undoCardInfo.cardType);

    static GameEntity CreateOption(GameContext game)
    {
        var option = game.CreateEntity();
        // The new entity is not flagged as an option yet, so the newest one is still its
        // predecessor: after id 4 comes 5. With none, the sum is null and the id is 0. Setting the
        // flag first would make it find itself.
        option.AddUndoId(game.NewestOption()?.undoId.value + 1 ?? 0);
        option.isUndoOption = true;
        return option;
    }
}
