using Pellory.Testing;

namespace Pellory.Game.Tests;

public class SavedGameTests
{
    static readonly HeadlessOptions Saved = new HeadlessOptions().WithSavedGame(Tables.Parse("1: -9c 6h 5s | 8: 2d 4d | 9: As"));

    [Theory]
    [InlineData("Hearts6", "")]
    [InlineData("Hearts6", "1,1,False")]
    [InlineData("Hearts6", "1,one,False,True,1,3")]
    [InlineData("Hearts6", "13,0,False,False,0,3")]
    [InlineData("Hearts6", "1,0,False,True,0,3")]
    [InlineData("Hearts6", "1,1,False,True,1,4")]
    [InlineData("Spades5", "9,1,False,False,1,3")]
    [InlineData("Diamonds2", "8,0,False,True,0,3")]
    [InlineData("LastDrawMode", "maybe")]
    public void A_damaged_game_withdraws_the_offer_and_stays_on_the_menu(string key, string value)
    {
        var game = new HeadlessGame(Saved.With(key, value));

        game.Press(game.Scene.Menu.Resume);

        Assert.Equal((false, true, false), (game.Game.isGameStart, game.Scene.Menu.Panel.isOpen, game.Scene.Menu.Resume.Active));
        Assert.Equal(("False", value), (game.Preferences.GetString("ResumAllowed"), game.Preferences.GetString(key)));
    }

    [Fact]
    public void A_game_comes_back_with_its_clock_moves_and_mode_and_is_not_counted_again()
    {
        var game = new HeadlessGame(Saved.With("Time", 75).With("MoveCounter", 10).With("SettingsTrippleCard", "True"));

        game.Click(game.Scene.Menu.Resume);
        game.Actions.OnResumGameClickedActionInvoke();
        game.Run(0.5f);

        Assert.Equal((75, 12, false), ((int)game.Game.gameTimer.vlaue, game.Core.moveCounter.value, game.Core.isTrippleCardDraw));
        Assert.Equal((0, false), (game.Core.singleDrawTotalGameCounter.value, game.Game.isResumGame));
        Assert.Equal("8,2,False,False,2,3", game.Preferences.GetString("Diamonds4"));
    }

    [Fact]
    public void A_dropped_run_is_stored_whole_in_every_frame()
    {
        var game = Tables.Resume("1: -9c 6h 5s 4d | 2: 7c");

        game.DragTo("6h", -1.6f, 2);
        for (var frame = 0; frame < 20; frame++, game.Step())
            Assert.True(game.ReadStoredGame()[2].Length is 1 or 4);

        Assert.Equal(4, game.ReadStoredGame()[2].Length);
    }
}
