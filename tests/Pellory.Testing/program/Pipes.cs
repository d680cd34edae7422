using System.Diagnostics;

namespace Pellory.Testing;

/// <summary>Named pipes, which block whoever opens one until the other end is opened too.</summary>
public static class Pipes
{
    public static void Make(string path)
    {
        using var making = Process.Start("mkfifo", [path]);
        making.WaitForExit();
        if (making.ExitCode != 0)
            throw new IOException($"No pipe could be made at {path}.");
    }

    /// <summary>Runs the work elsewhere, so that a test that it blocks fails instead of hanging.</summary>
    public static T Within<T>(Func<T> work)
    {
        var running = Task.Run(work);
        return running.Wait(Eventually.Limit) ? running.Result : throw new TimeoutException("It blocked.");
    }
}
