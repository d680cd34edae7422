using static System.Environment;

namespace Pellory.Desktop;

/// <summary>Where the player's data lives. One running copy has it to itself, or two would overwrite each other's games.</summary>
sealed class DataFolder(string path) : IDisposable
{
    readonly FileStream? claim = Claim(path);

    /// <summary><c>PELLORY_HOME</c>, or else a folder in the user's data folder.</summary>
    public static string Locate() => GetEnvironmentVariable("PELLORY_HOME") is { Length: > 0 } home
        ? Path.GetFullPath(home)
        : Path.Combine(GetFolderPath(SpecialFolder.LocalApplicationData, SpecialFolderOption.DoNotVerify), "Pellory");

    public string PathOf(string file) => Path.Combine(path, file);

    public void Dispose() => claim?.Dispose();

    /// <summary>The system drops the lock with the process, however that ends.</summary>
    static FileStream? Claim(string path)
    {
        try
        {
            Directory.CreateDirectory(path);
            return new FileStream(Path.Combine(path, "lock"), FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException exception) when (exception.HResult == HeldByAnother)
        {
            throw new StartException($"it is already running with the data folder {path}.");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // A folder that cannot be written needs no guarding, and the first save will say what is wrong.
            return null;
        }
    }

    /// <summary>A sharing violation on Windows, and elsewhere the number of "would block".</summary>
    static int HeldByAnother => OperatingSystem.IsWindows() ? unchecked((int)0x80070020) : OperatingSystem.IsLinux() ? 11 : 35;
}
