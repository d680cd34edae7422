using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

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
    const int CurrentFolder = -100, NoFollow = 0x100, EmptyPath = 0x1000, TypeAndSize = 0x001 | 0x200, Node = 0x100;
    const int TypeMask = 0xF000, OrdinaryType = 0x8000, LinkType = 0xA000;

    // Linux's numbers: the kernel's record is to be had there alone.
    const int ReadOnly = 0, NonBlocking = 0x800, CloseOnExec = 0x80000, NoSuchEntry = 2;

    // The same on every system that has these calls.
    const int BadDescriptor = 9, InvalidArgument = 22, Exclusive = 2, WithoutWaiting = 4;

    // The kernel's own record of a file, laid out alike on every processor.
    const int RecordSize = 256, ModeOffset = 28, NodeOffset = 32, SizeOffset = 40, DeviceOffset = 136;

    static readonly delegate* unmanaged<int, byte*, int, uint, byte*, int> StatX =
        (delegate* unmanaged<int, byte*, int, uint, byte*, int>)Find("statx");

    static readonly delegate* unmanaged<byte*, int, int> Open = (delegate* unmanaged<byte*, int, int>)Find("open");
    static readonly delegate* unmanaged<int, int> Sync = (delegate* unmanaged<int, int>)Find("fsync");
    static readonly delegate* unmanaged<int, int> Close = (delegate* unmanaged<int, int>)Find("close");
    static readonly delegate* unmanaged<int, int, int> LockFile = (delegate* unmanaged<int, int, int>)Find("flock");

    /// <summary>On this flow of work, flushes fail as on a failing disk, with the error number given for the path; 0 lets one be.</summary>
    internal static readonly AsyncLocal<Func<string, int>?> FailingFlush = new();

    /// <summary>On this flow of work, a file that is there fails to open, with the error number given for the path, as one that the
    /// user may not read or a failing disk would; 0 lets one be.</summary>
    internal static readonly AsyncLocal<Func<string, int>?> FailingOpen = new();

    /// <summary>On this flow of work, a lock is refused with the error number given for the path, as by a file system that keeps
    /// no locks; 0 lets one be.</summary>
    internal static readonly AsyncLocal<Func<string, int>?> FailingLock = new();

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

        return Read(record);
    }

    /// <summary>Opens an entry to read it, through links, without waiting for a writer if it turns out to be a pipe.</summary>
    /// <returns>The open file, or null and the kind of what is there when it is missing or no ordinary file.</returns>
    /// <remarks>The kind is told from the open file, so that nothing put in its place after a look can block the reader.</remarks>
    public static (SafeFileHandle? File, FileKind Kind, long Length) OpenToRead(string path)
    {
        if (StatX is null || Open is null)
            return OpenAfterALook(path);

        var name = Terminated(path);
        int descriptor;
        fixed (byte* start = name)
            descriptor = Open(start, ReadOnly | NonBlocking | CloseOnExec);
        if (descriptor < 0)
        {
            var error = Marshal.GetLastSystemError();
            if (error == NoSuchEntry)
                return (null, FileKind.Missing, 0);
            throw new IOException($"{path} cannot be opened: {Marshal.GetPInvokeErrorMessage(error)}.", error);
        }

        var file = new SafeFileHandle(descriptor, ownsHandle: true);
        if (FailingOpen.Value?.Invoke(path) is { } failing and not 0)
        {
            file.Dispose();
            throw new IOException($"{path} cannot be opened: {Marshal.GetPInvokeErrorMessage(failing)}.", failing);
        }

        var record = stackalloc byte[RecordSize];
        byte empty = 0;
        if (StatX(descriptor, &empty, EmptyPath, TypeAndSize, record) != 0)
        {
            var error = Marshal.GetLastSystemError();
            file.Dispose();
            throw new IOException($"{path} cannot be examined: {Marshal.GetPInvokeErrorMessage(error)}.", error);
        }

        var (kind, length) = Read(record);
        if (kind == FileKind.Ordinary)
            return (file, kind, length);
        file.Dispose();
        return (null, kind, 0);
    }

    /// <summary>Returns once what was written to the file is on the disk.</summary>
    /// <exception cref="IOException">The disk did not keep it.</exception>
    public static void Flush(FileStream stream, string path)
    {
        if (Sync is null)
        {
            stream.Flush(flushToDisk: true);
            return;
        }

        var isHeld = false;
        var file = stream.SafeFileHandle;
        file.DangerousAddRef(ref isHeld);
        try
        {
            SyncOrThrow((int)file.DangerousGetHandle(), path);
        }
        finally
        {
            if (isHeld)
                file.DangerousRelease();
        }
    }

    /// <summary>Asks the disk to keep the folder's list of names, so that a rename in it outlives a power cut.</summary>
    /// <returns>0, or the error number with which a file system that flushes no folders refused (<c>EINVAL</c> or <c>EBADF</c>): it
    /// keeps a rename as it keeps it, and no asking changes that. A folder that cannot be opened to be flushed is let be too.</returns>
    /// <exception cref="IOException">The disk did not keep it.</exception>
    public static int FlushFolder(string folder)
    {
        if (Open is null || Sync is null || Close is null)
            return 0;

        var name = Terminated(folder);
        int handle;
        fixed (byte* start = name)
            handle = Open(start, ReadOnly | (OperatingSystem.IsLinux() ? CloseOnExec : 0));
        if (handle < 0)
            return 0;
        try
        {
            return SyncOrThrow(handle, folder, isFolder: true);
        }
        finally
        {
            Close(handle);
        }
    }

    /// <summary>Takes the lock on the open file for this process alone, as the framework does when it can. It lets a refusal other
    /// than another holder's pass, and can be told to take none at all.</summary>
    /// <exception cref="IOException">Another process holds it, or the file system refused it.</exception>
    public static void Lock(FileStream stream, string path)
    {
        var error = FailingLock.Value?.Invoke(path) ?? 0;
        if (error == 0 && LockFile is not null)
        {
            var isHeld = false;
            var file = stream.SafeFileHandle;
            file.DangerousAddRef(ref isHeld);
            try
            {
                if (LockFile((int)file.DangerousGetHandle(), Exclusive | WithoutWaiting) != 0)
                    error = Marshal.GetLastSystemError();
            }
            finally
            {
                if (isHeld)
                    file.DangerousRelease();
            }
        }

        if (error != 0)
            throw new IOException($"{path} cannot be locked: {Marshal.GetPInvokeErrorMessage(error)}.", error);
    }

    /// <summary>The device and number of the folder or file that a path leads to, through links; null when there is none, or where
    /// the system's record cannot be had.</summary>
    public static (ulong Device, ulong Node)? IdentityOf(string path)
    {
        if (StatX is null)
            return null;

        var record = stackalloc byte[RecordSize];
        var name = Terminated(path);
        fixed (byte* start = name)
        {
            if (StatX(CurrentFolder, start, 0, Node, record) != 0)
                return null;
        }

        return (*(ulong*)(record + DeviceOffset), *(ulong*)(record + NodeOffset));
    }

    // The framework's own flush has been seen to return normally when the disk reported an error.
    static int SyncOrThrow(int descriptor, string path, bool isFolder = false)
    {
        var error = FailingFlush.Value?.Invoke(path) ?? 0;
        if (error == 0 && Sync(descriptor) != 0)
            error = Marshal.GetLastSystemError();
        if (error == 0 || isFolder && error is InvalidArgument or BadDescriptor)
            return error;
        throw new IOException($"{path} could not be flushed to the disk: {Marshal.GetPInvokeErrorMessage(error)}.", error);
    }

    static (FileKind, long) Read(byte* record)
    {
        var kind = (*(ushort*)(record + ModeOffset) & TypeMask) switch
        {
            OrdinaryType => FileKind.Ordinary,
            LinkType => FileKind.Link,
            _ => FileKind.Other,
        };
        return (kind, kind == FileKind.Ordinary ? *(long*)(record + SizeOffset) : 0);
    }

    /// <summary>Where the system's record cannot be had, the kind is looked at first, and what is opened is taken as it comes.</summary>
    static (SafeFileHandle?, FileKind, long) OpenAfterALook(string path)
    {
        var (kind, length) = Of(path);
        if (kind != FileKind.Ordinary)
            return (null, kind, 0);
        try
        {
            return (File.OpenHandle(path, FileMode.Open, FileAccess.Read, FileShare.Read), kind, length);
        }
        catch (Exception exception) when (exception is FileNotFoundException or DirectoryNotFoundException)
        {
            return (null, FileKind.Missing, 0);
        }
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
