using System.Collections.Concurrent;

namespace Pellory.Testing;

/// <summary>What a soak came to, and how many players played, faults included. Each fault names the seed that replays it.</summary>
public sealed record SoakResult(int Players, Tally Tally, IReadOnlyList<PlayFault> Faults);

/// <summary>Lets many seeded players play side by side.</summary>
public static class Soak
{
    /// <summary>How long one hostile player goes on; a seed replays only with the same length.</summary>
    public const int ActionsPerPlayer = 500;

    public static SoakResult Calm(int games, int threads, int firstSeed = 0) =>
        Run(games, threads, firstSeed, seed => new CalmPlayer(seed));

    public static SoakResult Hostile(int actions, int threads, int firstSeed = 0) =>
        Run(PlayersFor(actions), threads, firstSeed, seed => new HostilePlayer(seed, ActionsPerPlayer));

    public static SoakResult Roaming(int actions, int threads, int firstSeed = 0) =>
        Run(PlayersFor(actions), threads, firstSeed, seed => new RoamingPlayer(seed, ActionsPerPlayer));

    /// <summary>Enough hostile players for at least this many actions.</summary>
    public static int PlayersFor(int actions) => actions / ActionsPerPlayer + (actions % ActionsPerPlayer > 0 ? 1 : 0);

    /// <summary>The highest first seed for this many players, whose seeds run up to, not including, the first plus their number.</summary>
    public static long HighestFirstSeed(long players) => int.MaxValue - players;

    static SoakResult Run(int players, int threads, int firstSeed, Func<int, Player> playerWith)
    {
        // Past the last whole number the range would wrap round and be empty, and a soak that played nothing would pass.
        ArgumentOutOfRangeException.ThrowIfGreaterThan(firstSeed, HighestFirstSeed(players));
        var played = 0;
        Tally total = new();
        ConcurrentQueue<PlayFault> faults = [];
        Parallel.For(firstSeed, firstSeed + players, new ParallelOptions { MaxDegreeOfParallelism = threads }, seed =>
        {
            Interlocked.Increment(ref played);
            try
            {
                var tally = playerWith(seed).Run();
                lock (total)
                    total.Add(tally);
            }
            catch (PlayFault fault)
            {
                faults.Enqueue(fault);
            }
        });
        return new(played, total, [.. faults]);
    }
}
