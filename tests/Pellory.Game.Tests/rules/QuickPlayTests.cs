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
        game.Drag(firstColumn, nowhere);

        game.Stage.Input.PointerDown(secondColumn);
        for (var frame = 1; frame <= 20; frame++)
        {
            game.Stage.Input.PointerMove(secondColumn + new Vector2(0, 25 * frame));
            game.Step();
        }

        Assert.Equal(2, game.Game.draggingParentCardEntity?.pointerInfo.pointerId);
    }
}
