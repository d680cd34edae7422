/*
 * Checks, in a temporary folder, how files are written whole, how a device id is made, kept or set
 * aside, and how a store is read while its path changes. Disk failures that can't be had on demand
 * are injected through the hooks of FileKinds, which are given a path and return an error number,
 * or 0 for none. Tests then look at what is left on disk: content, permissions and stray drafts.
 */
using System.Runtime.Versioning;

namespace Pellory.Backend.Tests;

public sealed class FileTests : IDisposable
{
    /// <summary>
    /// The injected error numbers, which a failed write is expected to carry in its HResult.
    /// </summary>
    const int InputOutputError = 5, NotPermitted = 13, BadDescriptor = 9, InvalidArgument = 22;
    const UnixFileMode UserOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    /// <summary>
    /// xUnit makes a new instance for each test case, so each has a folder of its own, which
    /// Dispose deletes.
    /// </summary>
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("pellory-");

    /// <summary>
    /// Says which of a write's two flushes fails. It is public because public test methods take it
    /// as a parameter.
    /// </summary>
    public enum Flushed
    {
        File,
        Folder,
    }

    public void Dispose() => folder.Delete(recursive: true);

    string PathOf(string name) => Path.Combine(folder.FullName, name);

    [Fact]
    public void A_write_replaces_the_file_whole_and_a_failed_one_leaves_it_alone()
    {
        // The parent folder does not exist yet, so the first write has to make it.
        var path = PathOf("new folder/data");
        AtomicFile.Write(path, "a long first content"u8);
        AtomicFile.Write(path, "short"u8);
        // The path is the only file left, so no draft stays behind after a write.
        Assert.Equal([path], Directory.GetFiles(PathOf("new folder")));

        // A folder under the draft's name blocks the next write. The exception may be an
        // IOException or an UnauthorizedAccessException, whose common base is SystemException.
        Directory.CreateDirectory(path + ".new");
        Assert.ThrowsAny<SystemException>(() => AtomicFile.Write(path, "lost"u8));
        Assert.Equal("short", File.ReadAllText(path));
    }

