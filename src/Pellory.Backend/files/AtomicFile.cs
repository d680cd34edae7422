namespace Pellory.Backend;

/// <summary>Writes a file so that a crash at any moment leaves either the old content or the new, whole.</summary>
public static class AtomicFile
{
    const UnixFileMode UserOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    /// <summary>Creates the folder if need be, and returns once the content and its name are on the disk.</summary>
    /// <exception cref="IOException">The file could not be written, or the disk did not keep it: then it may hold the old content or
    /// the new, and only a write that succeeds later makes sure of either.</exception>
    /// <param name="path">Through a link, the file that it names is replaced, in its own folder, and the link stays.</param>
    /// <param name="userOnly">Keeps other users out. On Windows the user's data folder does that already.</param>
    public static void Write(string path, ReadOnlySpan<byte> content, bool userOnly = false)
    {
        path = StoredFile.Follow(path);
        var folder = Path.GetDirectoryName(Path.GetFullPath(path))!;
        Directory.CreateDirectory(folder);

        // One fixed name, so that a killed writer's leftover never piles up. It goes first: it would keep its own, perhaps
        // wider, mode, and a pipe put in its place would block the opening.
        var draft = path + ".new";
        File.Delete(draft);
        var options = new FileStreamOptions
        {
            Mode = FileMode.CreateNew,
            Access = FileAccess.Write,
            Share = FileShare.None,
            BufferSize = 0,
        };
        if (userOnly && !OperatingSystem.IsWindows())
            options.UnixCreateMode = UserOnly;

        using (var stream = new FileStream(draft, options))
        {
            try
            {
                stream.Write(content);
                FileKinds.Flush(stream, draft);
            }
            catch
            {
                // What a failing disk kept of the draft is no use to anyone.
                stream.Dispose();
                File.Delete(draft);
                throw;
            }
        }

        File.Move(draft, path, overwrite: true);

        // Until the folder is flushed too, a power cut may bring back the old name, or none.
        FileKinds.FlushFolder(folder);
    }
}
