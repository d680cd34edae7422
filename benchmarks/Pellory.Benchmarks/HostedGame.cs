using System.Diagnostics;
using Pellory.Desktop;
using Pellory.Scene;

namespace Pellory.Benchmarks;

/// <summary>The whole program, with its window and sound, inside the measuring process, which turns its loop by hand.</summary>
sealed class HostedGame : IDisposable
{
    readonly DesktopGame program =
        new(SettingsReader.Read(Environment.GetEnvironmentVariable), DataFolder.Locate(Environment.GetEnvironmentVariable));

    public HostedGame()
    {
        program.Loop.Open();
        program.Renderer.SetWaitsForDisplay(false);
    }

    public PelloryScene Scene => program.Scene;

    public Stage Stage => program.Stage;

    public Renderer Renderer => program.Renderer;

    /// <summary>Runs logic frames and draws their outcome.</summary>
    /// <returns>The milliseconds that it took.</returns>
    public double Advance(int frames = 1)
    {
        var start = Stopwatch.GetTimestamp();
        program.Loop.Advance(frames);
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>Runs at a player's pace.</summary>
    /// <returns>The milliseconds of the slowest frame.</returns>
    public double Play(float seconds)
    {
        var slowest = 0.0;
        for (var frame = 0; frame < seconds / FrameClock.FrameSeconds; frame++)
        {
            var time = Advance();
            slowest = Math.Max(slowest, time);
            Thread.Sleep(Math.Max(0, (int)(FrameClock.FrameSeconds * 1000 - time)));
        }

        return slowest;
    }

    public bool CanClick(Control control) => control.Answers && Stage.Input.Pick(control.CanvasPosition) == control;

    public void Click(Control control) =>
        Click(CanClick(control) ? control.CanvasPosition : throw new InvalidOperationException($"{control} cannot be clicked."));

    public void Click(Vector2 point)
    {
        Stage.Input.PointerDown(point);
        Stage.Input.PointerUp(point);
    }

    public void Dispose() => program.Dispose();
}