    [Fact]
    public void The_device_id_is_random_made_once_and_for_the_user_alone()
    {
        // A draft left with ordinary permissions must not pass them on to the new id's file.
        File.WriteAllText(PathOf("device-id.new"), "a leftover that anyone may read");

        var id = DeviceIdFile.LoadOrCreate(PathOf("device-id"));

        Assert.Matches("^[0-9a-f]{40}$", id);
        Assert.Equal(id, DeviceIdFile.LoadOrCreate(PathOf("device-id")));
        Assert.NotEqual(id, DeviceIdFile.LoadOrCreate(PathOf("another")));
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(PathOf("device-id")));
    }

    [Fact]
    public void Through_a_link_the_file_that_it_names_is_replaced_in_its_own_folder()
    {
        var target = PathOf("elsewhere/data");
        AtomicFile.Write(target, "first"u8);
        // The link's target is relative to the folder that holds the link.
        File.CreateSymbolicLink(PathOf("data"), "elsewhere/data");

        AtomicFile.Write(PathOf("data"), "second"u8);

        // The link must survive: replacing it with a plain file would leave the target at "first".
        Assert.Equal(target, File.ResolveLinkTarget(PathOf("data"), returnFinalTarget: true)?.FullName);
        Assert.Equal("second", File.ReadAllText(target));
        Assert.Equal([target], Directory.GetFiles(PathOf("elsewhere")));
    }

    [Fact]
    public void A_device_id_brought_in_is_kept_to_the_user_and_a_draft_beside_it_is_cleared()
    {
        var path = PathOf("device-id");
        // The line end is not part of the id, which comes back without it.
        File.WriteAllText(path, "copied-id\n");
        File.WriteAllText(path + ".new", "a draft that a kill left");
        if (!OperatingSystem.IsWindows())
            File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.GroupRead | UnixFileMode.OtherRead);

        Assert.Equal("copied-id", DeviceIdFile.LoadOrCreate(path));
        Assert.False(File.Exists(path + ".new"));
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(path));
    }

    [Fact]
    [UnsupportedOSPlatform("windows")]
    public void A_device_id_that_cannot_serve_is_set_aside_for_the_user_alone_and_a_new_one_made()
    {
        var path = PathOf("device-id");
        // The first name for setting aside is taken, so the file must go to "-2" and leave the
        // earlier one.
        File.WriteAllText(path + ".unreadable", "earlier");
        // One character over the limit is enough to make the file unfit.
        File.WriteAllText(path, new string('a', StoredFile.MaxLength + 1));
        File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.GroupRead | UnixFileMode.OtherRead);
        var told = new List<string>();

        var id = DeviceIdFile.LoadOrCreate(path, told.Add);

        Assert.Matches("^[0-9a-f]{40}$", id);
        Assert.Equal([path + ".unreadable-2"], told);
        Assert.Equal(StoredFile.MaxLength + 1, new FileInfo(path + ".unreadable-2").Length);
        Assert.Equal(UserOnly, File.GetUnixFileMode(path + ".unreadable-2"));
        Assert.Equal(UserOnly, File.GetUnixFileMode(path));
        // The new id is read back as it is, so the second load sets nothing aside and the list
        // still has one entry.
        Assert.Equal(id, DeviceIdFile.LoadOrCreate(path, told.Add));
        Assert.Single(told);
    }

    [Theory]
    [InlineData(Flushed.File)]
    [InlineData(Flushed.Folder)]
    public void A_write_that_the_disk_fails_to_flush_is_no_write(Flushed failing)
    {
        var path = PathOf("data");
        AtomicFile.Write(path, "old"u8);
        // Two truths are compared: the hook fails when the path is the folder and the folder
        // should fail, or when neither holds. Otherwise it returns 0 and the flush goes on.
        FileKinds.FailingFlush.Value = flushed => (flushed == folder.FullName) == (failing == Flushed.Folder) ? InputOutputError : 0;

        var failure = Assert.Throws<IOException>(() => AtomicFile.Write(path, "new"u8));

        Assert.Equal(InputOutputError, failure.HResult);
        // The file is flushed before it takes the old one's place, so that failure leaves "old".
        // The folder is flushed afterwards, so "new" is already there although the write throws.
        Assert.Equal(failing == Flushed.File ? "old" : "new", File.ReadAllText(path));
        Assert.Equal([path], Directory.GetFiles(folder.FullName));
    }

    /// <summary>Some file systems refuse to flush a folder at all, with one of these two errors; a file is flushed everywhere.</summary>
    [Theory]
    [InlineData(Flushed.Folder, InvalidArgument, true)]
    [InlineData(Flushed.Folder, BadDescriptor, true)]
    [InlineData(Flushed.File, InvalidArgument, false)]
    [InlineData(Flushed.File, BadDescriptor, false)]
    public void A_folder_that_its_file_system_will_not_flush_fails_no_write_and_is_noted_once(
        Flushed refusing, int error, bool isWritten)
    {
        var path = PathOf("data");
        AtomicFile.Write(path, "old"u8);
        FileKinds.FailingFlush.Value = flushed => (flushed == folder.FullName) == (refusing == Flushed.Folder) ? error : 0;
        var notes = new List<string>();

        // Writes twice, because the note about the folder may come only once.
        foreach (var content in new[] { "first", "second" })
        {
            void Write() => AtomicFile.Write(path, System.Text.Encoding.UTF8.GetBytes(content), note: notes.Add);
            if (isWritten)
                Write();
            else
                Assert.Equal(error, Assert.Throws<IOException>(Write).HResult);
        }

        Assert.Equal(isWritten ? "second" : "old", File.ReadAllText(path));
        Assert.Equal(isWritten ? 1 : 0, notes.Count);
        Assert.All(notes, note => Assert.Contains(folder.FullName, note, StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(NotPermitted)]
    [InlineData(InputOutputError)]
    [UnsupportedOSPlatform("windows")]
    public void A_device_id_that_cannot_be_read_is_set_aside_for_the_user_alone(int error)
    {
        var path = PathOf("device-id");
        File.WriteAllText(path, "kept-id\n");
        var unreadable = true;
        // Opening fails only for the id's own path and only while the flag is set.
        FileKinds.FailingOpen.Value = opened => opened == path && unreadable ? error : 0;

        // The callback lifts the failure when it is told the expected name. With any other name
        // the flag stays set, and the last load could not read the new id.
        var id = DeviceIdFile.LoadOrCreate(path, aside => unreadable = aside != path + ".unreadable");

        Assert.Matches("^[0-9a-f]{40}$", id);
        // The content is moved as it was, line end included, so the user can still recover the id.
        Assert.Equal("kept-id\n", File.ReadAllText(path + ".unreadable"));
        Assert.Equal(UserOnly, File.GetUnixFileMode(path + ".unreadable"));
        Assert.Equal(id, DeviceIdFile.LoadOrCreate(path));
    }

    [Fact]
    public void A_link_that_leads_into_a_missing_folder_is_not_written_and_makes_no_folder()
    {
        File.CreateSymbolicLink(PathOf("data"), "missing/below/data");

        Assert.ThrowsAny<IOException>(() => AtomicFile.Write(PathOf("data"), "lost"u8));

        Assert.False(Directory.Exists(PathOf("missing")));
        // The link itself is also left as it was.
        Assert.Equal("missing/below/data", new FileInfo(PathOf("data")).LinkTarget);
    }

    [Fact]
    public async Task A_pipe_that_takes_a_stores_place_while_it_is_read_is_found_out_without_a_wait()
    {
        var (path, file, pipe) = (PathOf("store"), PathOf("file"), PathOf("pipe"));
        File.WriteAllText(file, "kept");
        Pipes.Make(pipe);
        var reading = Task.Run(() =>
        {
            // Many reads, because the swap has to fall between the steps of a single read to be
            // noticed.
            for (var i = 0; i < 20_000; i++)
            {
                try
                {
                    // Null is fine, since the path is empty between moves. Anything else must
                    // begin with the k of "kept", so empty content from the pipe would fail.
                    Assert.True(StoredFile.Read(path) is null or [(byte)'k', ..]);
                }
                catch (IOException)
                {
                    // The pipe was found: what a reader should make of it.
                }
            }
        });

        // The file and the pipe take turns in the store's place, which is sometimes empty, until the reader is done or stuck.
        var stuckSince = DateTime.UtcNow;
        // Each round ends with both under their own names, so the next can start and the pipe can
        // be found below. The time limit ends the loop if the reader hangs.
        while (!reading.IsCompleted && DateTime.UtcNow - stuckSince < Eventually.Limit)
        {
            File.Move(file, path);
            File.Move(path, file);
            File.Move(pipe, path);
            File.Move(path, pipe);
        }

        var wasStuck = !reading.IsCompleted;
        if (wasStuck)
        {
            // Let the reader go: it waits for a writer.
            await using var writer = new FileStream(pipe, FileMode.Open, FileAccess.Write);
        }

        // Awaiting the reader also brings out an assertion that failed inside it.
        await reading.WaitAsync(Eventually.Limit);
        Assert.False(wasStuck, "A reader waited on a pipe.");
    }

    [Fact]
    public void A_device_id_that_cannot_be_kept_is_not_used()
    {
        // A plain file stands where the folder should be, so the id can't be saved. Null is
        // returned because an unsaved id would be different at the next start.
        File.WriteAllText(PathOf("not a folder"), "");

        Assert.Null(DeviceIdFile.LoadOrCreate(PathOf("not a folder/device-id")));
    }
}
