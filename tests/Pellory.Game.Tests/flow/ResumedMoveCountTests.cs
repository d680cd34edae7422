using Pellory.Testing;

namespace Pellory.Game.Tests;

public sealed class ResumedMoveCountTests
{
    const int Draws = 5;

    static readonly Vector2 Stock = new(1000, 230);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Leaving_before_a_deal_is_laid_out_keeps_the_saved_games_count(bool resumes)
    {
        var game = GameAfterSomeDraws();
        if (resumes)
        {
            Leave(game);
            game.Click(game.Scene.Menu.Resume);
        }
        else
        {
            game.Click(game.Scene.Controls.NewGame);
        }

        Leave(game);
        game.Press(game.Scene.Menu.Resume);

        Assert.Equal(Draws, game.Game.GetGroup(GameMatcher.Card).Count(card => card.pointerInfo.pointerId == Piles.Waste));
        Assert.Equal(Draws, game.Core.moveCounter.value);
    }

    [Fact]
    public void A_game_killed_in_the_frame_of_its_deal_resumes_at_zero()
    {
        var game = new HeadlessGame();
        game.Click(game.Scene.Menu.Start);

        game = game.Relaunch();
        game.Press(game.Scene.Menu.Resume);

        Assert.Equal(0, game.Core.moveCounter.value);
    }

    static HeadlessGame GameAfterSomeDraws()
    {
        var game = new HeadlessGame(new HeadlessOptions().With("SettingsTrippleCard", "False"));
        game.StartGame();
        for (var i = 0; i < Draws; i++)
        {
            game.Click(Stock);
            game.Run(0.5f);
        }

        return game;
    }

    static void Leave(HeadlessGame game)
    {
        game.Actions.OnMainMenuClickedActionInvoke();
        game.Run(1);
    }
}
