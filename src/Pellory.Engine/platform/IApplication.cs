namespace Pellory.Engine;

/// <summary>The running program and the system around it.</summary>
public interface IApplication
{
    string Version { get; }

    /// <summary>The time on the player's wall clock.</summary>
    TimeOnly LocalTime { get; }

    /// <summary>Hands an address to the system's link handler. An empty or unsafe one opens nothing.</summary>
    void OpenAddress(string address);

    /// <summary>The ids of the programs that are installed now.</summary>
    IReadOnlyList<string> ListInstalledPackages();

    /// <summary>Ends the program after the current frame.</summary>
    void Quit();
}
