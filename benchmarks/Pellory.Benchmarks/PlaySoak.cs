namespace Pellory.Benchmarks;

/// <summary>Lets the seeded players of the tests play at length on the headless host.</summary>
static class PlaySoak
{
    /// <returns>Whether none of them met a fault.</returns>
    public static bool Run()
    {
        var threads = Environment.ProcessorCount;
        return Report("calm", Soak.Calm(2_000, threads))
            & Report("hostile", Soak.Hostile(1_000_000, threads))
            & Report("hostile on all screens", Soak.Roaming(1_000_000, threads));
    }

    static bool Report(string players, SoakResult result)
    {
        foreach (var fault in result.Faults)
            Console.Error.WriteLine(fault);

        var (tally, faults) = (result.Tally, result.Faults.Count);
        Console.WriteLine(
            $"{players}: {tally.Games} games, {tally.Actions} actions, {tally.WonByHand} won by hand, {tally.WonByFinisher} by the " +
            $"finisher, {tally.Undos} undos, {tally.Resumptions} resumptions, {faults} faults  {(faults == 0 ? "ok" : "short")}");
        return faults == 0;
    }
}
