using Pellory.Testing;

namespace Pellory.Game.Tests;

/// <summary>A few seeds of what <c>./bench soak</c> plays at length. A fault names the player and the seed that replay it.</summary>
public class SeededPlayTests
{
    const int Threads = 4;

    [Fact]
    public void Calm_play_agrees_with_the_referee()
    {
        var tally = Passed(Soak.Calm(games: 16, Threads));

        Assert.True(tally is { WonByHand: > 0, WonByFinisher: > 0, Undos: > 0, Resumptions: > 0 }, $"These seeds miss a path: {tally}");
    }

    [Fact]
    public void Hostile_play_leaves_a_sound_table() => Passed(Soak.Hostile(actions: 6_000, Threads));

    [Fact]
    public void Hostile_play_on_every_screen_leaves_a_sound_table() => Passed(Soak.Roaming(actions: 6_000, Threads, firstSeed: 30));

    /// <summary>Seeds that once left a drawn card face down on the waste while everything was being undone.</summary>
    [Theory]
    [InlineData(70123)]
    [InlineData(70163)]
    public void Hostile_play_that_once_found_a_fault_leaves_a_sound_table(int seed) =>
        Passed(Soak.Hostile(Soak.ActionsPerPlayer, threads: 1, firstSeed: seed));

    /// <summary>The seeds run up to the first one plus the players, which must itself be a whole number that a seed can be.</summary>
    [Theory]
    [InlineData(int.MaxValue - 9, 10)]
    [InlineData(int.MaxValue, 1)]
    public void Players_whose_seeds_would_run_past_the_last_whole_number_are_refused(int firstSeed, int games)
    {
        Assert.Throws<ArgumentOutOfRangeException>(() => Soak.Calm(games, Threads, firstSeed));
        Assert.Equal(games, Soak.Calm(games, Threads, firstSeed - 1).Players);
    }

    static Tally Passed(SoakResult result)
    {
        Assert.True(result.Faults.Count == 0, string.Join("\n\n", result.Faults));
        return result.Tally;
    }
}
