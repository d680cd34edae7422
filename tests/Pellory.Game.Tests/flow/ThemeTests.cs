/*
 * Drives the theme screen of a headless game and checks which card fronts, card backs and
 * wallpapers can be chosen and what is stored about them. Each test builds its own HeadlessGame,
 * with preferences seeded through HeadlessOptions where bad stored data is the case, and then
 * compares preferences with tiles. Unlocked reduces a row of tiles to the positions whose button
 * is interactable.
 */
using Pellory.Scene;
using Pellory.Testing;

namespace Pellory.Game.Tests;

public sealed class ThemeTests
{
    static readonly string[] ChoiceKeys = ["CurrentCardFront", "CurrentCardBack", "CurrentWallpaper"];

    [Fact]
    public void Ten_backs_and_five_wallpapers_are_free()
    {
        var game = new HeadlessGame();

        Assert.Equal(",0,1,2,3,4,5,6,7,8,9,10", game.Preferences.GetString("AvailableCardBacks"));
        Assert.Equal("0 1 2 3 4 5 6 7 8 9", Unlocked(game.Scene.Themes.Backs));
        Assert.Equal("0 1 2 3 4", Unlocked(game.Scene.Themes.Tables));
        Assert.Equal(4, game.Scene.Themes.BackLocks.Count(cover => cover.Active));
    }

    [Fact]
    public void Choices_are_marked_and_kept_and_a_locked_one_is_refused()
    {
        var game = new HeadlessGame();
        var screen = game.Scene.Themes;
        game.Press(game.Scene.Menu.Themes);

        game.Press(screen.Fronts[1].Choose);
        game.Press(screen.Tabs.Buttons[1]);
        game.Press(screen.Backs[2].Choose);
        game.Press(screen.Tabs.Buttons[2]);
        game.Press(screen.Tables[4].Choose);
        // Wallpaper 4 was chosen just before, so pressing the lock over wallpaper 5 must leave 4
        // stored after the relaunch.
        game.Press(screen.TableLocks[5]);

        game = game.Relaunch();
        screen = game.Scene.Themes;
        Assert.Equal([1, 2, 4], ChoiceKeys.Select(key => game.Preferences.GetInt(key)));
        Assert.Equal(
            [screen.Fronts[1], screen.Backs[2], screen.Tables[4]],
            screen.Fronts.Concat(screen.Backs).Concat(screen.Tables).Where(tile => tile.Mark.Active));
        Assert.Same(Wallpapers.All[4].Background, game.Scene.Table.Wallpaper.Sprite);
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(14)]
    [InlineData(null)]
    public void A_stored_choice_that_names_nothing_counts_as_missing(int? stored)
    {
        var game = new HeadlessGame(ChoiceKeys.Aggregate(
            new HeadlessOptions(), (options, key) => stored is { } number ? options.With(key, number) : options.With(key, "two")));

        // The fallback of -1 tells a written 0 from a missing key, so the bad value must have been
        // replaced in the preferences.
        Assert.Equal([0, 0, 0], ChoiceKeys.Select(key => game.Preferences.GetInt(key, -1)));
    }

    /// <summary>
    /// Bad items go one at a time: ",0,x,,99999999999,6" keeps 0 and 6. A list with nothing usable,
    /// such as ",99", becomes the five free wallpapers, yet an empty string stays empty. A repeated
    /// 7 is written back as it was.
    /// </summary>
    [Theory]
    [InlineData(",0,1,2,7", "0 1 2 7", ",0,1,2,7")]
    [InlineData(",7,12,7", "7", ",7,12,7")]
    [InlineData(",0,x,,99999999999,6", "0 6", ",0,6")]
    [InlineData("", "", "")]
    [InlineData(",99", "0 1 2 3 4", ",0,1,2,3,4")]
    [InlineData("rubbish", "0 1 2 3 4", ",0,1,2,3,4")]
    public void A_damaged_list_loses_only_its_damaged_items(string stored, string unlocked, string storedAgain)
    {
        var game = new HeadlessGame(new HeadlessOptions().With("AvailableWallpapers", stored));

        Assert.Equal(unlocked, Unlocked(game.Scene.Themes.Tables));
        Assert.Equal(storedAgain, game.Preferences.GetString("AvailableWallpapers", "missing"));
    }

    static string Unlocked(IEnumerable<ChoiceTile> tiles) =>
        string.Join(' ', tiles.Index().Where(tile => tile.Item.Choose.Interactable).Select(tile => tile.Index));
}
