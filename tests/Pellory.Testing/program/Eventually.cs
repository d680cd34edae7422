using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Pellory.Testing;

/// <summary>Waits for another thread or process. The limit is only there to end a failure, so a loaded machine never meets it.</summary>
public static class Eventually
{
    public static readonly TimeSpan Limit = TimeSpan.FromSeconds(90);

    public static void Holds(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        var watch = Stopwatch.StartNew();
        while (!condition())
        {
            if (watch.Elapsed > Limit)
                throw new TimeoutException($"It never came to pass: {what}");
            Thread.Sleep(5);
        }
    }
}
