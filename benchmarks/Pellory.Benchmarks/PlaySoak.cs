namespace Pellory.Benchmarks;

/// <summary>Lets the seeded players of the tests play at length on the headless host.</summary>
static class PlaySoak
{
    /// <returns>Whether none of them met a fault.</returns>
    public static bool Run(SoakOptions options)
    {
        var (threads, seed) = (Environment.ProcessorCount, options.FirstSeed);
        var hostile = Soak.PlayersFor(options.Actions);
        return Report("calm", options.Games, Soak.Calm(options.Games, threads, seed))
            & Report("hostile", hostile, Soak.Hostile(options.Actions, threads, seed))
            & Report("hostile on all screens", hostile, Soak.Roaming(options.Actions, threads, seed));
    }

    /// <returns>Whether every player that was asked for played, and none met a fault.</returns>
    static bool Report(string players, int asked, SoakResult result)
    {
        foreach (var fault in result.Faults.OrderBy(fault => fault.Seed))
            Console.Error.WriteLine($"{players}: fault, replayed by seed {fault.Seed}\n{fault}\n");

        var (tally, faults) = (result.Tally, result.Faults.Count);
        var ok = faults == 0 && result.Players == asked;
        if (result.Players != asked)
            Console.WriteLine($"{players}: {result.Players} of the {asked} players played");
        Console.WriteLine(
            $"{players}: {tally.Games} games, {tally.Actions} actions, {tally.WonByHand} won by hand, {tally.WonByFinisher} by the " +
            $"finisher, {tally.Undos} undos, {tally.Resumptions} resumptions, {faults} faults  {(ok ? "ok" : "short")}");
        if (faults > 0)
            Console.WriteLine($"{players}: replay seeds {string.Join(' ', result.Faults.Select(fault => fault.Seed).Order())}");
        return ok;
    }
}
