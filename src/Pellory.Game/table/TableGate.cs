namespace Pellory.Game;

/// <summary>
/// Decides whether the table takes an action now. Every tap, drag, recycle, undo, hint and auto-win asks here first, so the
/// rules only ever see one action at a time, on a table whose derived flags are up to date.
/// </summary>
static class TableGate
{
    public static bool IsOpen(Contexts contexts)
    {
        var game = contexts.game;
        return game.Cards.Count > 0
            && !game.isWin
            && !game.isDraggingParentCard
            && game.CarriedCards.Count == 0
            && game.GetGroup(GameMatcher.CanNotGetModifiedYet).Count == 0
            && !contexts.meta.sceneViewService.instance.AutoWinBackgroundClickPreventer.Active;
    }

    /// <summary>Shuts the gate until the next pass has run, in which the systems catch up with what happened to this card.</summary>
    public static void HoldFor(GameEntity card) => card.isCanNotGetModifiedYet = true;
}
