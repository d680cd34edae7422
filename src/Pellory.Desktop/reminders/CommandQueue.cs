using System.ComponentModel;
using System.Diagnostics;

namespace Pellory.Desktop;

/// <summary>Runs programs one after another, away from the main thread and without a shell. A failure is only reported.</summary>
sealed class CommandQueue(Action<string> report) : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(3);

    Task last = Task.CompletedTask;

    /// <summary>The program comes first, then its arguments.</summary>
    public void Enqueue(string[] command) => last = last.ContinueWith(_ => Run(command), TaskScheduler.Default);

    /// <summary>Gives what was asked for on the way out a moment to finish.</summary>
    public void Dispose() => last.Wait(Patience);

    void Run(string[] command)
    {
        try
        {
            using var process = Process.Start(new ProcessStartInfo(command[0], command[1..]) { RedirectStandardError = true })!;
            if (!process.WaitForExit(Patience))
            {
                process.Kill();
                report($"{command[0]} did not answer.");
            }
            else if (process.ExitCode != 0)
            {
                report($"{command[0]} failed: {process.StandardError.ReadToEnd().Trim()}");
            }
        }
        catch (Win32Exception exception)
        {
            report(exception.Message);
        }
    }
}
