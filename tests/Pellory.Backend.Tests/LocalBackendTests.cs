/*
 * Drives the PlayFab client against LocalBackend and checks both the answers and what is left on
 * disk. Some tests go through loopback sockets, some work straight on a file, and others use a
 * LocalTitle in memory that the test can change between calls. Caller turns the client's pair of
 * callbacks into a task, so that a test can await a result, an error, or whichever of the two
 * comes. A login has to come before the other calls, since they need its ticket. xUnit builds a
 * new instance for each case, so no two cases share a folder.
 */
namespace Pellory.Backend.Tests;

public sealed class LocalBackendTests : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("pellory-");

    string FilePath => Path.Combine(folder.FullName, "backend.json");

    public void Dispose() => folder.Delete(recursive: true);

    static Task<object> Upload(Caller caller, int wins) => caller.Outcome((ok, failed) =>
        caller.Client.UpdatePlayerStatistics(new() { Statistics = [new() { StatisticName = "Wins", Value = wins }] }, ok, failed));

    static Task<object> Rename(Caller caller, string name) =>
        caller.Outcome((ok, failed) => caller.Client.UpdateUserTitleDisplayName(new() { DisplayName = name }, ok, failed));

    /// <summary>
    /// Null stands for success, because a result is not a PlayFabError and the cast gives null.
    /// This lets a theory write null for a name that is accepted.
    /// </summary>
    static PlayFabErrorCode? ErrorOf(object outcome) => (outcome as PlayFabError)?.Error;

    [Fact]
    public async Task Many_players_behind_real_sockets_are_ranked_from_the_highest_value()
    {
        using var server = LoopbackServer.Fronting(new LocalBackend(FilePath));
        // The players log in and upload at the same time, with values from 10 to 250, so the
        // ranking below cannot depend on the order of arrival.
        await Task.WhenAll(Enumerable.Range(1, 25).Select(async number =>
        {
            using var other = new Caller(server);
            await other.LogIn($"device {number}");
            await Rename(other, $"بازیکن {number}");
            await Upload(other, number * 10);
        }));
        using var me = new Caller(server);
        await me.LogIn();

        // A player who has uploaded nothing gets a row of position 0 and value 0, even with 25
        // others ranked.
        Assert.Equal((0, 0), await OwnPlace());
        await Upload(me, 35);
        // Positions count from zero: 35 beats 10, 20 and 30, and the 22 players from 40 to 250
        // stay ahead.
        Assert.Equal((22, 35), await OwnPlace());

        var top = await me.Result<GetLeaderboardResult>(
            (ok, failed) => me.Client.GetLeaderboard(new() { StatisticName = "Wins", MaxResultsCount = 20 }, ok, failed));
        // Row 0 is player 25 with 250 and row 19 is player 6 with 60. The caller, at position 22,
        // falls outside these 20 rows.
        Assert.Equal(
            Enumerable.Range(0, 20).Select(row => (row, (25 - row) * 10, $"بازیکن {25 - row}")),
            top.Leaderboard!.Select(entry => (entry.Position, entry.StatValue, entry.DisplayName!)));

        // With a limit of one row, the list around the player holds just the player's own entry.
        async Task<(int, int)> OwnPlace()
        {
            var around = await me.Result<GetLeaderboardAroundPlayerResult>(
                (ok, failed) => me.Client.GetLeaderboardAroundPlayer(new() { StatisticName = "Wins", MaxResultsCount = 1 }, ok, failed));
            var entry = Assert.Single(around.Leaderboard!);
            return (entry.Position, entry.StatValue);
        }
    }

    /// <summary>
    /// The alphabet strings have 25 and 26 letters, so lengths 3 and 25 pass while 2 and 26 are
    /// refused. "Taken" has a valid length but belongs to player A.
    /// </summary>
    [Theory]
    [InlineData("ab", PlayFabErrorCode.InvalidParams)]
    [InlineData("abc", null)]
    [InlineData("abcdefghijklmnopqrstuvwxy", null)]
    [InlineData("abcdefghijklmnopqrstuvwxyz", PlayFabErrorCode.InvalidParams)]
    [InlineData("Taken", PlayFabErrorCode.NameNotAvailable)]
    public async Task Names_keep_to_the_services_limits_and_may_be_sent_twice(string name, PlayFabErrorCode? expected)
    {
        using var caller = new Caller(new LocalBackend(new LocalTitle { Players = { ["A"] = new() { DisplayName = "Taken" } } }));
        await caller.LogIn();

        Assert.Equal(expected, ErrorOf(await Rename(caller, name)));
        // Sending an accepted name again must succeed, so a player's own name does not count as
        // taken. A refused name is refused with the same code.
        Assert.Equal(expected, ErrorOf(await Rename(caller, name)));
    }

    [Fact]
    public async Task Calls_need_the_ticket_of_a_login()
    {
        var title = new LocalTitle();
        using var caller = new Caller(new LocalBackend(title));

        Assert.Equal(PlayFabErrorCode.NotAuthenticated, ErrorOf(await Upload(caller, 1)));
        // Without CreateAccount, a login from an unknown device is refused instead of making a
        // player.
        var stranger = Caller.Login() with { CreateAccount = false };
        var refusal = await caller.Error((ok, failed) => caller.Client.LoginWithAndroidDeviceID(stranger, ok, failed));
        Assert.Equal(PlayFabErrorCode.AccountNotFound, refusal.Error);

        await caller.LogIn();
        // The client still holds its ticket, but the player behind it is gone. That gives
        // InvalidSessionTicket, which differs from the NotAuthenticated of a client that never
        // logged in.
        title.Players.Clear();
        Assert.Equal(PlayFabErrorCode.InvalidSessionTicket, ErrorOf(await Upload(caller, 1)));
    }

    [Fact]
    public async Task The_file_outlives_a_run_holds_no_secret_and_serves_an_operators_edit()
    {
        using var first = new Caller(new LocalBackend(FilePath));
        var created = await first.LogIn();
        await Upload(first, 3);
        var stored = await File.ReadAllTextAsync(FilePath);
        Assert.DoesNotContain("device-secret", stored, StringComparison.Ordinal);
        Assert.DoesNotContain(created.SessionTicket, stored, StringComparison.Ordinal);

        // The edit matches the stored text exactly, spacing included; if the file were written in
        // another layout, nothing would be replaced and the checks below would fail. The trailing
        // comma and the null are there on purpose, as an operator may leave them.
        await File.WriteAllTextAsync(FilePath, stored
            .Replace("\"TitleData\": {}", "\"TitleData\": { \"Key\": \"value\", \"Gone\": null, }", StringComparison.Ordinal)
            .Replace("\"UserData\": {}", "\"UserData\": { \"AdminMessage\": \"1-سلام\" }", StringComparison.Ordinal));
        // The first backend is still running when the file is edited, and its next write must keep
        // the edit instead of putting back what it knew before.
        await Upload(first, 4);
        using var second = new Caller(new LocalBackend(FilePath));
        var again = await second.LogIn();

        Assert.Equal((true, false, created.PlayFabId), (created.NewlyCreated, again.NewlyCreated, again.PlayFabId));
        Assert.Equal([new() { StatisticName = "Wins", Value = 4 }], again.InfoResultPayload!.PlayerStatistics!);
        // The key with a null value is left out, and the one beside it is served.
        Assert.Equal(new() { ["Key"] = "value" }, again.InfoResultPayload.TitleData);
        Assert.Equal("1-سلام", again.InfoResultPayload.UserData!["AdminMessage"].Value);
    }

    /// <summary>
    /// One text is cut off in the middle, one is valid JSON with null for the players, and one is
    /// well formed but longer than StoredFile.MaxLength because of its trailing spaces.
    /// </summary>
    public static TheoryData<string> UnreadableFiles =>
    [
        """{"TitleData": {"a": """,
        """{"Players": null}""",
        """{"TitleData": {}}""" + new string(' ', StoredFile.MaxLength),
    ];

    [Theory]
    [MemberData(nameof(UnreadableFiles))]
    public async Task An_unreadable_file_is_set_aside_beside_earlier_ones(string content)
    {
        // The first name for a file set aside is already in use, so the new one must go to "-2"
        // and leave the earlier content alone.
        await File.WriteAllTextAsync(FilePath + ".unreadable", "earlier");
        await File.WriteAllTextAsync(FilePath, content);
        var told = new System.Collections.Concurrent.ConcurrentQueue<string>();
        using var caller = new Caller(new LocalBackend(FilePath, told.Enqueue));

        Assert.True((await caller.LogIn()).NewlyCreated);
        Assert.Equal("earlier", await File.ReadAllTextAsync(FilePath + ".unreadable"));
        Assert.Equal(content, await File.ReadAllTextAsync(FilePath + ".unreadable-2"));
        // The second login finds the player made by the first, so the backend is working from a
        // new file. The path was told once, not at each login.
        Assert.False((await caller.LogIn()).NewlyCreated);
        Assert.Equal([FilePath + ".unreadable-2"], told);
    }

    /// <summary>A file kept from the user, or one that the disk fails to give back, is set aside as a broken one is: it would
    /// otherwise keep the game offline at every start, without a word.</summary>
    [Theory]
    [InlineData(13)]
    [InlineData(5)]
    public async Task A_file_that_cannot_be_read_is_set_aside_and_told(int error)
    {
        var first = new Caller(new LocalBackend(FilePath));
        await first.LogIn();
        first.Dispose();
        var stored = await File.ReadAllTextAsync(FilePath);
        await File.WriteAllTextAsync(FilePath + ".unreadable", "earlier");
        var unreadable = true;
        // Opening FilePath fails with the given error for as long as the flag is up; other paths
        // open normally.
        FileKinds.FailingOpen.Value = opened => opened == FilePath && unreadable ? error : 0;
        var told = new System.Collections.Concurrent.ConcurrentQueue<string>();
        using var caller = new Caller(new LocalBackend(FilePath, aside =>
        {
            // The new file takes the same path, so the failure has to end once the old one is set
            // aside, or the backend could not open its replacement.
            unreadable = false;
            told.Enqueue(aside);
        }));

        Assert.True((await caller.LogIn()).NewlyCreated);
        Assert.Equal([FilePath + ".unreadable-2"], told);
        Assert.Equal(stored, await File.ReadAllTextAsync(FilePath + ".unreadable-2"));
        Assert.Equal("earlier", await File.ReadAllTextAsync(FilePath + ".unreadable"));
        Assert.False((await caller.LogIn()).NewlyCreated);
    }

    [Fact]
    public async Task A_pipe_in_place_of_the_file_is_refused_at_once()
    {
        Pipes.Make(FilePath);
        using var caller = new Caller(new LocalBackend(FilePath));

        // Opening a pipe to read normally blocks until a writer comes. The time limit turns such a
        // hang into a failed test.
        var refusal = await caller.Error((ok, failed) => caller.Client.LoginWithAndroidDeviceID(Caller.Login(), ok, failed))
            .WaitAsync(Eventually.Limit);
        Assert.Equal(PlayFabErrorCode.ServiceUnavailable, refusal.Error);
    }

    [Fact]
    public async Task A_write_that_cannot_be_stored_is_not_reported_as_done()
    {
        using var caller = new Caller(new LocalBackend(FilePath));
        await caller.LogIn();
        // A directory now stands at this path, which makes the next store fail. It is made after
        // the login, whose own write has to succeed.
        Directory.CreateDirectory(FilePath + ".new");

        Assert.Equal(PlayFabErrorCode.ServiceUnavailable, ErrorOf(await Upload(caller, 1)));
    }

    [Fact]
    public void In_memory_and_on_the_calling_thread_every_answer_is_posted_before_the_call_returns()
    {
        var title = new LocalTitle
        {
            Catalog = [new() { ItemId = "deck", CatalogVersion = "v1" }, new() { ItemId = "old", CatalogVersion = "v0" }],
            Stores = { ["shop"] = [new() { ItemId = "deck" }] },
        };
        // Calls run on this thread and callbacks are invoked in place, so the test awaits nothing
        // and each line can rely on the one before it.
        var settings = PlayFabSettings.Local(() => new LocalBackend(title)) with { CallsOnCallingThread = true };
        using var client = new PlayFabClient(settings, callback => callback());
        var seen = new List<object?>();
        void Failed(PlayFabError error) => seen.Add(error.Error);

        client.LoginWithAndroidDeviceID(Caller.Login(), null);
        // Single() throws unless the login has already created its player, so this line also
        // depends on the call having finished.
        title.Players.Values.Single().Inventory.Add(new() { ItemInstanceId = "i", RemainingUses = 2 });
        client.GetCatalogItems(new() { CatalogVersion = "v1" }, r => seen.Add((r.Request?.CatalogVersion, r.Catalog!.Single().ItemId)));
        client.GetStoreItems(new() { StoreId = "shop" }, r => seen.Add(r.Store!.Single().ItemId));
        client.GetStoreItems(new() { StoreId = "none" }, null, Failed);
        // Asking for 3 of 2 uses is refused and takes none, so the next call can still consume
        // both. The item then leaves the inventory, which is counted as 0 below.
        client.ConsumeItem(new() { ItemInstanceId = "i", ConsumeCount = 3 }, null, Failed);
        client.ConsumeItem(new() { ItemInstanceId = "i", ConsumeCount = 2 }, r => seen.Add(r.RemainingUses));
        // A balance may go below zero: 0 - 5 = -5. Adding int.MaxValue gives 2147483642, and
        // adding 9 more stops at int.MaxValue, so the reported change is 5.
        client.SubtractUserVirtualCurrency(new() { VirtualCurrency = "GD", Amount = 5 }, r => seen.Add(r.Balance));
        client.AddUserVirtualCurrency(new() { VirtualCurrency = "GD", Amount = int.MaxValue }, null);
        client.AddUserVirtualCurrency(new() { VirtualCurrency = "GD", Amount = 9 }, r => seen.Add(r.BalanceChange));
        client.GetUserInventory(new(), r => seen.Add((r.Inventory!.Count, r.VirtualCurrency!["GD"])));
        // A missing function comes back through the success callback, with the error inside the
        // result.
        client.ExecuteCloudScript(new() { FunctionName = "f" }, r => seen.Add(r.Error?.Error));

        Assert.Equal(
            [
                ("v1", "deck"), "deck", PlayFabErrorCode.StoreNotFound,
                PlayFabErrorCode.NoRemainingUses, 0,
                -5, 5, (0, int.MaxValue),
                "CloudScriptNotFound",
            ],
            seen);
    }
}
