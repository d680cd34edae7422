using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;

namespace Pellory.Testing;

/// <summary>A real process on a virtual display, with no settings from outside, a silent sound device and no reminders.</summary>
public sealed class RunningProgram : IDisposable
{
    readonly VirtualDisplay? display;
    readonly ConcurrentQueue<string> errors = new();

    /// <param name="arguments">The program's assembly, and what it is to be passed.</param>
    public RunningProgram(VirtualDisplay? display, string home, params string[] arguments)
        : this(display, home, new Dictionary<string, string>(), arguments)
    {
    }

    /// <param name="environment">Variables to set besides, which are not the game's settings.</param>
    /// <param name="arguments">The program's assembly, and what it is to be passed.</param>
    public RunningProgram(VirtualDisplay? display, string home, IReadOnlyDictionary<string, string> environment, params string[] arguments)
    {
        this.display = display;
        var start = new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var name in start.Environment.Keys.Where(IsSetting).ToList())
            start.Environment.Remove(name);
        start.Environment["DISPLAY"] = display?.Name;
        start.Environment.Remove("WAYLAND_DISPLAY");
        start.Environment["PELLORY_HOME"] = home;
        start.Environment["PELLORY_REMINDERS"] = "0";
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        foreach (var (name, value) in environment)
            start.Environment[name] = value;

        Process = Process.Start(start)!;
        Process.ErrorDataReceived += (_, line) => errors.Enqueue(line.Data ?? "");
        Process.BeginErrorReadLine();
    }

    public Process Process { get; }

    /// <summary>The lines on standard error so far.</summary>
    public IReadOnlyList<string> Errors => [.. errors.Where(line => line.Length > 0)];

    /// <summary>The window's id. The first call waits until it is on the screen.</summary>
    public string Window => field ??= FindWindow();

    public void Click(Vector2 point, int times = 1) => display!.Do($"{MoveTo(point)} click --repeat {times} --delay 1 1");

    /// <summary>Two clicks a tenth of a second apart, as a player double-clicks.</summary>
    public void DoubleClick(Vector2 point) => display!.Do($"{MoveTo(point)} click --repeat 2 --delay 100 1");

    public void Drag(Vector2 from, Vector2 to) =>
        display!.Do($"{MoveTo(from)} mousedown 1 {MoveTo(from + new Vector2(0, 60))} {MoveTo(to)} mouseup 1");

    /// <returns>The exit code.</returns>
    public int WaitForExit()
    {
        Eventually.Holds(() => Process.HasExited);
        Process.WaitForExit();
        return Process.ExitCode;
    }

    /// <summary>Sends SIGTERM.</summary>
    /// <returns>The exit code.</returns>
    public int Terminate()
    {
        Signals.Terminate(Process);
        return WaitForExit();
    }

    /// <summary>Kills it, if it still runs.</summary>
    public void Dispose()
    {
        Process.Kill();
        Process.WaitForExit();
        Process.Dispose();
    }

    static bool IsSetting(string name) =>
        name.StartsWith("PELLORY_", StringComparison.Ordinal) || name.StartsWith("SDL_", StringComparison.Ordinal);

    /// <summary>A canvas point in a window of the size at which it opened: half of the canvas's.</summary>
    string MoveTo(Vector2 point) =>
        string.Create(CultureInfo.InvariantCulture, $"mousemove --window {Window} {point.X / 2:0} {point.Y / 2:0}");

    string FindWindow()
    {
        var found = "";
        Eventually.Holds(() => Process.HasExited || (found = display!.Do("search --onlyvisible --name ^Pellory$")).Length > 0);
        return Process.HasExited ? throw new InvalidOperationException("The program ended: " + string.Join('\n', Errors)) : found;
    }
}
