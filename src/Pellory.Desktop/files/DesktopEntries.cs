namespace Pellory.Desktop;

/// <summary>The programs installed on a Linux desktop, by the ids of their desktop entries.</summary>
static class DesktopEntries
{
    // A link may lead in a circle, hence the limit on depth.
    static readonly EnumerationOptions Search = new() { RecurseSubdirectories = true, MaxRecursionDepth = 4 };

    /// <summary>An id is the entry's path below an applications folder, with dashes for slashes and without the ending.</summary>
    public static IReadOnlyList<string> List(Func<string, string?> environment)
    {
        var own = Variable("XDG_DATA_HOME", Path.Combine(Variable("HOME", ""), ".local", "share"));
        var shared = Variable("XDG_DATA_DIRS", "/usr/local/share:/usr/share").Split(':');
        return [.. shared.Prepend(own).Where(Path.IsPathRooted).SelectMany(folder => ListIn(Path.Combine(folder, "applications")))];

        string Variable(string name, string fallback) => environment(name) is { Length: > 0 } value ? value : fallback;
    }

    static string[] ListIn(string folder)
    {
        try
        {
            return Array.ConvertAll(
                Directory.GetFiles(folder, "*.desktop", Search),
                entry => Path.ChangeExtension(Path.GetRelativePath(folder, entry), null).Replace('/', '-'));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return [];
        }
    }
}
