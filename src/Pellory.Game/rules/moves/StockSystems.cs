/*
 * Moves cards between stock and waste in both directions. A tapped stock card leads to a draw of
 * one or three, placed above the present top of the waste, and a deck click on an empty stock
 * brings the whole waste back. Moves are made by replacing a card's pile and position, which wakes
 * the systems that react to placed cards.
 */
namespace Pellory.Game;

/// <summary>Draws one card or three when the stock is tapped.</summary>
sealed class MoveDeckCardWithClickedSystem(Contexts contexts) : TableSystem(contexts, Trigger.Present(GameMatcher.Clicked))
{
    const float LeavingInterval = 0.2f;
    const float FanningInterval = 0.3f;
    const float TapBlockSeconds = 1;

    protected override bool Filter(GameEntity card) => card.Pile == Piles.Stock;

    protected override void Execute(List<GameEntity> cards)
    {
        foreach (var card in cards)
        {
            // The waste counts from 1.
            var next = (Game.TopOf(Piles.Waste)?.Position ?? 0) + 1;
            if (Core.isTrippleCardDraw)
                DrawThree(next);
            else
                card.ReplacePointerInfo(Piles.Waste, next, 0);
            card.isClicked = false;
        }
    }

    void DrawThree(int firstPosition)
    {
        // Flattens the old fan first, so that only the newly drawn cards stand in fan slots.
        BottomUp(GameMatcher.TrippleCard).ForEach(card => card.ReplaceTrippleCard(0, 0));
        var stock = TopDown(Piles.Stock);
        // With the waste's top at 5, three cards go to 6, 7 and 8 with delays of 0.2, 0.4 and 0.6
        // s. A shorter stock just ends the loop early.
        for (var slot = 0; slot <= Piles.FrontFanSlot && slot < stock.Count; slot++)
        {
            stock[slot].ReplacePointerInfo(Piles.Waste, firstPosition + slot, (slot + 1) * LeavingInterval);
            stock[slot].ReplaceTrippleCard(slot, (slot + 1) * FanningInterval);
        }

        // The block of 1 s outlasts the last fan time of 0.9 s.
        Game.isCardMoveProhibitted = true;
        MoveService.instance.DoActionWithDelay(TapBlockSeconds, () => Game.isCardMoveProhibitted = false);
    }
}

/// <summary>
/// Turns the waste back into the stock. A request that comes at the wrong time is destroyed, so nobody counts or records it.
/// </summary>
sealed class FillTheDeckWithDeckClickedSystem(Contexts contexts) : TableSystem(contexts, Trigger.Present(GameMatcher.DeckClicked))
{
    protected override void Execute(List<GameEntity> requests)
    {
        if (!TableGate.IsOpen(Contexts) || Game.TopOf(Piles.Stock) is not null)
        {
            requests.ForEach(request => request.Destroy());
            return;
        }

        // The waste's top card becomes the stock's bottom at 0 and its oldest card the stock's
        // top, so the next round draws in the same order.
        var position = 0;
        foreach (var card in TopDown(Piles.Waste))
        {
            card.ReplacePointerInfo(Piles.Stock, position++, 0);
            TableGate.HoldFor(card);
        }
    }
}
