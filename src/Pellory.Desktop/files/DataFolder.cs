using Pellory.Backend;
using static System.Environment;

namespace Pellory.Desktop;

/// <summary>Where the player's data lives. One running copy has it to itself, or two would overwrite each other's games.</summary>
/// <exception cref="StartException">The folder cannot be made, or its lock cannot be opened or taken.</exception>
sealed class DataFolder(string path) : IDisposable
{
    const string LockName = "lock";

    /// <summary>The files kept here, and the lock: no two of them may be one file.</summary>
    static readonly string[] Names = [LockName, "preferences.json", "device-id", "backend.json"];

    readonly FileStream claim = Claim(path);

    /// <summary><c>PELLORY_HOME</c>, where a leading <c>~</c> is the home folder, or else a folder in the user's data folder.</summary>
    /// <exception cref="StartException"><c>PELLORY_HOME</c> is not a full path, or names something that is not a folder and cannot
    /// be made one, or a folder that cannot be written.</exception>
    public static string Locate(Func<string, string?> environment)
    {
        if (environment("PELLORY_HOME") is not { Length: > 0 } home)
            return Path.Combine(GetFolderPath(SpecialFolder.LocalApplicationData, SpecialFolderOption.DoNotVerify), "Pellory");

        // A relative path, or an address such as file:///…, would be made into a folder below wherever the game was started from.
        var path = WithHomeFolder(home);
        if (!Path.IsPathFullyQualified(path))
            throw new StartException($"PELLORY_HOME must be a full path, or one that starts with ~/, and {home} is neither.");

        path = Path.GetFullPath(path);
        try
        {
            // A game whose folder cannot be made, or written, would never save, and only say so once the first game is lost. The
            // probe's name is its own, so that a copy starting at the same instant is told by the lock that this one runs.
            Directory.CreateDirectory(path);
            new FileStream(Path.Combine(path, ".can-write-" + Path.GetRandomFileName()), FileMode.CreateNew, FileAccess.Write,
                FileShare.None, 1, FileOptions.DeleteOnClose).Dispose();
            return path;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new StartException($"PELLORY_HOME must name a folder that the game can write in, and {path} cannot be one.");
        }
    }

    public string PathOf(string file) => Path.Combine(path, file);

    /// <summary>The paths of the files kept here other than the one at the path given, which no link there may lead to.</summary>
    public IEnumerable<string> OthersThan(string file) => Others(path, file);

    public void Dispose() => claim.Dispose();

    static IEnumerable<string> Others(string folder, string file) =>
        Names.Select(name => Path.Combine(folder, name)).Where(other => other != file);

    static string WithHomeFolder(string path) => path == "~" || path.StartsWith("~/", StringComparison.Ordinal)
        || path.StartsWith("~" + Path.DirectorySeparatorChar, StringComparison.Ordinal)
            ? GetFolderPath(SpecialFolder.UserProfile, SpecialFolderOption.DoNotVerify) + path[1..]
            : path;

    /// <summary>The system drops the lock with the process, however that ends. Without it, two copies would overwrite each other's
    /// games, so a lock that cannot be had ends the start.</summary>
    static FileStream Claim(string path)
    {
        try
        {
            Directory.CreateDirectory(path);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw new StartException($"its data folder {path} cannot be made: {exception.Message}");
        }

        var lockPath = Path.Combine(path, LockName);
        try
        {
            // Opening a pipe in the lock's place would wait for a writer for ever, before the window is open.
            var (target, _) = StoredFile.Prepare(lockPath, Others(path, lockPath));
            return StoredFile.Lock(target);
        }
        catch (UnmovableStoreException exception)
        {
            throw new StartException(exception.Message);
        }
        catch (IOException exception) when (exception.HResult == HeldByAnother)
        {
            throw new StartException($"it is already running with the data folder {path}.");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw new StartException($"the lock {lockPath} of its data folder cannot be taken: {exception.Message}");
        }
    }

    /// <summary>A sharing violation on Windows, and elsewhere the number of "would block".</summary>
    static int HeldByAnother => OperatingSystem.IsWindows() ? unchecked((int)0x80070020) : OperatingSystem.IsLinux() ? 11 : 35;
}
