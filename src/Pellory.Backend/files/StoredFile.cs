using System.Runtime.InteropServices;

namespace Pellory.Backend;

/// <summary>
/// A file that keeps a store. A link to one is followed, so that the file it names is the one read and replaced, and whatever
/// cannot be a store is set aside, never replaced: it may be all that is left of someone's account.
/// </summary>
public static class StoredFile
{
    /// <summary>Ours hold a few kilobytes. A larger one is none of ours, and writing it back on every move would stall the disk.</summary>
    public const int MaxLength = 4 << 20;

    /// <summary>Readies a store before its first use: follows a link, removes a killed writer's draft, and sets aside a folder,
    /// a pipe or a device that stands in its place, or a link that leads to another store's file or into a folder that is not
    /// there (which may be a drive that is away, whose file a fresh store would overwrite once it is back).</summary>
    /// <param name="others">The other files of the folder, the stores and the lock: two stores that shared a file would each
    /// take the other's content for a broken one of its own, and overwrite it.</param>
    /// <returns>The file to read and replace, and where a thing that stood in its place was set aside.</returns>
    /// <exception cref="UnmovableStoreException">Something that cannot be a store stands in its place and cannot be moved.</exception>
    public static (string Path, string? SetAsideAs) Prepare(string path, IEnumerable<string>? others = null)
    {
        var target = Follow(path);
        string? aside = null;
        if (FileKinds.Of(target).Kind is FileKind.Other or FileKind.Link || target != path && LeadsAstray(target, others))
        {
            // Through a link, the link is set aside: the thing it names may not be ours to move. A link that leads in a circle
            // is found here too, as a link that cannot be followed.
            try
            {
                aside = SetAside(path);
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                throw new UnmovableStoreException(path, exception);
            }

            target = path;
        }

        // A draft lies beside the file that it replaces, and the path may have been a link when the writer was killed.
        RemoveDraft(path);
        if (target != path)
            RemoveDraft(target);
        return (target, aside);
    }

    /// <summary>Opens the lock of a folder, making it if need be, and takes it for this process alone until the stream is closed.
    /// The system lets it go with the process, however that ends.</summary>
    /// <exception cref="IOException">It cannot be opened, another process holds it, or the file system refuses to lock it.</exception>
    /// <exception cref="UnauthorizedAccessException">The user may not open it.</exception>
    public static FileStream Lock(string path)
    {
        if (FileKinds.FailingOpen.Value?.Invoke(path) is { } failing and not 0)
            throw new UnauthorizedAccessException($"{path} cannot be opened: {Marshal.GetPInvokeErrorMessage(failing)}.");

        var stream = new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        try
        {
            if (!OperatingSystem.IsWindows())
                FileKinds.Lock(stream, path);
            return stream;
        }
        catch
        {
            stream.Dispose();
            throw;
        }
    }

    /// <summary>The file that a link leads to, through any number of links; else the path itself.</summary>
    public static string Follow(string path)
    {
        if (FileKinds.Of(path).Kind != FileKind.Link)
            return path;
        try
        {
            return File.ResolveLinkTarget(path, returnFinalTarget: true)?.FullName ?? path;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return path;
        }
    }

    /// <summary>The content of the store, through a link; null when there is none.</summary>
    /// <exception cref="IOException">It cannot be opened, or it is not an ordinary file. A pipe is found out without a wait.</exception>
    /// <exception cref="InvalidDataException">It is longer than <see cref="MaxLength"/>.</exception>
    public static byte[]? Read(string path)
    {
        path = Follow(path);
        var (file, kind, length) = FileKinds.OpenToRead(path);
        if (kind == FileKind.Missing)
            return null;
        if (file is null)
            throw new NotAStoreException(path);
        if (length > MaxLength)
        {
            file.Dispose();
            throw TooLong(path);
        }

        using var stream = new FileStream(file, FileAccess.Read, bufferSize: 0);
        using var content = new MemoryStream((int)length);
        var chunk = new byte[16 * 1024];
        for (int count; (count = stream.Read(chunk)) > 0;)
        {
            // It may grow while it is read.
            if (content.Length + count > MaxLength)
                throw TooLong(path);
            content.Write(chunk, 0, count);
        }

        return content.ToArray();
    }

