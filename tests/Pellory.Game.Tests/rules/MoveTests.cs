/*
 * Checks the rules for moving cards: taps, drags, drawing, recycling the stock and undo. Tables
 * are written as text with piles 1 to 7 for the columns, 8 for the waste and 9 to 12 for the
 * foundations; a minus marks a face-down card, a foundation is named by its top card, and cards
 * not mentioned are in the stock. Several cases run the clock to just before and just after a lock
 * ends, so their durations depend on one another.
 */
using Pellory.Testing;

namespace Pellory.Game.Tests;

public class MoveTests
{
    /// <summary>
    /// A foundation comes before a column, so 2h goes to 10 and not onto 3s. A run cannot go home:
    /// 6h with 5s on it takes 7c although 5h is waiting. The leftmost fit does not always win, as
    /// 6s passes 7d in column 1 for 7h in column 2. Without a legal place the card stays.
    /// </summary>
    [Theory]
    [InlineData("1: As | 9: Ah | 10: Ad", "As", 11)]
    [InlineData("1: 2h | 2: 3s | 10: Ah", "2h", 10)]
    [InlineData("1: 6h 5s | 3: 7c | 9: 5h", "6h", 3)]
    [InlineData("1: -2c Kh | 2: 4s | 4: 9d", "Kh", 3)]
    [InlineData("2: 4s | 9: 3h", "3h", 2)]
    [InlineData("1: 7d | 2: 7h | 8: 6s", "6s", 2)]
    [InlineData("1: Qh | 2: Kd", "Qh", 1)]
    public void A_tap_takes_the_first_place_in_the_order_of_preference(string table, string card, int pile)
    {
        var game = Tables.Resume(table);

        game.Tap(card);

        Assert.Equal(pile, game.PileOf(card));
    }

    /// <summary>
    /// A refused drop sends the card back, so the expected pile is then the one it came from. At x
    /// = -1.6 the 7s reaches column 2, at -2.01 it no longer does. Ad dropped at (0, 3.5) takes
    /// foundation 12 although 10 and 11 are empty too: unlike a tap, a drop looks for no better
    /// place.
    /// </summary>
    [Theory]
    [InlineData("7s", -1.6f, 1, 2)]
    [InlineData("7s", -1.6f, 3.5f, 1)]
    [InlineData("7s", -2.01f, 1, 1)]
    [InlineData("7s", 1.6f, 4.5f, 6)]
    [InlineData("Ad", 0, 3.5f, 12)]
    [InlineData("Ad", 0, 4.5f, 3)]
    [InlineData("Ad", -2.4f, 3.5f, 3)]
    public void A_drop_is_tried_on_the_one_pile_under_the_cards_centre(string card, float x, float y, int pile)
    {
        var game = Tables.Resume("1: 7s | 2: 8h | 3: Ad | 6: 8d | 9: Ac");

        game.DragTo(card, x, y);

        Assert.Equal(pile, game.PileOf(card));
    }

    [Fact]
    public void A_drag_that_loses_the_pointer_is_refused_even_over_a_good_place()
    {
        var game = Tables.Resume("1: 7s 6h | 2: 8h");

        game.Stage.Input.PointerDown(game.GripOf(PlayingCard.Parse("7s")));
        game.Stage.Input.PointerMove(Hand.Over(2));
        // The pointer is lost exactly over 8h, where a release would have been a legal move. The
        // run has to return without counting a move or leaving an undo step.
        game.Stage.Input.PointerLost();
        game.Run(1);

        PlayFault.UnlessSame(Tables.Parse("1: 7s 6h | 2: 8h"), game.ReadTable(), "The table");
        Assert.Equal((0, 0), (game.Core.moveCounter.value, game.UndoSteps));
    }

    [Fact]
    public void Without_tap_to_move_only_drawing_and_turning_answer_a_tap()
    {
        var game = Tables.Resume("1: As | 2: -5h");
        game.Actions.OnSettingsClickToMoveClickedActionInvoke(false);

        foreach (var card in new[] { "As", "5h", "Kd" })
            game.Tap(card);

        Assert.Equal((1, false, Klondike.Waste), (game.PileOf("As"), game.EntityOf("5h").isHiddenCard, game.PileOf("Kd")));
    }

