/*
 * Checks how preferences survive on disk, through odd content, odd kinds of file, failing disks
 * and quits, and how the data folder around them is located and locked. A test usually prepares
 * the file, opens it with Open, changes values, and reads the disk back. SaveChanges hands the
 * state to a writer that works beside the test, so results are polled for with Eventually.Holds,
 * while Dispose saves what is left before it returns. Warnings arrive directly in a queue, but
 * changes of the saving state wait in reports until a test drains it.
 */
using System.Collections.Concurrent;
using Pellory.Backend;

namespace Pellory.Desktop.Tests;

public sealed class PreferenceFileTests : IDisposable
{
    readonly ScratchFolder folder = new();
    /// <summary>
    /// Concurrent because the writer may warn while the test reads.
    /// </summary>
    readonly ConcurrentQueue<string> warnings = new();
    readonly MainThreadQueue reports = new();

    string FilePath => folder.PathOf("preferences.json");

    public void Dispose() => folder.Dispose();

    [Fact]
    public void What_was_set_comes_back_in_the_next_run()
    {
        using (var file = Open())
        {
            // Nothing calls SaveChanges here, so this also shows that Dispose saves by itself.
            file.Preferences.SetString("name", "مریم \"x\"\n😀");
            file.Preferences.SetString("broken", "half \uD83D");
            file.Preferences.SetString("digits", "12");
            file.Preferences.SetInt("wins", int.MinValue);
        }

        using var next = Open();
        Assert.Equal("مریم \"x\"\n😀", next.Preferences.GetString("name"));
        // Half a surrogate pair has no UTF-8 form, so only the text before it is sure to come
        // back.
        Assert.StartsWith("half ", next.Preferences.GetString("broken"), StringComparison.Ordinal);
        // A string of digits stays a string: asked for as a number, it counts as missing and gives
        // the default.
        Assert.Equal(("12", -1), (next.Preferences.GetString("digits"), next.Preferences.GetInt("digits", -1)));
        Assert.Equal(int.MinValue, next.Preferences.GetInt("wins"));
        Assert.Empty(warnings);
    }

    [Fact]
    public void Only_the_state_that_was_handed_over_is_written()
    {
        using var file = Open();
        file.Preferences.SetInt("whole", 1);
        file.SaveChanges();
        file.Preferences.SetInt("half", 1);

        // The file is read before Dispose, which would save "half" as well.
        Eventually.Holds(() => File.Exists(FilePath));
        Assert.DoesNotContain("half", File.ReadAllText(FilePath), StringComparison.Ordinal);
    }

