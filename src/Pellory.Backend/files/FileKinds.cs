using System.Runtime.InteropServices;

namespace Pellory.Backend;

/// <summary>What lies at a path, which the framework does not tell: a pipe and an empty file look the same to it.</summary>
enum FileKind
{
    Missing,
    Ordinary,
    Link,

    /// <summary>A folder, a pipe, a device or a socket: nothing that a store can be kept in, and a pipe would block its reader.</summary>
    Other,
}

static unsafe class FileKinds
{
    const int CurrentFolder = -100, NoFollow = 0x100, TypeAndSize = 0x001 | 0x200;
    const int TypeMask = 0xF000, OrdinaryType = 0x8000, LinkType = 0xA000;

    // The kernel's own record of a file, laid out alike on every processor.
    const int RecordSize = 256, ModeOffset = 28, SizeOffset = 40;

    static readonly delegate* unmanaged<int, byte*, int, uint, byte*, int> StatX =
        (delegate* unmanaged<int, byte*, int, uint, byte*, int>)Find("statx");

    static readonly delegate* unmanaged<byte*, int, int> Open = (delegate* unmanaged<byte*, int, int>)Find("open");
    static readonly delegate* unmanaged<int, int> Sync = (delegate* unmanaged<int, int>)Find("fsync");
    static readonly delegate* unmanaged<int, int> Close = (delegate* unmanaged<int, int>)Find("close");

    /// <summary>The kind of the entry itself, a link not followed, and the length of an ordinary file.</summary>
    public static (FileKind Kind, long Length) Of(string path)
    {
        if (StatX is null)
            return Guess(path);

        var record = stackalloc byte[RecordSize];
        var name = Terminated(path);
        fixed (byte* start = name)
        {
            if (StatX(CurrentFolder, start, NoFollow, TypeAndSize, record) != 0)
                return Guess(path);
        }

        var kind = (*(ushort*)(record + ModeOffset) & TypeMask) switch
        {
            OrdinaryType => FileKind.Ordinary,
            LinkType => FileKind.Link,
            _ => FileKind.Other,
        };
        return (kind, kind == FileKind.Ordinary ? *(long*)(record + SizeOffset) : 0);
    }

    /// <summary>Asks the disk to keep the folder's list of names, so that a rename in it outlives a power cut.</summary>
    public static void FlushFolder(string folder)
    {
        if (Open is null || Sync is null || Close is null)
            return;

        var name = Terminated(folder);
        int handle;
        fixed (byte* start = name)
            handle = Open(start, 0);
        if (handle < 0)
            return;
        Sync(handle);
        Close(handle);
    }

    /// <summary>Where the system's record cannot be had, as on Windows, a folder is all that is told from a file; and where the
    /// path leads nowhere, as when the record was refused for a missing file.</summary>
    static (FileKind, long) Guess(string path)
    {
        var entry = new FileInfo(path);
        if (entry.LinkTarget is not null)
            return (FileKind.Link, 0);
        if (entry.Exists)
            return (FileKind.Ordinary, entry.Length);
        return (Directory.Exists(path) ? FileKind.Other : FileKind.Missing, 0);
    }

    static byte[] Terminated(string path) => System.Text.Encoding.UTF8.GetBytes(path + "\0");

    static nint Find(string name) => !OperatingSystem.IsWindows()
        && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), name, out var address) ? address : 0;
}