    [Fact]
    public void Three_drawn_cards_turn_one_by_one_and_block_taps_for_a_second()
    {
        var game = Tables.Resume("1: As", drawsThree: true);
        string[] drawn = ["Kd", "Qd", "Jd"];

        game.Tap("Kd");
        // The delay grows by 0.3 seconds with the card's place in the fan: 0.3, 0.6 and 0.9.
        Assert.Equal([(0, 0.3f), (1, 0.6f), (2, 0.9f)], drawn.Select(card => game.EntityOf(card).trippleCard)
            .Select(fan => (fan.positionValue, MathF.Round(fan.delay, 3))));
        for (var turned = 1; turned <= 3; turned++, game.Run(0.2f))
            Assert.Equal(turned, drawn.Count(card => !game.EntityOf(card).isHiddenCard));

        // The loop has run three times 0.2 seconds, so this makes 0.9 since the draw and the tap
        // is still ignored. The next 0.1 completes the second.
        game.Run(0.3f);
        game.Tap("As");
        Assert.Equal(1, game.PileOf("As"));
        game.Run(0.1f);
        game.Tap("As");
        Assert.Equal(9, game.PileOf("As"));
    }

    [Fact]
    public void Cards_that_an_undo_puts_back_on_the_waste_turn_up_even_when_the_next_undo_comes_before_their_turn()
    {
        const string table = "9: Kh | 10: Ks | 11: 9c | 12: Kd | 8: Kc Qc Jc Tc";
        var game = Tables.Resume(table, drawsThree: true);
        game.Tap("Tc");
        // An empty stock does not answer during the first second, so the click that turns the
        // waste over has to wait this long.
        game.Run(1.1f);
        game.Click(Spots.Stock);
        game.Settle();

        game.Actions.OnUndoClickedActionInvoke();
        // Two frames are too few for the three cards of the first undo to have turned up. The
        // second undo then puts Tc on top of them, and none of the four may be left face down.
        game.Step(2);
        game.Actions.OnUndoClickedActionInvoke();
        game.Settle();

        PlayFault.UnlessSame(Tables.Parse(table, drawsThree: true), game.ReadTable(), "The table after both undos");
    }

    [Fact]
    public void The_empty_stock_answers_after_a_second_and_the_fifth_recycle_offers_a_way_out()
    {
        var game = Tables.Resume("1: Kc | 2: Ks | 3: Kh | 8: Kd | 9: Qc | 10: Qs | 11: Qh | 12: Qd");
        game.Run(1);
        // Kd is the only card outside the columns and foundations, so each round draws it and
        // turns it back. The click after 0.9 seconds is ignored, and the further 0.2 gets past the
        // second that the next round's click needs.
        for (var recycles = 1; recycles <= 5; recycles++)
        {
            Assert.False(game.Scene.Stuck.Panel.isOpen);
            game.Click(Spots.Stock);
            Assert.Equal((Klondike.Stock, recycles), (game.PileOf("Kd"), game.Game.stuck.value));
            game.Settle();
            // The fifth round stops before drawing again, so that the panel is looked at straight
            // after the recycle that should open it.
            if (recycles == 5)
                break;

            game.Tap("Kd");
            game.Run(0.9f);
            game.Click(Spots.Stock);
            Assert.Equal(Klondike.Waste, game.PileOf("Kd"));
            game.Run(0.2f);
        }

        Assert.Equal((true, true), (game.Scene.Stuck.Panel.isOpen, game.Scene.Controls.Stuck.Active));
    }

    [Theory]
    [InlineData(false, 0.5f)]
    [InlineData(true, 1)]
    public void Undo_locks_its_button_for_a_moment(bool drawsThree, float seconds)
    {
        var game = Tables.Resume("1: As", drawsThree);

        game.Click(game.Scene.Controls.Undo);
        // The button is checked 0.05 seconds before and after the lock ends, which is after half a
        // second when drawing one card and a full second when drawing three.
        game.Run(seconds - 0.05f);
        Assert.False(game.Scene.Controls.Undo.Interactable);
        game.Run(0.1f);
        Assert.True(game.Scene.Controls.Undo.Interactable);
    }
}
