using System.Diagnostics;
using Pellory.Game;

namespace Pellory.Benchmarks;

/// <summary>The cost of the game's logic alone, on the headless host.</summary>
static class Logic
{
    const int FramesOfAMove = 15;

    public static void Measure()
    {
        var game = new HeadlessGame();
        game.StartGame();
        Figures.Print("logic-frame", Figures.Median(Enumerable.Range(0, 31).Select(_ => Time(() => game.Step(600)) / 600)));

        // The long history comes first, so that the short one does not also pay for warming up.
        while (game.Game.GetGroup(GameMatcher.UndoOption).Count < 10_000)
            Move(game);
        Figures.Print("late-move", Figures.Median(Enumerable.Range(0, 200).Select(_ => Move(game))));

        Figures.Print("first-move", Figures.Median(Enumerable.Range(0, 200).Select(_ =>
        {
            game.Click(game.Scene.Controls.NewGame);
            game.Run(2);
            return Move(game);
        })));
    }

    /// <summary>A tap on the stock, and the frames until the card has landed.</summary>
    static double Move(HeadlessGame game)
    {
        if (game.Scene.Stuck.IsShown)
        {
            game.Scene.Stuck.Close();
            game.Run(0.5f);
        }

        return Time(() =>
        {
            game.Click(Spots.Stock);
            game.Step(FramesOfAMove);
        });
    }

    static double Time(Action action)
    {
        var start = Stopwatch.GetTimestamp();
        action();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}
