/*
 * Lets a test set the version, clock and installed packages that the game reads, and records
 * opened addresses and a request to quit without acting on them.
 */
namespace Pellory.Testing;

/// <summary>Notes what the game asks of the system around it.</summary>
public sealed class FakeApplication : IApplication
{
    public string Version { get; set; } = "1.0.0";

    public TimeOnly LocalTime { get; set; } = new(12, 0);

    public List<string> OpenedAddresses { get; } = [];

    public List<string> InstalledPackages { get; } = [];

    public bool HasQuit { get; set; }

    public void OpenAddress(string address) => OpenedAddresses.Add(address);

    public IReadOnlyList<string> ListInstalledPackages() => InstalledPackages;

    public void Quit() => HasQuit = true;
}
