using System.Diagnostics;

namespace Pellory.Benchmarks;

/// <summary>Measures the floor and the game in turns, so that whatever else loads the machine weighs on both alike.</summary>
static class Rounds
{
    const int Count = 5, StartsInARound = 3;

    static readonly TimeSpan Settling = TimeSpan.FromSeconds(3);

    /// <summary>
    /// A still table is watched for a minute, so that the hint's nudges at an idle player, every 15 s, are counted with
    /// the clock's ticks. The floor draws the same frame 60 times a second, so a few seconds tell its rate.
    /// </summary>
    static readonly TimeSpan WatchingGame = TimeSpan.FromSeconds(60), WatchingFloor = TimeSpan.FromSeconds(10);

    public static Figures Measure()
    {
        using var display = new VirtualDisplay();
        var figures = new Figures();
        for (var round = 1; round <= Count; round++)
        {
            Console.Error.WriteLine($"Round {round} of {Count}");
            for (var i = 0; i < StartsInARound; i++)
            {
                figures.Add("floor-start", TimeToFirstPixels(display, Programs.Floor));
                figures.Add("start", TimeToFirstPixels(display, Programs.Game));
            }

            figures.AddPrinted(OutputOf(display, Programs.Floor, "frames"), "floor-");
            figures.AddPrinted(OutputOf(display, Programs.Self, "visit"));
            figures.AddPrinted(OutputOf(display, Programs.Self, "logic"));
            figures.Add("floor-processor", ProcessorTime(display, Programs.Floor));
            figures.Add("processor", ProcessorTime(display, Programs.Game));
        }

        figures.AddPrinted(OutputOf(display, Programs.Self, "new-games"));
        return figures;
    }

    /// <summary>Seen from outside, in the X server's own screen memory.</summary>
    static double TimeToFirstPixels(VirtualDisplay display, string program)
    {
        using var home = Programs.NewHome();
        Eventually.Holds(() => !display.ShowsSomething);
        var watch = Stopwatch.StartNew();
        using var running = new RunningProgram(display, home.Path, program);
        Eventually.Holds(() => display.ShowsSomething);
        return watch.Elapsed.TotalMilliseconds;
    }

    /// <summary>Milliseconds a second, of all threads. The game has a dealt table, its clock running and its music playing.</summary>
    static double ProcessorTime(VirtualDisplay display, string program)
    {
        using var home = Programs.NewHome();
        Eventually.Holds(() => !display.ShowsSomething);
        using var running = new RunningProgram(display, home.Path, program);
        Eventually.Holds(() => display.ShowsSomething);
        if (program == Programs.Game)
        {
            running.Click(Spots.Start);
            Eventually.Holds(() => new StoredGame(home.Path).Cards.Count == 52);
        }

        Thread.Sleep(Settling);
        var (before, watch) = (running.Process.TotalProcessorTime, Stopwatch.StartNew());
        Thread.Sleep(program == Programs.Game ? WatchingGame : WatchingFloor);
        return (running.Process.TotalProcessorTime - before).TotalMilliseconds / watch.Elapsed.TotalSeconds;
    }

    static string OutputOf(VirtualDisplay display, params string[] command)
    {
        using var home = Programs.NewHome();
        using var running = new RunningProgram(display, home.Path, command);
        var output = running.Process.StandardOutput.ReadToEnd();
        if (running.WaitForExit() != 0 || running.Errors.Any(line => line.Contains("Exception", StringComparison.Ordinal)))
            throw new InvalidOperationException($"{command[^1]} failed:\n{string.Join('\n', running.Errors)}");
        return output;
    }
}