    [Fact]
    public void Values_of_other_kinds_count_as_missing_and_an_unchanged_file_is_left_alone()
    {
        // Keys a to f hold what is neither a string nor a 32-bit whole number; 3000000000 is above
        // int.MaxValue, 2147483647.
        const string Stored = """{"a":true,"b":1.5,"c":null,"d":{},"e":[1],"f":3000000000,"kept":7}""";
        File.WriteAllText(FilePath, Stored);

        using (var file = Open())
        {
            Assert.DoesNotContain("abcdef", key => file.Preferences.HasKey(key.ToString()));
            // Setting the value it already has is no change, so nothing is written. A rewrite
            // would show, as the writer puts a space after the colon and would drop a to f.
            file.Preferences.SetInt("kept", 7);
        }

        Assert.Equal(Stored, File.ReadAllText(FilePath));
        Assert.Empty(warnings);
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"wins\": 3")]
    [InlineData("[1]")]
    public void An_unreadable_file_is_set_aside_beside_earlier_ones(string content)
    {
        // The name .unreadable is taken, so the next one set aside must become .unreadable-2 and
        // leave the earlier one whole.
        File.WriteAllText(FilePath + ".unreadable", "earlier");
        File.WriteAllText(FilePath, content);

        using (var file = Open())
        {
            file.Preferences.SetInt("wins", 1);
            reports.Drain();
            Assert.Equal((true, false), (file.Preferences.WasSetAside, file.Preferences.IsFailingToSave));
        }

        Assert.Equal("earlier", File.ReadAllText(FilePath + ".unreadable"));
        Assert.Equal(content, File.ReadAllText(FilePath + ".unreadable-2"));
        using var next = Open();
        Assert.Equal(1, next.Preferences.GetInt("wins"));
        // Both openings share the queue, so the single warning also shows that the second found
        // nothing wrong.
        Assert.Contains(".unreadable-2", Assert.Single(warnings), StringComparison.Ordinal);
    }

    /// <summary>
    /// What counts is whether a write loses a value. 90.0 is no whole number and is dropped by any
    /// write; "57" is lost when wins is set as a number, but written back as the string it is when
    /// only the name changes. Replacing 57 by another number is an ordinary change.
    /// </summary>
    [Theory]
    [InlineData("""{"wins":90.0,"name":"a"}""", "name", false, true)]
    [InlineData("""{"wins":"57","name":"a"}""", "wins", true, true)]
    [InlineData("""{"wins":"57","name":"a"}""", "name", false, false)]
    [InlineData("""{"wins":57,"name":"a"}""", "wins", true, false)]
    public void A_value_of_a_kind_that_the_game_cannot_use_is_kept_in_a_copy_before_a_write_loses_it(
        string stored, string changed, bool isNumber, bool isLost)
    {
        File.WriteAllText(FilePath + ".unreadable", "earlier");
        File.WriteAllText(FilePath, stored);

        using (var file = Open())
        {
            for (var round = 1; round <= 2; round++)
            {
                var written = isNumber ? $"{100 + round}" : $"\"round {round}\"";
                if (isNumber)
                    file.Preferences.SetInt(changed, 100 + round);
                else
                    file.Preferences.SetString(changed, $"round {round}");
                file.SaveChanges();
                // Waiting here keeps the two rounds from merging into one write. The second must
                // make no further copy, since the first has already replaced the odd value.
                Eventually.Holds(() => File.ReadAllText(FilePath).Contains($"\"{changed}\": {written}", StringComparison.Ordinal));
            }
        }

        Assert.Equal("earlier", File.ReadAllText(FilePath + ".unreadable"));
        Assert.Equal(isLost ? stored : null, File.Exists(FilePath + ".unreadable-2") ? File.ReadAllText(FilePath + ".unreadable-2") : null);
        Assert.False(File.Exists(FilePath + ".unreadable-3"));
        Assert.Equal(isLost ? 1 : 0, warnings.Count);
    }

    /// <summary>
    /// The first case starts with a byte order mark, which is skipped and needs no copy. In the
    /// others the JSON escape is well formed but names half a pair: as a value it costs the name,
    /// as a key it costs that entry and leaves the name "a".
    /// </summary>
    [Theory]
    [InlineData("\uFEFF{\"wins\": 3, \"name\": \"a\"}", "a", false)]
    [InlineData("{\"wins\": 3, \"name\": \"\\ud800\"}", null, true)]
    [InlineData("{\"wins\": 3, \"name\": \"a\\udc00b\"}", null, true)]
    [InlineData("{\"wins\": 3, \"\\ud800\": \"x\", \"name\": \"a\"}", "a", true)]
    public void A_mark_of_the_encoding_is_read_past_and_half_a_surrogate_pair_costs_only_its_own_value(
        string stored, string? name, bool isCopied)
    {
        File.WriteAllText(FilePath, stored);

        using (var file = Open())
        {
            // HasKey tells a missing name from one that merely reads as a default.
            var kept = file.Preferences.HasKey("name") ? file.Preferences.GetString("name") : null;
            Assert.Equal((3, name), (file.Preferences.GetInt("wins"), kept));
            // The change forces a write, which is what would lose the unusable value and so calls
            // for the copy.
            file.Preferences.SetInt("wins", 4);
        }

        Assert.Contains("\"wins\": 4", File.ReadAllText(FilePath), StringComparison.Ordinal);
        Assert.Equal(isCopied ? stored : null, File.Exists(FilePath + ".unreadable") ? File.ReadAllText(FilePath + ".unreadable") : null);
        Assert.Equal(isCopied ? 1 : 0, warnings.Count);
    }

    public static TheoryData<string> OddStores =>
        ["pipe", "folder", "link to a pipe", "link to a device", "link in a circle", "link into a missing folder", "too long"];

    [Theory]
    [MemberData(nameof(OddStores))]
    public void A_store_that_is_no_ordinary_file_or_too_long_for_one_is_set_aside_without_a_wait(string odd)
    {
        File.WriteAllText(FilePath + ".unreadable", "earlier");
        switch (odd)
        {
            case "pipe":
                Pipes.Make(FilePath);
                break;
            case "folder":
                File.WriteAllText(Directory.CreateDirectory(FilePath).FullName + "/inside", "kept");
                break;
            case "link to a pipe":
                Pipes.Make(folder.PathOf("pipe"));
                File.CreateSymbolicLink(FilePath, folder.PathOf("pipe"));
                break;
            case "link to a device":
                File.CreateSymbolicLink(FilePath, "/dev/null");
                break;
            case "link in a circle":
                // The link points at itself, so following it never reaches a file.
                File.CreateSymbolicLink(FilePath, FilePath);
                break;
            case "link into a missing folder":
                File.CreateSymbolicLink(FilePath, "missing/below/kept.json");
                break;
            default:
                // The text is valid JSON, ten characters and then MaxLength spaces, so its length
                // alone is the reason to set it aside.
                File.WriteAllText(FilePath, """{"wins":3}""" + new string(' ', StoredFile.MaxLength));
                break;
        }

        // Opening a pipe for reading blocks until a writer comes, and here none does, so the
        // opening must find out what kind of file it is first.
        using (var file = Pipes.Within(Open))
        {
            Assert.False(file.Preferences.HasKey("wins"));
            file.Preferences.SetInt("wins", 1);
        }

        Assert.Equal("earlier", File.ReadAllText(FilePath + ".unreadable"));
        // The link into the missing folder still dangles after the move, and Path.Exists reports
        // such a link as absent; its own target shows that it is there.
        Assert.True(Path.Exists(FilePath + ".unreadable-2") || File.ResolveLinkTarget(FilePath + ".unreadable-2", false) is not null);
        // The new store is an ordinary file in the link's place. Writing through the link would
        // have reached the device or made the missing folder.
        Assert.Null(new FileInfo(FilePath).LinkTarget);
        Assert.False(Directory.Exists(folder.PathOf("missing")));
        using (var next = Open())
            Assert.Equal(1, next.Preferences.GetInt("wins"));
        Assert.Contains(".unreadable-2", Assert.Single(warnings), StringComparison.Ordinal);
    }

    [Fact]
    public void Something_in_the_way_that_cannot_be_moved_ends_the_start_by_name()
    {
        // A folder of the kernel's own cannot be renamed, whoever runs the test.
        var refusal = Assert.Throws<StartException>(() => new PreferenceFile("/proc/sys", warnings.Enqueue, reports.Post));
        Assert.Contains("/proc/sys", refusal.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void A_linked_store_is_replaced_where_it_lies_and_a_killed_writers_drafts_are_cleared()
    {
        var elsewhere = Directory.CreateDirectory(folder.PathOf("elsewhere")).FullName;
        var target = Path.Combine(elsewhere, "kept.json");
        File.WriteAllText(target, """{"wins":1}""");
        // The relative target counts from the link's own folder. Drafts lie beside the link and
        // beside its target, and opening must clear both.
        File.CreateSymbolicLink(FilePath, "elsewhere/kept.json");
        File.WriteAllText(FilePath + ".new", "a draft that a kill left");
        File.WriteAllText(target + ".new", "another");

        using (var file = Open())
        {
            Assert.False(File.Exists(FilePath + ".new") || File.Exists(target + ".new"));
            file.Preferences.SetInt("wins", 2);
        }

        Assert.Equal(target, File.ResolveLinkTarget(FilePath, returnFinalTarget: true)?.FullName);
        Assert.Contains("\"wins\": 2", File.ReadAllText(target), StringComparison.Ordinal);
        // No draft and no copy remains beside the target, and the link above still leads to it.
        Assert.Equal([target], Directory.GetFiles(elsewhere));
        Assert.Empty(warnings);
    }

    [Fact]
    public void A_disk_that_refuses_is_reported_once_and_tried_again()
    {
        File.WriteAllText(FilePath, """{"wins":0}""");
        // A folder under the draft's name makes the saves fail until it is deleted; opening the
        // store must leave it there.
        var obstacle = Directory.CreateDirectory(FilePath + ".new");
        using var file = Open();
        var changes = new List<bool>();
        file.Preferences.SavingChanged += () => changes.Add(file.Preferences.IsFailingToSave);
        for (var wins = 1; wins <= 20; wins++)
        {
            file.Preferences.SetInt("wins", wins);
            file.SaveChanges();
            // This waits in the first round only; afterwards the warning is already there, so the
            // remaining saves pile up on a failing disk.
            Eventually.Holds(() => !warnings.IsEmpty);
        }

        reports.Drain();
        Assert.Equal([true], changes);
        Assert.Equal("""{"wins":0}""", File.ReadAllText(FilePath));
        obstacle.Delete();
        // No further save is asked for: the writer tries again by itself, and with the latest
        // state, 20, not the one that failed first.
        Eventually.Holds(() => File.ReadAllText(FilePath).Contains("20", StringComparison.Ordinal));
        Assert.Single(warnings);
        Eventually.Holds(() =>
        {
            reports.Drain();
            return changes.Count == 2;
        });
        Assert.Equal([true, false], changes);
        Assert.False(file.Preferences.WasSetAside);
    }

    [Theory]
    [InlineData(true, "what changed since it was last saved, at ")]
    [InlineData(false, null)]
    public void A_quit_whose_last_save_fails_says_what_is_lost(bool failsAtTheQuit, string? told)
    {
        File.WriteAllText(FilePath, """{"wins":0,"Time":3}""");
        // Not a using declaration, because the test has to look at the warnings that Dispose adds.
        var file = Open();
        file.Preferences.SetInt("wins", 1);
        file.SaveChanges();
        // Once this save is on disk, wins is no longer at stake and must be missing from the list
        // of what is lost.
        Eventually.Holds(() => File.ReadAllText(FilePath).Contains("\"wins\": 1", StringComparison.Ordinal));

        var obstacle = Directory.CreateDirectory(FilePath + ".new");
        file.Preferences.SetString("Hearts7", "1,0,False,False,0,3");
        file.Preferences.SetString("Spades13", "2,0,False,False,0,3");
        file.Preferences.SetInt("Time", 95);
        file.Preferences.SetString("PlayerName", "Maryam");
        file.SaveChanges();
        // The first failure has to be seen before the obstacle may go, so that both cases quit
        // after a failed save.
        Eventually.Holds(() => !warnings.IsEmpty);
        if (!failsAtTheQuit)
            obstacle.Delete();
        file.Dispose();

        var lines = warnings.Where(line => line.Contains("before it closed", StringComparison.Ordinal)).ToList();
        if (told is null)
        {
            Assert.Empty(lines);
            Assert.Contains("\"Time\": 95", File.ReadAllText(FilePath), StringComparison.Ordinal);
            return;
        }

        Assert.Contains(told, Assert.Single(lines), StringComparison.Ordinal);
        // Keys of cards, such as Hearts7, are counted together, while other keys are named, here
        // with PlayerName before Time although Time was set first.
        Assert.Contains("is lost: 2 cards of the game on the table, PlayerName, Time. ", lines[0], StringComparison.Ordinal);
    }

    [Fact]
    public void A_flush_that_the_disk_fails_is_a_failed_save_told_once_and_tried_again()
    {
        File.WriteAllText(FilePath, """{"wins":0}""");
        // The hook reads this variable at each flush, so setting it to 0 later mends the disk
        // without a new hook.
        var failing = 5;
        Pellory.Backend.FileKinds.FailingFlush.Value = _ => failing;
        using var file = Open();
        file.Preferences.SetInt("wins", 1);
        file.SaveChanges();

        Eventually.Holds(() =>
        {
            reports.Drain();
            return file.Preferences.IsFailingToSave;
        });
        // The old content is still whole, so a draft has to be flushed before it takes the store's
        // place.
        Assert.Equal("""{"wins":0}""", File.ReadAllText(FilePath));
        Assert.Contains("could not be flushed", Assert.Single(warnings), StringComparison.Ordinal);

        failing = 0;
        // As no new save is asked for, the recovery comes from the writer's own retry; draining
        // inside the poll lets its report through.
        Eventually.Holds(() =>
        {
            reports.Drain();
            return !file.Preferences.IsFailingToSave;
        });
        Assert.Contains("\"wins\": 1", File.ReadAllText(FilePath), StringComparison.Ordinal);
        Assert.Single(warnings);
    }

    /// <summary>As some file systems do: each write lands whole, and is no failure for the folder's sake.</summary>
    [Fact]
    public void A_folder_that_its_file_system_will_not_flush_is_no_failed_save()
    {
        const int InvalidArgument = 22;
        // Only the flush of the folder fails; the flush of the file itself succeeds.
        Pellory.Backend.FileKinds.FailingFlush.Value = flushed => flushed == folder.Path ? InvalidArgument : 0;
        var notes = new ConcurrentQueue<string>();
        using (var file = new PreferenceFile(FilePath, warnings.Enqueue, reports.Post, note: notes.Enqueue))
        {
            for (var wins = 1; wins <= 3; wins++)
            {
                file.Preferences.SetInt("wins", wins);
                file.SaveChanges();
                Eventually.Holds(() => File.Exists(FilePath) && File.ReadAllText(FilePath).Contains($"\"wins\": {wins}",
                    StringComparison.Ordinal));
            }

            reports.Drain();
            Assert.False(file.Preferences.IsFailingToSave);
        }

        Assert.Empty(warnings);
        // Three saves met the refusal, yet it is noted once, and apart from the warnings.
        Assert.Contains(folder.Path, Assert.Single(notes), StringComparison.Ordinal);
    }

    [Theory]
    [InlineData(13)]
    [InlineData(5)]
    public void A_file_that_cannot_be_opened_is_set_aside(int error)
    {
        File.WriteAllText(FilePath, """{"wins":3}""");
        // The error lasts only while something lies at the path. Once the store is moved aside, a
        // new one can be opened there.
        Pellory.Backend.FileKinds.FailingOpen.Value = opened => opened == FilePath && File.Exists(FilePath) ? error : 0;

        using (var file = Open())
        {
            reports.Drain();
            Assert.Equal((false, true), (file.Preferences.HasKey("wins"), file.Preferences.WasSetAside));
        }

        // Moving needs no opening, so the content survives although it could not be read.
        Assert.Equal("""{"wins":3}""", File.ReadAllText(FilePath + ".unreadable"));
        Assert.Contains(".unreadable", Assert.Single(warnings), StringComparison.Ordinal);
    }

    [Fact]
    public void A_data_folder_serves_one_copy_at_a_time()
    {
        using (new DataFolder(folder.Path))
            Assert.Throws<StartException>(() => new DataFolder(folder.Path));
        // Once the first holder has let go, the folder can be taken again, although a lock file
        // may still lie in it.
        new DataFolder(folder.Path).Dispose();
    }

    [Fact]
    public void A_pipe_in_place_of_the_lock_is_set_aside_rather_than_waited_on()
    {
        Pipes.Make(folder.PathOf("lock"));

        // The second start must be refused, which shows that a working lock has taken the pipe's
        // place.
        using (Pipes.Within(() => new DataFolder(folder.Path)))
            Assert.Throws<StartException>(() => new DataFolder(folder.Path));
        Assert.True(File.Exists(folder.PathOf("lock.unreadable")));
    }

    [Theory]
    [InlineData("a file")]
    [InlineData("a file/below it")]
    [InlineData("/dev/null")]
    [InlineData("/proc/no such folder")]
    [InlineData("/proc")]
    public void A_home_that_cannot_be_a_folder_ends_the_start_by_name(string home)
    {
        File.WriteAllText(folder.PathOf("a file"), "");
        // Path.Combine drops the first part when the second is a full path, so the /dev and /proc
        // cases stand for themselves and the others lie in the scratch folder.
        var path = Path.Combine(folder.Path, home);

        var refusal = Assert.Throws<StartException>(() => DataFolder.Locate(name => name == "PELLORY_HOME" ? path : null));
        Assert.Contains($"that the game can write in, and {path} cannot", refusal.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void A_home_may_start_from_the_users_home_folder()
    {
        var users = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        // The path may climb out of the home folder: from /home/player to /tmp/x/made it is
        // ~/../../tmp/x/made. Locate must resolve the dots and make the folder.
        var below = "~/" + Path.GetRelativePath(users, folder.PathOf("made"));

        Assert.Equal(folder.PathOf("made"), DataFolder.Locate(name => name == "PELLORY_HOME" ? below : null));
        Assert.True(Directory.Exists(folder.PathOf("made")));
        Assert.Equal(users, DataFolder.Locate(name => name == "PELLORY_HOME" ? "~" : null));
    }

    /// <summary>
    /// Each call reads the disk anew, while the warnings and reports of one test run together
    /// across its openings.
    /// </summary>
    PreferenceFile Open() => new(FilePath, warnings.Enqueue, reports.Post);
}
