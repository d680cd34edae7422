/*
 * Writes new undo options to the log while logging is enabled. An option for several cards gets
 * one fixed line, while a single move is written out with the card's own previous place beside the
 * one stored in the option. A turned card has neither payload and logs nothing.
 */
namespace Pellory.Game;

/// <summary>Logs each new undo option, and any disagreement between it and its card.</summary>
sealed class DebugUndoSystem(Contexts contexts, Log log) : TableSystem(contexts, Trigger.Present(GameMatcher.UndoOption))
{
    protected override bool Filter(GameEntity option) => log.Enabled;

    protected override void Execute(List<GameEntity> options)
    {
        foreach (var option in options)
        {
            if (option.hasMegaUndoPointerInfo)
                log.Info("MegaUndoCreated");
            else if (option.hasUndoPointerInfo)
                LogMove(Game.CardOf(option), option.undoPointerInfo);
        }
    }

    void LogMove(GameEntity card, UndoPointerInfoComponent source)
    {
        // RecordMove copied this same place into the option, so a difference means that one of the
        // two has changed since.
        var (pile, position) = (card.previousPointerInfo.previousPointerId, card.previousPointerInfo.previousPositionOnPointer);
        log.Info($"Card Move Info Is : {card.Number}{card.Suit} from {pile}/{position} To {card.Pile}/{card.Position}");
        log.Info($"Undo Info : {card.Number}{card.Suit} from {source.sourcePointrId}/{source.sourcePosiotionOnPointer}");
        if (pile != source.sourcePointrId)
            log.Error("Conflict in pointerID");
        if (position != source.sourcePosiotionOnPointer)
            log.Error("Conflict in PositionOnPointer");
    }
}
