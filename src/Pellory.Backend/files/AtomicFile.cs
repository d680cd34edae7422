using System.Collections.Concurrent;
using System.Runtime.InteropServices;

namespace Pellory.Backend;

/// <summary>Writes a file so that a crash at any moment leaves either the old content or the new, whole.</summary>
public static class AtomicFile
{
    const UnixFileMode UserOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    // The folders whose file system was found to flush no folders, which is worth a word once, not at every write.
    static readonly ConcurrentDictionary<string, bool> UnflushedFolders = [];

    /// <summary>Creates the folder if need be, and returns once the content and its name are on the disk, as far as its file system
    /// lets a folder be flushed.</summary>
    /// <exception cref="IOException">The file could not be written, or the disk did not keep it: then it may hold the old content or
    /// the new, and only a write that succeeds later makes sure of either.</exception>
    /// <param name="path">Through a link, the file that it names is replaced, in its own folder, and the link stays. That folder is
    /// not made: a link that leads nowhere would have the game make folders wherever it points.</param>
    /// <param name="userOnly">Keeps other users out. On Windows the user's data folder does that already.</param>
    /// <param name="note">Told, the first time in a run, of a folder whose file system does not flush folders.</param>
    public static void Write(string path, ReadOnlySpan<byte> content, bool userOnly = false, Action<string>? note = null)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        path = StoredFile.Follow(path);
        var folder = Path.GetDirectoryName(Path.GetFullPath(path))!;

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

        // Until the folder is flushed too, a power cut may bring back the old name, or none. Some file systems refuse to flush a
        // folder at all; the file itself is on the disk, and that is as much as can be had there.
        if (FileKinds.FlushFolder(folder) is not 0 and var refusal && note is not null && UnflushedFolders.TryAdd(folder, true))
        {
            note($"The file system of {folder} does not flush folders ({Marshal.GetPInvokeErrorMessage(refusal)}), so a file "
                + "written there counts as saved once the file itself is on the disk.");
        }
    }
}
