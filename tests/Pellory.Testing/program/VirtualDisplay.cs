/*
 * Starts a private X server, lets xdotool commands act on it, and reads its screen straight from
 * the framebuffer file that the server keeps in a scratch folder. The constructor must learn the
 * display's name before anything else is launched, since Launch passes Name on as DISPLAY. The
 * folder also holds the window manager's ready mark and the programs' settings, so it outlives
 * them all in Dispose.
 */
using System.Buffers.Binary;
using System.Diagnostics;

namespace Pellory.Testing;

/// <summary>An X server of one's own (Xvfb), worked with xdotool. The game opens on it at 540 × 960.</summary>
public sealed class VirtualDisplay : IDisposable
{
    /// <summary>
    /// Shared by the server's screen and the pixel arithmetic, which go wrong if they disagree.
    /// </summary>
    const int Width = 1280, Height = 1072;

    readonly ScratchFolder folder = new();
    readonly Process server;
    readonly FileStream screen;
    readonly long firstPixel;
    Process? windowManager;

    public VirtualDisplay()
    {
        // With -displayfd 1 the server picks a free display number and prints it once it is ready,
        // so reading that line also waits for the start.
        server = Launch("Xvfb", $"-displayfd 1 -screen 0 {Width}x{Height}x24 -br -nocursor -noreset -nolisten tcp -fbdir {folder.Path}");
        Name = ":" + (server.StandardOutput.ReadLine() ?? throw new InvalidOperationException("Xvfb did not start."));
        screen = new FileStream(folder.PathOf("Xvfb_screen0"), FileMode.Open, FileAccess.Read, FileShare.ReadWrite, bufferSize: 0);
        // The pixels end the file, four bytes each, so counting back 1280 × 1072 × 4 = 5,488,640
        // bytes skips the header whatever its length.
        firstPixel = screen.Length - Width * Height * 4;
    }

    public string Name { get; } = "";

    /// <summary>Whether anything is drawn at the screen's centre, where a new window opens. Cheap enough to poll.</summary>
    public bool ShowsSomething
    {
        get
        {
            Span<byte> pixel = stackalloc byte[4];
            RandomAccess.Read(screen.SafeFileHandle, pixel, firstPixel + (Height / 2 * Width + Width / 2) * 4);
            // The root starts black (-br), so any colour means a drawing; the mask drops the byte
            // that holds none.
            return (BinaryPrimitives.ReadUInt32LittleEndian(pixel) & 0xFFFFFF) != 0;
        }
    }

    public void StartWindowManager()
    {
        var ready = folder.PathOf("ready");
        windowManager = Launch("openbox", $"--sm-disable --startup \"touch {ready}\"");
        Eventually.Holds(() => File.Exists(ready));
    }

    /// <summary>Runs xdotool and returns what it printed.</summary>
    public string Do(string commands)
    {
        using var xdotool = Launch("xdotool", commands);
        // Reading to the end comes before waiting, as a full pipe would keep xdotool from exiting.
        var output = xdotool.StandardOutput.ReadToEnd();
        xdotool.WaitForExit();
        return output.Trim();
    }

    public void Dispose()
    {
        screen.Dispose();
        foreach (var process in new[] { windowManager, server }.OfType<Process>())
        {
            Signals.Terminate(process);
            process.Dispose();
        }

        folder.Dispose();
    }

    Process Launch(string program, string arguments)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment["DISPLAY"] = Name;
        start.Environment["XDG_CACHE_HOME"] = start.Environment["XDG_CONFIG_HOME"] = folder.Path;
        var process = Process.Start(start)!;
        // Drains standard error, so that a talkative program does not block on a full pipe.
        process.BeginErrorReadLine();
        return process;
    }
}
