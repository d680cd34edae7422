using System.Security.Cryptography;
using System.Text;

namespace Pellory.Backend;

/// <summary>Keeps the device id. Whoever has it has the account, so it is random and readable by the user alone.</summary>
public static class DeviceIdFile
{
    const int HexDigits = 40;
    const UnixFileMode UserOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    /// <summary>The stored id, or a new one, which is then stored.</summary>
    /// <param name="setAside">Told where a file that could not serve as an id was set aside, before a new one takes its place.</param>
    /// <param name="note">Told, once, of a folder whose file system does not flush folders.</param>
    /// <returns>Null when the file can be neither read nor written: an id that is not kept would open a new account on every run.</returns>
    public static string? LoadOrCreate(string path, Action<string>? setAside = null, Action<string>? note = null)
    {
        try
        {
            path = StoredFile.Prepare(path).Path;
            if (ReadOrSetAside(path, setAside) is { } content && TextOf(content).Trim() is { Length: > 0 } stored)
            {
                KeepToUser(path);
                return stored;
            }

            var id = RandomNumberGenerator.GetHexString(HexDigits, lowercase: true);
            AtomicFile.Write(path, Encoding.ASCII.GetBytes(id + "\n"), userOnly: true, note);
            return id;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            return null;
        }
    }

    /// <summary>A file that cannot be read would keep the game offline on every start. It may still hold the id of an account, so it
    /// is kept, for its owner alone.</summary>
    static byte[]? ReadOrSetAside(string path, Action<string>? setAside)
    {
        try
        {
            return StoredFile.Read(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            var aside = StoredFile.SetAside(path);
            if (FileKinds.Of(aside).Kind == FileKind.Ordinary)
                KeepToUser(aside);
            setAside?.Invoke(aside);
            return null;
        }
    }

    /// <summary>Read as a text file is, by the mark of its encoding if it has one.</summary>
    static string TextOf(byte[] content)
    {
        using var reader = new StreamReader(new MemoryStream(content), Encoding.UTF8);
        return reader.ReadToEnd();
    }

    /// <summary>A copy brought in from elsewhere may have come with a mode that lets others read it.</summary>
    static void KeepToUser(string path)
    {
        if (OperatingSystem.IsWindows())
            return;
        try
        {
            var mode = File.GetUnixFileMode(path);
            if ((mode & ~UserOnly) != 0)
                File.SetUnixFileMode(path, mode & UserOnly);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Another user's file: the id still serves, and only its owner can change who reads it.
        }
    }
}
