using System.Buffers;
using System.Collections.Concurrent;

namespace Pellory.Desktop.Tests;

/// <summary>A kill may fall after any frame. What it leaves on the disk must be a state that the game stood in.</summary>
public sealed class KilledWinTests : IDisposable
{
    const string Wins = "SingleDrawMatchCounter", FewestMoves = "SingleDrawFewestMove", FastestTime = "SingleDrawFastestTime";
    const int NoRecord = 5000;

    static readonly PlayingCard LastCard = PlayingCard.Parse("Ks");

    static readonly Klondike OneCardFromHome = new(
        [[], [LastCard], [], [], [], [], [], [], [], Home("Kc"), Home("Qs"), Home("Kh"), Home("Kd")],
        drawsThree: false);

    readonly ScratchFolder folder = new();
    readonly ConcurrentQueue<string> warnings = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void A_kill_at_any_frame_from_the_winning_move_to_the_win_panel_leaves_the_win_or_the_game_that_wins_it()
    {
        var frames = FramesToTheWinPanel();
        for (var kill = 0; kill <= frames; kill++)
        {
            var path = folder.PathOf($"{kill}/preferences.json");
            using (var file = Open(path, new HeadlessOptions().With("SettingsTrippleCard", "False").WithSavedGame(OneCardFromHome)))
            {
                var game = ResumeAndPlayTheLastCard(file);
                game.Step(kill);
            }

            using var back = Open(path, stored: null);
            var stored = back.Preferences;
            var (wins, fewest, fastest) = (stored.GetInt(Wins), stored.GetInt(FewestMoves), stored.GetInt(FastestTime));
            var restarted = new HeadlessGame(new HeadlessOptions { Preferences = stored });
            var isResumable = restarted.Scene.Menu.Resume.IsShown;
            var at = $"after a kill {kill} frames past the winning move";

            // Either the win is on record, with its moves and its time, or the game can be resumed and the win had again.
            if (isResumable)
            {
                Assert.True((wins, fewest, fastest) == (0, NoRecord, NoRecord), $"A win was counted, yet the game is resumable {at}.");
                restarted.Press(restarted.Scene.Menu.Resume);
                restarted.Run(2);
                restarted.Click(restarted.GripOf(LastCard));
                restarted.Run(1);
                Assert.True(restarted.Core.singleDrawMatchCounter.value == 1, $"The resumed game could not be won {at}.");
            }
            else
            {
                Assert.True(wins == 1 && fewest < NoRecord && fastest < NoRecord, $"The game was given up without its win {at}.");
            }
        }

        Assert.Empty(warnings);
    }

    /// <summary>From the winning move until the win panel has opened.</summary>
    static int FramesToTheWinPanel()
    {
        var game = new HeadlessGame(new HeadlessOptions().With("SettingsTrippleCard", "False").WithSavedGame(OneCardFromHome));
        game.Press(game.Scene.Menu.Resume);
        game.Run(2);
        ClickWithoutARun(game, game.GripOf(LastCard));
        var frames = 0;
        for (; !game.Scene.Win.IsShown; frames++)
        {
            Assert.True(frames < 300, "The win panel never opened.");
            game.Step();
        }

        // And until it is at rest.
        return frames + (int)(0.5f / FrameClock.FrameSeconds);
    }

    /// <summary>The click is taken in the first frame that runs after it.</summary>
    static void ClickWithoutARun(HeadlessGame game, Vector2 point)
    {
        game.Stage.Input.PointerDown(point);
        game.Stage.Input.PointerUp(point);
    }

    static HeadlessGame ResumeAndPlayTheLastCard(PreferenceFile file)
    {
        var game = new HeadlessGame(new HeadlessOptions { Preferences = file.Preferences, AfterFrame = file.SaveChanges });
        game.Press(game.Scene.Menu.Resume);
        game.Run(2);
        ClickWithoutARun(game, game.GripOf(LastCard));
        return game;
    }

    /// <param name="stored">What the file holds before it is opened; null leaves it as it is.</param>
    PreferenceFile Open(string path, HeadlessOptions? stored)
    {
        if (stored is not null)
        {
            var content = new ArrayBufferWriter<byte>();
            PreferenceJson.Write([.. stored.Stored], content);
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllBytes(path, content.WrittenSpan.ToArray());
        }

        return new PreferenceFile(path, warnings.Enqueue, _ => { });
    }

    static PlayingCard[] Home(string top)
    {
        var card = PlayingCard.Parse(top);
        return [.. Enumerable.Range(1, card.Rank).Select(rank => card with { Rank = rank })];
    }
}
