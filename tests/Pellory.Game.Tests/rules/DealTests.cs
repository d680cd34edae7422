/*
 * Checks the deal: which card lands where, how long the cards fly, and that a new deal replaces
 * the old one completely. The first case repeats the shuffle with a second generator of the same
 * seed, then compares places in that deck with the table.
 */
using Pellory.Testing;

namespace Pellory.Game.Tests;

public class DealTests
{
    [Fact]
    public void The_shuffled_deck_is_dealt_row_by_row_and_its_first_card_is_drawn_first()
    {
        var game = new HeadlessGame();
        var (deck, twin) = (PlayingCard.All.ToArray(), new RandomGenerator(7));
        for (var i = 0; i < deck.Length; i++)
        {
            // The swap partner is drawn from i upwards, in this order and once per card. The
            // game's shuffle must use its generator the same way, or the two decks part.
            var j = twin.Range(i, deck.Length);
            (deck[i], deck[j]) = (deck[j], deck[i]);
        }

        game.Stage.Random.Seed(7);
        game.StartGame();

        var table = game.Inspect();
        // Place 0 goes to the stock, so the rows begin at place 1. Column 7 closes each of them:
        // 7, then 7 + 6 = 13, then 13 + 5 = 18, down to 28.
        Assert.Equal(IndicesAt(7, 13, 18, 22, 25, 27, 28), table[7].Select(card => card.Index));
        // The top of the stock is the end of the list, so place 0 comes last and is drawn first,
        // followed by 29, 30 and so on to 51.
        Assert.Equal(IndicesAt([.. Enumerable.Range(29, 23).Reverse(), 0]), table[Klondike.Stock].Select(card => card.Index));
        Assert.Equal(7, table.Spots.Count(spot => table[spot].FaceUp));

        IEnumerable<int> IndicesAt(params int[] places) => places.Select(place => deck[place].Index);
    }

    [Theory]
    [InlineData("True", 28 / 30f + 0.3f)]
    [InlineData("False", 0.15f)]
    public void The_cards_fly_one_after_another_only_with_extra_animations(string extraAnimations, float seconds)
    {
        var game = new HeadlessGame(new HeadlessOptions().With("SettingsExtraAnimation", extraAnimations));

        game.Click(game.Scene.Menu.Start);
        var frames = 1;
        for (; PlayingCard.All.Any(card => game.ViewOf(card).IsTravelling); frames++)
            game.Step();

        Assert.Equal(seconds, frames * FrameClock.FrameSeconds, 0.02f);
    }

    [Fact]
    public void A_new_game_leaves_nothing_of_the_old_one_behind()
    {
        var game = new HeadlessGame();
        game.StartGame();
        var counts = Enumerable.Range(0, 3).Select(_ =>
        {
            game.Click(Spots.Stock);
            game.Click(game.Scene.Controls.NewGame);
            game.Run(2);
            return (game.Game.Count, game.Core.Count, game.Stage.World.Descendants().Count());
        }).ToList();

        // Entities left over from a deal would make the counts grow from round to round, giving
        // more than one distinct triple.
        Assert.Single(counts.Distinct());
    }
}
