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

    static bool IsSignShown(HeadlessGame game) => game.Scene.Table.RecycleSign.All(visual => visual.Enabled);
}
