/*
 * Checks the stacking order and the clicks of cards in motion. The tables are resumed from text,
 * and the order is read again after every single step, because a card that slips behind another
 * for one frame would not show in the final position.
 */
using Pellory.Testing;

namespace Pellory.Game.Tests;

public class CardViewTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_drawn_card_stays_above_the_waste_in_every_frame(bool drawsThree)
    {
        var game = Tables.Resume("8: 2c 3c 4c 5c 6c 7c 8c", drawsThree);

        game.Tap("Kd");

        for (var frame = 0; frame < 80; frame++, game.Step())
            Assert.True(OrderOf(game, "Kd") > OrderOf(game, "8c"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_run_keeps_its_stacking_in_every_frame_of_a_move_and_its_undo(bool byDrag)
    {
        var game = Tables.Resume("1: 6h 5s 4d | 5: -2c -3c -4c 7s");
        if (byDrag)
            game.DragTo("6h", 0.8f, 1);
        else
            game.Tap("6h");

        for (var frame = 0; frame < 60; frame++, game.Step())
        {
            // The undo arrives halfway through the 60 frames, so both the way out and the way back
            // are watched.
            if (frame == 30)
                game.Click(game.Scene.Controls.Undo);
            int[] orders = [OrderOf(game, "6h"), OrderOf(game, "5s"), OrderOf(game, "4d")];
            // Distinct and Order together demand strictly rising orders: 5, 5, 6 would shrink to
            // 5, 6 and fail.
            Assert.Equal(orders.Distinct().Order(), orders);
            Assert.True(!game.ViewOf(PlayingCard.Parse("6h")).IsTravelling || orders[0] > OrderOf(game, "7s"));
        }
    }

    [Fact]
    public void A_second_click_on_a_shaking_card_does_not_play_the_one_beneath()
    {
        var game = Tables.Resume("8: Ah 9c");

        game.Tap("9c");
        game.Run(0.25f);
        // After a quarter of a second the refused 9c is still shaking. The ace beneath could go to
        // a foundation, so a click that fell through would move it off the waste.
        game.Tap("9c");

        Assert.Equal(Klondike.Waste, game.PileOf("Ah"));
    }

    static int OrderOf(HeadlessGame game, string card) => game.ViewOf(PlayingCard.Parse(card)).SortingOrder;
}
