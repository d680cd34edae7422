/*
 * Checks which move a hint shows, and how the stock and the lamp draw attention. The class
 * registers itself as the hint listener on the cards, so a click on the hint button fills its list
 * with the cards that were named, in the order they were told.
 */
using Pellory.Testing;

namespace Pellory.Game.Tests;

public class HintTests : IHintListener
{
    readonly List<string> hinted = [];

    void IHintListener.OnHint(GameEntity entity) => hinted.Add(TableReading.Identify(entity).ToString());

    // Each table also offers the move of the row below it, so the rows pin the order of the rules.
    [Theory]
    [InlineData("1: 2c | 8: Ah | 9: Ac", "Ah")]
    [InlineData("1: 2c | 8: 2h | 9: Ac | 10: Ah", "2c")]
    [InlineData("1: -5d | 8: 2h | 10: Ah", "2h")]
    [InlineData("1: -5d | 2: 6h 5s | 3: 7c", "-5d")]
    [InlineData("1: -5d Kh | 2: 6h 5s | 3: 7c", "5s 6h")]
    [InlineData("1: -5d Kh Qs | 3: 7c | 8: 6d", "Qs Kh")]
    [InlineData("1: -5d 6h | 3: 7c | 8: 6d", "6d")]
    [InlineData("1: -5d 6h 5s | 3: 7c", "5s 6h")]
    [InlineData("1: Kh | 2: 7s 6h | 3: 7c", "-Kd")]
    public void The_first_rule_that_finds_a_move_gives_the_hint(string table, string expected)
    {
        var game = Tables.Resume(table);
        // Listening on every card, not just the expected one, makes a hint that names too many
        // cards fail too.
        foreach (var card in game.Game.GetGroup(GameMatcher.Card))
            card.AddHintListener(this);

        game.Click(game.Scene.Controls.Hint);

        // For a run, the hint names the cards from the lowest one up, as in 5s 6h. A leading minus
        // marks a card that is face down, such as -Kd on top of the stock.
        Assert.Equal(expected, string.Join(' ', hinted));
    }

    [Fact]
    public void With_no_card_to_name_the_stocks_place_glows_and_the_button_returns_after_two_seconds()
    {
        // All 52 cards lie on the waste or the foundations, the stock is empty, and Qd fits
        // nowhere. Turning the waste over is the only move left, and it has no card to name.
        var game = Tables.Resume("8: Kc Ks Kh Kd Jd Qd | 9: Qc | 10: Qs | 11: Qh | 12: Td");

        game.Click(game.Scene.Controls.Hint);
        game.Run(1);
        Assert.Equal((1, false), (MathF.Round(game.Scene.Table.StockHint.Opacity, 1), game.Scene.Controls.Hint.Interactable));
        game.Run(1.1f);
        Assert.Equal((0, true), (game.Scene.Table.StockHint.Opacity, game.Scene.Controls.Hint.Interactable));
    }

    [Fact]
    public void The_lamp_wiggles_after_fifteen_idle_seconds()
    {
        var game = Tables.Resume("1: As");
        var lamp = game.Scene.Controls.Hint.Image!;

        game.Run(10);
        // The tap restarts the idle count. Almost 25 seconds have passed at the first check, but
        // only 14.9 since the tap, so the lamp must still be at rest.
        game.Tap("As");
        game.Run(14.9f);
        Assert.Equal(Vector3.Zero, lamp.Rotation);
        game.Run(0.4f);
        Assert.NotEqual(Vector3.Zero, lamp.Rotation);
        // The wiggle has to end by itself and give back the exact rotation, scale and colour, so
        // that nothing builds up over repeated wiggles.
        game.Run(2.2f);
        Assert.Equal((Vector3.Zero, Vector2.One, Color.White), (lamp.Rotation, lamp.Scale, lamp.Color));
    }
}
