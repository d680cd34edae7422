using System.Security.Cryptography;
using System.Text;

namespace Pellory.Backend;

/// <summary>Keeps the device id. Whoever has it has the account, so it is random and readable by the user alone.</summary>
public static class DeviceIdFile
{
    const int HexDigits = 40;

    /// <summary>The stored id, or a new one, which is then stored.</summary>
    /// <returns>Null when the file can be neither read nor written: an id that is not kept would open a new account on every run.</returns>
    public static string? LoadOrCreate(string path)
    {
        try
        {
            if (File.Exists(path) && File.ReadAllText(path).Trim() is { Length: > 0 } stored)
                return stored;

            var id = RandomNumberGenerator.GetHexString(HexDigits, lowercase: true);
            AtomicFile.Write(path, Encoding.ASCII.GetBytes(id + "\n"), userOnly: true);
            return id;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}