    /// <summary>Moves the entry beside the earlier ones that were set aside, under the first free name.</summary>
    /// <returns>The name it has now, or would have had if there was nothing to move.</returns>
    public static string SetAside(string path) => Claim(path, aside =>
    {
        var kind = FileKinds.Of(path).Kind;
        if (kind == FileKind.Missing)
            return;
        if (kind == FileKind.Other && Directory.Exists(path))
            Directory.Move(path, aside);
        else
            File.Move(path, aside);
    });

    /// <summary>Keeps a copy of what was read, under the name that <see cref="SetAside"/> would give.</summary>
    /// <returns>The copy's name, once the copy is on the disk.</returns>
    public static string KeepCopy(string path, ReadOnlySpan<byte> content)
    {
        FileStream? stream = null;
        var aside = Claim(path, name => stream = new FileStream(name, FileMode.CreateNew, FileAccess.Write, FileShare.None, bufferSize: 0));
        using (stream)
        {
            try
            {
                stream!.Write(content);
                FileKinds.Flush(stream, aside);
            }
            catch
            {
                // A part of a copy would pass for the whole.
                File.Delete(aside);
                throw;
            }
        }

        return aside;
    }

    /// <summary>A name that another hand takes in the meantime is passed over; nothing set aside is ever replaced.</summary>
    static string Claim(string path, Action<string> place)
    {
        for (var number = 1; ; number++)
        {
            var aside = number == 1 ? path + ".unreadable" : $"{path}.unreadable-{number}";
            if (FileKinds.Of(aside).Kind != FileKind.Missing)
                continue;
            try
            {
                place(aside);
                return aside;
            }
            catch (IOException) when (FileKinds.Of(aside).Kind != FileKind.Missing)
            {
            }
        }
    }

    static void RemoveDraft(string path)
    {
        var draft = path + ".new";
        try
        {
            // A folder there is not a draft of ours, and the first write will say so.
            if (FileKinds.Of(draft).Kind != FileKind.Missing && !Directory.Exists(draft))
                File.Delete(draft);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
        }
    }

    static InvalidDataException TooLong(string path) => new($"{path} is longer than any store of ours.");

    /// <summary>Whether a link's target can be no store of its own: its folder is not there, or it is another store's file.</summary>
    static bool LeadsAstray(string target, IEnumerable<string>? others) =>
        !Directory.Exists(Path.GetDirectoryName(Path.GetFullPath(target)))
        || others?.Any(other => LeadToOne(target, Follow(other))) == true;

    /// <summary>Whether two paths name one file, whether it is there or not: the same name in the same folder, however each path
    /// reaches that folder.</summary>
    static bool LeadToOne(string target, string other)
    {
        var (folder, otherFolder) = (Path.GetDirectoryName(Path.GetFullPath(target))!, Path.GetDirectoryName(Path.GetFullPath(other))!);
        var comparison = OperatingSystem.IsWindows() ? StringComparison.OrdinalIgnoreCase : StringComparison.Ordinal;
        return string.Equals(Path.GetFileName(target), Path.GetFileName(other), comparison)
            && (FileKinds.IdentityOf(folder) is { } one && FileKinds.IdentityOf(otherFolder) is { } another
                ? one == another
                : string.Equals(Path.GetFullPath(folder), Path.GetFullPath(otherFolder), comparison));
    }
}

/// <summary>What stands where a store belongs is no ordinary file: a folder, a pipe or a device.</summary>
public sealed class NotAStoreException(string path) : IOException($"{path} is not an ordinary file.");

/// <summary>Something that cannot keep a store stands where one belongs, and cannot be moved out of the way.</summary>
public sealed class UnmovableStoreException(string path, Exception inner)
    : IOException($"{path} is not an ordinary file, and cannot be moved aside: {inner.Message}", inner);
