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

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_empty_waste_is_marked_in_either_draw_mode_where_its_first_card_comes_to_rest(bool drawsThree)
    {
        var game = Tables.Resume("1: As", drawsThree);
        var marks = game.Scene.Table.Places.Where(place => place.Enabled).Select(place => place.WorldPosition).ToList();

        game.Click(Spots.Stock);
        game.Settle();

        var bottom = game.ReadTable()[Klondike.Waste][0];
        Assert.Equal(13, marks.Count);
        Assert.Contains(game.ViewOf(bottom).Owner.WorldPosition, marks);
    }

    static bool IsSignShown(HeadlessGame game) => game.Scene.Table.RecycleSign.All(visual => visual.Enabled);
}
