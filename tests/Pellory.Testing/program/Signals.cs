using System.Diagnostics;

namespace Pellory.Testing;

/// <summary>Ends a process politely, which <see cref="Process.Kill()"/> cannot.</summary>
static class Signals
{
    /// <summary>Sends SIGTERM and waits for the end.</summary>
    public static void Terminate(Process process)
    {
        if (!process.HasExited)
        {
            using var kill = Process.Start("sh", ["-c", $"kill {process.Id}"]);
            kill.WaitForExit();
        }

        Eventually.Holds(() => process.HasExited);
    }
}
