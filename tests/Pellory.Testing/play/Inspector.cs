/*
 * Checks a settled table against the rules and against itself. Inspect reads the piles into a
 * Klondike and throws a PlayFault at the first disagreement, going from the piles to the stored
 * settings and then, through FaultOf, to each card's entity, view and record. It returns the
 * position, which callers compare with their own expectation or hand to InspectPicking, which
 * tests the pointer separately.
 */
using Pellory.Game;

namespace Pellory.Testing;

/// <summary>Checks what must hold of any table at rest, however it came about.</summary>
public static class Inspector
{
    /// <summary>Checks the piles, each card's view and its stored record, and returns the position.</summary>
    public static Klondike Inspect(this HeadlessGame game)
    {
        var position = game.ReadTable();
        if (!position.IsLegal())
            throw new PlayFault($"The piles are not legal: {position}");
        PlayFault.Unless(game.Game.isWin == position.IsWon, "The win does not match the table.");
        PlayFault.Unless(
            game.Preferences.GetString("ResumAllowed") == (!position.IsWon).ToString(), "The stored offer to resume is wrong.");
        PlayFault.Unless(game.Preferences.GetString("LastDrawMode") == position.DrawsThree.ToString(), "The stored draw mode is wrong.");

        foreach (var spot in position.Spots)
        {
            if (FaultOf(game, position, spot) is { } fault)
                throw new PlayFault($"{position[spot]} {fault}: {game.ViewOf(position[spot]).LinkedEntity} in {position}");
        }

        return position;
    }

    /// <summary>Points at every card, and expects that card or, in a squared pile, its top card to answer.</summary>
    public static void InspectPicking(this HeadlessGame game, Klondike position)
    {
        foreach (var spot in position.Spots.Where(position.IsInReach))
        {
            // The grip is on the strip that stays uncovered, so a column card under others must
            // still answer for itself.
            var picked = game.Stage.Input.Pick(game.GripOf(position[spot]));
            if (picked != game.CardObjects[position[spot].Index])
                throw new PlayFault($"{picked?.ToString() ?? "Nothing"} answers in place of {position[spot]}: {position}");
        }
    }

    /// <summary>
    /// Returns the first fault as a phrase to follow the card's name, or null when the card is
    /// sound.
    /// </summary>
    static string? FaultOf(HeadlessGame game, Klondike position, Spot spot)
    {
        var card = position[spot];
        var view = game.ViewOf(card);
        var entity = view.LinkedEntity;
        var below = spot.Index > 0 ? game.ViewOf(position[spot.Pile][spot.Index - 1]) : null;
        var (place, isTop) = (entity.pointerInfo.positionOnPointer, spot == position.Top(spot.Pile));
        var slot = SlotOf(entity);
        // The third card of column 3, face up and on top, with order n and no fan slot, gives
        // "3,2,False,False,n,3".
        var record = $"{spot.Pile},{place},{!card.FaceUp},{!isTop},{entity.cardOrder.value},{slot}";

        // Places count from 0 in the stock and columns and from 1 in the waste, so waste index 2
        // needs place 3. Foundations may use either.
        if (spot.Pile <= Klondike.Waste ? place != spot.Index + (spot.Pile == Klondike.Waste ? 1 : 0) : place - spot.Index is not (0 or 1))
            return $"has position {place}";
        // A card must have a fan slot exactly when it lies in the waste of a game that draws
        // three.
        if (slot != 3 != (spot.Pile == Klondike.Waste && position.DrawsThree))
            return $"has fan slot {slot}";
        // Cards may share slot 0, but above it slots must rise: 0, 0, 1, 2 passes and 1, 1 does
        // not.
        if (slot != 3 && below is not null && SlotOf(below.LinkedEntity) is var slotBelow and > 0 && slotBelow >= slot)
            return "hides a card of the fan";
        if (Vector2.Distance(view.Owner.CanvasPosition, slot == 3 ? Hand.CentreOf(spot) : Hand.CentreOfFanSlot(slot)) > 0.5f)
            return $"lies at {view.Owner.WorldPosition}";
        if (view.ShowsFace != card.FaceUp)
            return "shows the wrong side";
        // A bottom card has nothing below, which makes the second comparison false, so only the
        // limit of 24 applies to it.
        if (view.SortingOrder > 24 || view.SortingOrder <= below?.SortingOrder)
            return $"is drawn at order {view.SortingOrder}";
        if (view.Owner.Get<BoxCollider>()!.Enabled != position.IsInReach(spot))
            return position.IsInReach(spot) ? "does not answer the pointer" : "answers the pointer from under a pile";
        if (card.FaceUp && position.IsInReach(spot) && !view.Owner.Get<DragGesture>()!.Enabled)
            return "cannot be dragged";
        return game.Preferences.GetString(card.Key) is var stored && stored != record ? $"is stored as {stored}, not as {record}" : null;
    }

    /// <summary>
    /// The value 3 stands for no fan slot.
    /// </summary>
    static int SlotOf(GameEntity card) => card.hasTrippleCard ? card.trippleCard.positionValue : 3;
}
