using Pellory.Game;

namespace Pellory.Desktop;

/// <summary>The running program, as the game sees it.</summary>
/// <param name="open">The system's link handler.</param>
sealed class DesktopApplication(Settings settings, Action<string> open) : IApplication
{
    volatile bool isQuitting;

    public string Version => typeof(DesktopApplication).Assembly.GetName().Version!.ToString(3);

    public TimeOnly LocalTime => TimeOnly.FromDateTime(DateTime.Now);

    public bool IsQuitting => isQuitting;

    /// <summary>Addresses also come from the backend, and other schemes start other programs: only our own may.</summary>
    public void OpenAddress(string address)
    {
        if (Addresses.Web(address) is { } web)
            open(web.AbsoluteUri);
        else if (Addresses.Link(address) is not null && StandsInSettings(address))
            open(address);
    }

    public IReadOnlyList<string> ListInstalledPackages() =>
        OperatingSystem.IsLinux() ? DesktopEntries.List(Environment.GetEnvironmentVariable) : [];

    /// <summary>May be called on any thread.</summary>
    public void Quit() => isQuitting = true;

    bool StandsInSettings(string address) => typeof(Settings).GetProperties().Any(setting => address.Equals(setting.GetValue(settings)));
}
