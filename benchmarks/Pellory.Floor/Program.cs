using System.Diagnostics;
using Pellory.Floor;

// "frames" draws as fast as it can and prints its figures; otherwise it redraws 60 times a second until it is ended.
var window = new BareWindow();
var clock = Stopwatch.StartNew();
if (args is ["frames"])
{
    var times = new double[600];
    for (var frame = 0; frame < times.Length; frame++)
    {
        clock.Restart();
        window.Draw(frame);
        times[frame] = clock.Elapsed.TotalMilliseconds;
    }

    Array.Sort(times);
    Console.WriteLine($"frame {times[times.Length / 2]}");
    Console.WriteLine($"memory {Environment.WorkingSet / 1e6}");
    return;
}

for (var frame = 0; ; frame++)
{
    window.Draw(frame);
    Thread.Sleep(Math.Max(0, (int)((frame + 1) * 1000L / 60 - clock.ElapsedMilliseconds)));
}
