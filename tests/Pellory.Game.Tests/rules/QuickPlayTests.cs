/*
 * Checks input that comes faster than the cards settle: a drag begun while another card is
 * landing, and double clicks. The click count passed with a click tells a double click from
 * separate ones, and it matters for cards but not for the stock.
 */
using Pellory.Testing;

namespace Pellory.Game.Tests;

public sealed class QuickPlayTests
{
    [Fact]
    public void A_pull_begun_while_the_last_drop_still_lands_picks_its_card_up_once_it_may()
    {
        var game = new HeadlessGame();
        game.StartGame();
        Vector2 firstColumn = new(79, 460), secondColumn = new(233, 540), nowhere = new(540, 100);
        // A drop over nothing sends the card flying back, and the next press comes before it has
        // landed.
        game.Drag(firstColumn, nowhere);

        game.Stage.Input.PointerDown(secondColumn);
        for (var frame = 1; frame <= 20; frame++)
        {
            game.Stage.Input.PointerMove(secondColumn + new Vector2(0, 25 * frame));
            game.Step();
        }

        // The first drag used up pointer id 1, so 2 shows that the card was picked up by the
        // second press, without the button being pressed again.
        Assert.Equal(2, game.Game.draggingParentCardEntity?.pointerInfo.pointerId);
    }

    /// <summary>The clicks come a tenth of a second apart, as a desktop player double-clicks.</summary>
    [Theory]
    [InlineData("1: 4d | 2: 3s 2h | 9: Ah", new[] { 1, 2 }, "2h 9 | 3s 2")]
    [InlineData("1: 4d | 2: 3s 2h | 9: Ah", new[] { 1, 2, 3 }, "2h 9 | 3s 2")]
    [InlineData("1: 4d | 8: 3s 2h | 9: Ah", new[] { 1, 2 }, "2h 9 | 3s 8")]
    [InlineData("1: 4d | 2: 3s 2h | 9: Ah", new[] { 1, 1 }, "2h 9 | 3s 1")]
    public void The_second_click_of_a_double_click_that_sent_its_card_away_is_no_tap(string table, int[] clicks, string piles)
    {
        var game = Tables.Resume(table);
        // The spot is read once, before 2h leaves, so the later clicks hit the 3s that it
        // uncovered. Counts of 2 and 3 leave 3s in place, while a second click with a count of 1
        // is a tap of its own and sends it to 4d.
        var spot = game.GripOf(PlayingCard.Parse("2h"));

        foreach (var count in clicks)
        {
            game.Click(spot, count);
            game.Run(0.1f);
        }

        game.Settle();
        Assert.Equal(piles, string.Join(" | ", new[] { "2h", "3s" }.Select(card => $"{card} {game.PileOf(card)}")));
    }

    [Fact]
    public void Each_click_of_a_double_click_on_the_stock_draws_a_card()
    {
        var game = Tables.Resume("1: 4d");

        for (var count = 1; count <= 3; count++)
        {
            // The stock takes a click whatever its count, so counts of 1, 2 and 3 draw three
            // cards. Ignoring repeats here as for cards would leave just one on the waste.
            game.Click(Hand.CentreOf(new(Klondike.Stock, 0)), count);
            game.Run(0.1f);
        }

        game.Settle();
        Assert.Equal(3, game.ReadTable()[Klondike.Waste].Length);
    }
}
