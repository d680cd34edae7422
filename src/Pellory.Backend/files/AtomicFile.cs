namespace Pellory.Backend;

/// <summary>Writes a file so that a crash at any moment leaves either the old content or the new, whole.</summary>
public static class AtomicFile
{
    const UnixFileMode UserOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    /// <summary>Creates the folder if need be, and returns once the content is on the disk.</summary>
    /// <param name="userOnly">Keeps other users out. On Windows the user's data folder does that already.</param>
    public static void Write(string path, ReadOnlySpan<byte> content, bool userOnly = false)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);

        // One fixed name, so that a killed writer's leftover is reused and never piles up.
        var draft = path + ".new";
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write, Share = FileShare.None, BufferSize = 0 };
        if (userOnly && !OperatingSystem.IsWindows())
        {
            // A leftover would keep its own, perhaps wider, mode.
            File.Delete(draft);
            options.UnixCreateMode = UserOnly;
        }

        using (var stream = new FileStream(draft, options))
        {
            stream.Write(content);
            stream.Flush(flushToDisk: true);
        }

        File.Move(draft, path, overwrite: true);
    }
}
