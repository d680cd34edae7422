/*
 * Checks the finisher, which plays the remaining cards home once the outcome is certain. Its offer
 * appears as a panel and a button; a click on the button starts it, and it then plays one card at
 * a time as the game runs. The cases cover when the offer comes, the pace of the moves, leaving
 * halfway, and the confetti drawn after a win.
 */
using Pellory.Testing;

namespace Pellory.Game.Tests;

public class FinisherTests
{
    /// <summary>
    /// Six cards are left in the columns, so finishing takes six moves, and the queens have to go
    /// before the kings beneath them.
    /// </summary>
    const string NearlyWon = "1: Kc Qh | 2: Kh Qc | 3: Ks | 4: Kd | 9: Jh | 10: Jc | 11: Qd | 12: Qs";

    // Turning a card over moves nothing, yet it can be what leaves the outcome certain.
    [Theory]
    [InlineData("1: -Kc | 2: Kh | 3: Ks | 4: Kd | 9: Qh | 10: Qc | 11: Qs | 12: Qd", true)]
    [InlineData("1: -Kc | 2: Kh | 3: Ks | 9: Qh | 10: Qc | 11: Qs | 12: Kd", true)]
    [InlineData("1: -Kc | 2: Kh | 3: -Kd | 4: Ks | 9: Qh | 10: Qc | 11: Qs | 12: Qd", false)]
    [InlineData("1: -Kc | 2: Kh | 3: Ks | 8: Kd | 9: Qh | 10: Qc | 11: Qs | 12: Qd", false)]
    public void Turning_over_the_last_face_down_card_brings_the_offer(string table, bool offers)
    {
        // No offer comes in the last two rows: in one Kd still lies face down in column 3, in the
        // other it is on the waste instead of in a column.
        var game = Tables.Resume(table);
        Assert.False(game.Scene.Controls.AutoWinPanel.isOpen);

        game.Tap("Kc");
        game.Settle();

        Assert.Equal((false, 1), (game.EntityOf("Kc").isHiddenCard, game.PileOf("Kc")));
        Assert.Equal((offers, offers), (game.Game.isAutoWinShown, game.CanClick(game.Scene.Controls.AutoWin)));
    }

    [Fact]
    public void It_plays_a_card_home_every_third_of_a_second_and_ignores_undo_meanwhile()
    {
        var game = Tables.Resume(NearlyWon);

        game.Click(game.Scene.Controls.AutoWin);
        game.Actions.OnUndoClickedActionInvoke();
        game.Run(0.25f);
        // Qc goes home at once and Qh follows only after a third of a second: it is still in
        // column 1 at 0.25 seconds and on its foundation at 0.35.
        Assert.Equal((10, 1), (game.PileOf("Qc"), game.PileOf("Qh")));
        game.Run(0.1f);
        Assert.Equal(9, game.PileOf("Qh"));
        game.Run(1.3f);

        Assert.Equal((true, true, false), (game.Game.isWin, game.Scene.Win.Panel.isOpen, game.Core.isResumAllowed));
        Assert.Equal(6, game.Core.moveCounter.value);
    }

    [Fact]
    public void The_confetti_of_a_win_falls_behind_the_panel_and_its_buttons()
    {
        var game = Tables.Resume("1: Ks | 9: Qs | 10: Kc | 11: Kh | 12: Kd");
        game.Tap("Ks");
        game.Run(1);

        var list = new DrawList();
        list.Build(game.Stage);
        var items = list.Items.ToArray();
        // Items are drawn in list order, so a smaller index lies further back. The confetti is
        // known by its sprites, the panel and the button by their texts.
        var confetti = Enumerable.Range(0, items.Length).Where(i => Pellory.Scene.Celebrations.Win.Sprites.Contains(items[i].Sprite!));
        var panel = Array.FindIndex(items, item => item.Text?.Text == Pellory.Scene.Texts.YouWon.Persian);
        var button = Array.FindIndex(items, item => item.Text?.Text == Pellory.Scene.Texts.NewGame.Persian);

        // FindIndex gives -1 for a text that is absent, and Max throws on an empty sequence, so
        // both are ruled out before the indices are compared.
        Assert.True(game.Game.isWin && confetti.Count() > 50 && panel >= 0 && button >= 0);
        Assert.True(confetti.Max() < Math.Min(panel, button), $"A particle is drawn at {confetti.Max()}, the panel's text at {panel}.");
    }

    [Fact]
    public void Leaving_stops_it_and_the_game_resumes_with_the_offer()
    {
        var game = Tables.Resume(NearlyWon);
        game.Press(game.Scene.Controls.AutoWin);

        game.Back();
        // Two seconds would be enough to play the four kings as well, so Kc still in column 1
        // shows that leaving stopped the finisher.
        game.Run(2);
        game.Press(game.Scene.Menu.Resume);

        Assert.Equal((false, 9, 1), (game.Game.isWin, game.PileOf("Qh"), game.PileOf("Kc")));
        Assert.True(game.CanClick(game.Scene.Controls.AutoWin));
    }

    [Fact]
    public void A_suit_that_has_left_its_foundation_takes_the_empty_one()
    {
        var game = Tables.Resume(
            "1: Kc Qh Jc Th 9c 8h 7c 6h 5c 4h 3c 2h | 2: Kh Qc Jh Tc 9h 8c 7h 6c 5h 4c 3h 2c | 9: Ks | 10: Ah | 11: Kd | 12: Ac");
        // Ac moves onto the 2h of column 1 and leaves foundation 12 empty between full and started
        // ones. The finisher then has to find that empty place for the ace before any other club
        // can follow.
        game.Tap("Ac");
        game.Settle();
        Assert.Equal(1, game.PileOf("Ac"));

        game.Click(game.Scene.Controls.AutoWin);
        game.Settle();

        Assert.True(game.Inspect().IsWon);
    }
}
