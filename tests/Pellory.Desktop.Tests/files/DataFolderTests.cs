using System.Collections.Concurrent;
using Pellory.Backend;
using Pellory.Game;

namespace Pellory.Desktop.Tests;

public sealed class DataFolderTests : IDisposable
{
    const int NotPermitted = 13, NoLocks = 37;

    static readonly string[] Files = ["lock", "preferences.json", "device-id", "backend.json"];

    readonly ScratchFolder folder = new();
    readonly ConcurrentQueue<string> warnings = new();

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

    /// <summary>Without the lock, a second copy would run on the same folder, and the two would overwrite each other's games.</summary>
    [Theory]
    [InlineData("a folder that cannot be made", "lock/below a file")]
    [InlineData("a lock that cannot be opened", "lock")]
    [InlineData("a lock that the file system refuses", "lock")]
    public void A_lock_that_cannot_be_had_ends_the_start_by_name(string trouble, string named)
    {
        var home = folder.Path;
        if (trouble == "a folder that cannot be made")
        {
            File.WriteAllText(folder.PathOf("lock"), "");
            home = folder.PathOf("lock/below a file");
        }
        else if (trouble == "a lock that cannot be opened")
        {
            FileKinds.FailingOpen.Value = opened => opened == folder.PathOf("lock") ? NotPermitted : 0;
        }
        else
        {
            FileKinds.FailingLock.Value = locked => locked == folder.PathOf("lock") ? NoLocks : 0;
        }

        var refusal = Assert.Throws<StartException>(() => new DataFolder(home));
        Assert.Contains(folder.PathOf(named), refusal.Message, StringComparison.Ordinal);
    }

    /// <summary>One store that is a link to another's file would take the other's content for a broken one of its own, set it
    /// aside, and write itself in its place: the device id, which is the account, most of all.</summary>
    [Theory]
    [InlineData("preferences.json", "device-id", true)]
    [InlineData("preferences.json", "device-id", false)]
    [InlineData("preferences.json", "through the folder/device-id", true)]
    [InlineData("preferences.json", "through the folder/device-id", false)]
    [InlineData("preferences.json", "lock", true)]
    [InlineData("backend.json", "device-id", true)]
    [InlineData("lock", "device-id", true)]
    [InlineData("device-id", "preferences.json", false)]
    public void A_store_that_leads_to_another_stores_file_is_set_aside_and_the_device_id_is_never_overwritten(
        string linked, string leadsTo, bool hasId)
    {
        Directory.CreateSymbolicLink(folder.PathOf("through the folder"), folder.Path);
        File.WriteAllText(folder.PathOf("preferences.json"), """{"wins":3}""");
        if (hasId)
            File.WriteAllText(folder.PathOf("device-id"), "kept-id\n");
        File.Delete(folder.PathOf(linked));
        File.CreateSymbolicLink(folder.PathOf(linked), leadsTo);

        using (var data = new DataFolder(folder.Path))
        {
            var path = data.PathOf("preferences.json");
            using (var file = new PreferenceFile(path, warnings.Enqueue, _ => { }, data.OthersThan(path)))
                file.Preferences.SetInt("wins", 5);
            new DesktopBackend(new Settings(), data, _ => { }, warnings.Enqueue).Dispose();
        }

        var id = File.ReadAllText(folder.PathOf("device-id"));
        if (hasId)
            Assert.Equal("kept-id\n", id);
        else
            Assert.Matches("^[0-9a-f]{40}\n$", id);
        Assert.Contains("\"wins\": 5", File.ReadAllText(folder.PathOf("preferences.json")), StringComparison.Ordinal);
        Assert.All(Files, name => Assert.Null(new FileInfo(folder.PathOf(name)).LinkTarget));
        Assert.Equal(leadsTo, new FileInfo(folder.PathOf(linked + ".unreadable")).LinkTarget);
        Assert.Equal(linked == "lock" ? 0 : 1, warnings.Count(line => line.Contains(linked + ".unreadable", StringComparison.Ordinal)));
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
