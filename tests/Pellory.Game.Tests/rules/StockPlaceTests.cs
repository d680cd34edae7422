using Pellory.Testing;

namespace Pellory.Game.Tests;

public class StockPlaceTests
{
    /// <summary>Every card is on the table; the stock is empty, and the king of diamonds lies on the waste.</summary>
    const string EmptyStock = "1: Kc | 2: Ks | 3: Kh | 8: Kd | 9: Qc | 10: Qs | 11: Qh | 12: Qd";

    [Fact]
    public void The_recycle_sign_shows_only_while_a_press_on_the_stock_would_turn_the_waste_back()
    {
        var game = Tables.Resume(EmptyStock);
        game.Run(1);
        Assert.True(IsSignShown(game));

        game.Tap("Kd");
        game.Settle();
        Assert.Equal(12, game.PileOf("Kd"));
        Assert.False(IsSignShown(game));

        game.Click(game.Scene.Controls.Undo);
        game.Settle();
        Assert.Equal((Klondike.Waste, true), (game.PileOf("Kd"), IsSignShown(game)));

        game.Click(Spots.Stock);
        game.Step();
        Assert.Equal((Klondike.Stock, false), (game.PileOf("Kd"), IsSignShown(game)));

        game.Settle();
        game.Tap("Kd");
        game.Run(0.9f);
        Assert.Equal((Klondike.Waste, false), (game.PileOf("Kd"), IsSignShown(game)));
        game.Run(0.2f);
        Assert.True(IsSignShown(game));
    }

    /// <summary>
    /// Marked beside the stock while empty, in either draw mode. A draw of the last card leaves the fan a single card further left,
    /// and no mark may show beside it.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_empty_waste_is_marked_in_either_draw_mode_and_no_mark_shows_beside_its_cards(bool drawsThree)
    {
        var game = Tables.Resume("1: Kc | 2: Ks | 3: Kh | 9: Qc | 10: Qs | 11: Qh | 12: Qd", drawsThree);
        Assert.Equal([game.Scene.Table.Waste.WorldPosition], WasteMarks(game));

        game.Tap("Kd");
        game.Settle();

        Assert.Equal(Klondike.Waste, game.PileOf("Kd"));
        var card = game.ViewOf(PlayingCard.Parse("Kd")).Owner.WorldPosition;
        Assert.All(WasteMarks(game), mark => Assert.Equal(card, mark));
    }

    /// <summary>The marks that show in the top row between the foundations and the stock.</summary>
    static IEnumerable<Vector2> WasteMarks(HeadlessGame game) => game.Scene.Table.Places
        .Where(place => place.Enabled && place.WorldPosition is { X: > 0.4f and < 2, Y: > 3 })
        .Select(place => place.WorldPosition);

    static bool IsSignShown(HeadlessGame game) => game.Scene.Table.RecycleSign.All(visual => visual.Enabled);
}
