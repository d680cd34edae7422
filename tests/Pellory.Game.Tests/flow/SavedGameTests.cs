using System.Globalization;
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

    [Theory]
    [InlineData("the menu")]
    [InlineData("a pause")]
    [InlineData("a quit")]
    public void A_game_left_and_resumed_has_the_clock_that_it_had_when_it_was_left(string leaving)
    {
        var game = Tables.Resume("1: Kc | 8: 2d 4d");
        game.Click(Spots.Stock);
        game.Run(30.5f);
        var clock = game.Game.gameTimer.vlaue;

        if (leaving == "the menu")
            game.Press(game.Scene.Controls.Menu);
        else if (leaving == "a pause")
            game.Stage.Pause();
        else
            game.Stage.AnnounceQuit();
        if (leaving != "the menu")
            game = game.Relaunch();
        game.Click(game.Scene.Menu.Resume);
        game.Step(2);

        Assert.InRange(game.Game.gameTimer.vlaue, MathF.Floor(clock), MathF.Floor(clock) + 0.1f);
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

    const string ThreeOnTheWaste = "1: Kc | 2: Ks | 3: Kh | 8: Jd Qd Kd | 9: Qc | 10: Qs | 11: Qh | 12: Td";
    const string FiveOnTheWaste = "1: Kc | 2: Ks | 3: Kh | 8: 9d Td Jd Qd Kd | 9: Qc | 10: Qs | 11: Qh | 12: 8d";

    // The steps before the last are played to rest; the last is watched frame by frame, and may be cut short a number of frames
    // later by leaving the table.
    public static TheoryData<string, string, bool, string> Turns => new()
    {
        { "a draw of three", "1: Kc | 8: 2d 4d", true, "stock" },
        { "a draw of three, undone", "1: Kc | 8: 2d 4d", true, "stock undo" },
        { "a draw of one, undone", "1: Kc | 8: 2d 4d", false, "stock undo" },
        { "three cards turned back into the stock", ThreeOnTheWaste, true, "stock" },
        { "three cards turned back, undone", ThreeOnTheWaste, true, "stock undo" },
        { "five cards turned back, undone", FiveOnTheWaste, true, "stock undo" },

        // A table cleared halfway: the draw's first card has turned, its last has turned, or the turned-back cards lie face up.
        { "a draw of three, left for the menu", "1: Kc | 8: 2d 4d", true, "stock, menu after 6" },
        { "a draw of three, left for the menu at its last turn", "1: Kc | 8: 2d 4d", true, "stock, menu after 25" },
        { "a draw of three, left for a new game", "1: Kc | 8: 2d 4d", true, "stock, new game after 6" },
        { "three cards turned back, left for the menu", ThreeOnTheWaste, true, "stock, menu after 1" },
    };

    [Theory]
    [MemberData(nameof(Turns))]
    public void A_kill_at_any_frame_of_a_turn_leaves_the_game_as_before_or_as_after_with_every_card_at_rest(
        string turn, string position, bool drawsThree, string steps)
    {
        var (taps, leaving, leaveAt) = steps.Split([", ", " after "], StringSplitOptions.None) is [var played, var left, var frames]
            ? (played.Split(' '), left, int.Parse(frames, CultureInfo.InvariantCulture))
            : (steps.Split(' '), null, -1);

        // The game as the turn ends when it is left alone; played first, as the scene's services are the latest game's.
        var alone = Play(position, drawsThree, taps);
        var after = alone.ReadTable().ToString();

        var game = Play(position, drawsThree, taps[..^1]);
        var before = game.ReadStoredGame().ToString();
        Assert.NotEqual(before, after);

        var kept = new List<string>();
        Tap(game, taps[^1]);
        for (var frame = 0; frame < 90; frame++)
        {
            if (frame == leaveAt)
                Tap(game, leaving!);
            game.Step();

            // What a keeper of the store would have on the disk after this frame.
            if (game.Preferences.IsHalfway)
                continue;
            var resting = PlayingCard.All.Select(card => game.Preferences.GetString(card.Key).Split(','))
                .All(record => record[0] switch { "0" => record[2] == "True", "8" => record[2] == "False", _ => true });
            Assert.True(resting, $"After {turn}, frame {frame} stores a card that is still to turn over.");

            // A new deal is stored from the frame after the one that cleared the table.
            if (leaving != "new game" || frame <= leaveAt)
                kept.Add(game.ReadStoredGame().ToString());
        }

        Assert.All(kept, stored => Assert.Contains(stored, new[] { before, after }));
        game.Settle();
        var last = leaving == "new game" ? game.ReadTable().ToString() : after;

        var resumed = game.Relaunch();
        resumed.Press(resumed.Scene.Menu.Resume);
        resumed.Settle();
        Assert.Equal(last, resumed.ReadTable().ToString());
    }

    /// <summary>Resumes the position and plays the taps, each to rest.</summary>
    static HeadlessGame Play(string position, bool drawsThree, string[] taps)
    {
        var game = Tables.Resume(position, drawsThree);

        // The stock place takes a tap only a second after the stock ran out.
        game.Run(1.2f);
        foreach (var tap in taps)
        {
            Tap(game, tap);
            game.Settle();
        }

        return game;
    }

    /// <summary>The tap is taken by the next frame that runs, which the caller watches.</summary>
    static void Tap(HeadlessGame game, string control)
    {
        var point = control switch
        {
            "undo" => game.Scene.Controls.Undo.CanvasPosition,
            "menu" => game.Scene.Controls.Menu.CanvasPosition,
            "new game" => game.Scene.Controls.NewGame.CanvasPosition,
            _ => Spots.Stock,
        };
        game.Stage.Input.PointerDown(point);
        game.Stage.Input.PointerUp(point);
    }
}
