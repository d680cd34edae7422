namespace Pellory.Desktop.Tests;

public sealed class DataFolderTests : IDisposable
{
    readonly ScratchFolder folder = new();

    public void Dispose() => folder.Dispose();

    /// <summary>Each round, copies on threads of their own start together, as far as the machine lets them, on one folder.</summary>
    [Fact]
    public void Of_copies_started_at_the_same_instant_one_runs_and_every_other_is_told_that_it_does()
    {
        const int Copies = 6, Rounds = 40;
        for (var round = 0; round < Rounds; round++)
        {
            using var together = new Barrier(Copies);
            var starts = Enumerable.Range(0, Copies).Select(_ => Task.Factory.StartNew(() =>
            {
                together.SignalAndWait();
                return Start(folder.Path);
            }, TaskCreationOptions.LongRunning)).ToArray();

            var outcomes = starts.Select(start => start.Result).ToList();
            foreach (var running in outcomes.OfType<DataFolder>())
                running.Dispose();
            Assert.Single(outcomes.OfType<DataFolder>());
            Assert.All(outcomes.OfType<string>(), refusal => Assert.Contains("already running", refusal, StringComparison.Ordinal));
        }
    }

    /// <summary>Any of these would have been taken as a folder below wherever the game was started from.</summary>
    [Theory]
    [InlineData("pellory-home-test")]
    [InlineData("./pellory-home-test")]
    [InlineData("~pellory-home-test")]
    [InlineData("file:///pellory-home-test")]
    public void A_home_that_is_not_a_full_path_ends_the_start_by_name(string home)
    {
        var refusal = Assert.Throws<StartException>(() => DataFolder.Locate(name => name == "PELLORY_HOME" ? home : null));
        Assert.Contains($"PELLORY_HOME must be a full path", refusal.Message, StringComparison.Ordinal);
        Assert.Contains(home, refusal.Message, StringComparison.Ordinal);
    }

    /// <returns>The data folder that the copy runs with, or the line that its start ended with.</returns>
    static object Start(string home)
    {
        try
        {
            return new DataFolder(DataFolder.Locate(name => name == "PELLORY_HOME" ? home : null));
        }
        catch (StartException refusal)
        {
            return refusal.Message;
        }
    }
}
