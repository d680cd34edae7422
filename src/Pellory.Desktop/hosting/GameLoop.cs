using System.Diagnostics;
using System.Runtime.InteropServices;
using Pellory.Scene;

namespace Pellory.Desktop;

/// <summary>Runs the stage at a steady 60 frames a second, and draws it when something visible has changed.</summary>
sealed class GameLoop(
    Stage stage, MainThreadQueue queue, DesktopApplication application, PreferenceFile preferences,
    Window window, Renderer renderer, Speaker speaker, Action<string> warn)
{
    static readonly TimeSpan MinimisedNap = TimeSpan.FromMilliseconds(100);

    /// <summary>More than any change that the game holds back from the disk takes to finish.</summary>
    const int MostFramesToSettle = 60;

    readonly WindowEvents events = new(
        window, stage, application, renderer.RepaintAll, renderer.RenewTargets, renderer.RenewTextures);
    readonly FramePacer pacer = new();
    string? lastFailure;
    bool isPaused;

    /// <summary>Returns when the window is closed, the game quits or the process is told to end.</summary>
    public void Run()
    {
        using var terminate = QuitOn(PosixSignal.SIGTERM);
        using var interrupt = QuitOn(PosixSignal.SIGINT);
        using var hangUp = QuitOn(PosixSignal.SIGHUP);

        Open();
        while (!application.IsQuitting)
            Turn();
        Settle();
        Guard(static stage => stage.AnnounceQuit(), stage);
    }

    /// <summary>Puts the first screen up. The icon and the sound can wait until then.</summary>
    public void Open()
    {
        events.FitStage();
        RunFrame();
        renderer.Prepare();
        window.Create();
        events.FitStage();
        renderer.Open(window);
        window.Show();
        events.Pump();
        renderer.Draw();
        window.SetIcon(Emblems.Icon);
        speaker.Open();
    }

    /// <summary>Waits until a frame is due, then runs it, and those that were missed.</summary>
    public void Turn()
    {
        // A quiet window waits for whichever comes first, an event or the frames; SDL's wait counts whole milliseconds.
        var wait = isPaused ? MinimisedNap : pacer.TimeToNextFrame(Stopwatch.GetElapsedTime(0));
        if (isPaused || pacer.IsQuiet)
            Window.WaitForEvent(wait);
        else
            Window.Sleep(wait);
        pacer.Turned(Advance(pacer.TakeDueFrames(Stopwatch.GetElapsedTime(0))));
    }

    /// <summary>Takes in the window's events, runs frames and draws the outcome, without waiting.</summary>
    /// <returns>Whether an event came or something was drawn.</returns>
    public bool Advance(int frames)
    {
        var tookEvents = events.Pump();
        if (events.IsMinimised != isPaused)
            SetPaused(events.IsMinimised);
        if (isPaused)
            return tookEvents;

        for (var i = 0; i < frames && !application.IsQuitting; i++)
            RunFrame();
        window.Cursor = stage.Input.Cursor;
        window.TakesText = stage.Input.Focused is not null;
        if (!renderer.IsOutOfDate)
            return tookEvents;
        Guard(static renderer => renderer.Draw(), renderer);
        return true;
    }

    void RunFrame()
    {
        Guard(static queue => queue.Drain(), queue);

        // A frame that broke off may have stored half of a move.
        if (Guard(static stage => stage.RunFrame(FrameClock.FrameSeconds), stage))
            preferences.SaveChanges();
    }

    /// <summary>
    /// Runs, at once, the few frames that finish a change which the game holds back from the disk until it is whole (cards still
    /// turning up, a win still to be counted). A pause that never ends, or a quit, would otherwise lose it.
    /// </summary>
    void Settle()
    {
        for (var frame = 0; preferences.Preferences.IsHalfway && frame < MostFramesToSettle; frame++)
            RunFrame();
    }

    void SetPaused(bool paused)
    {
        if (paused)
            Settle();
        isPaused = paused;
        speaker.SetPaused(paused);
        if (Guard<Stage>(paused ? static stage => stage.Pause() : static stage => stage.Resume(), stage))
            preferences.SaveChanges();
    }

    /// <summary>Reports a failure and lets the game go on. One that comes back in every frame is reported once.</summary>
    bool Guard<T>(Action<T> step, T subject)
    {
        try
        {
            step(subject);
            return true;
        }
        catch (Exception exception)
        {
            var failure = "error: " + exception;
            if (failure != lastFailure)
                warn(lastFailure = failure);
            return false;
        }
    }

    PosixSignalRegistration QuitOn(PosixSignal signal) => PosixSignalRegistration.Create(signal, context =>
    {
        context.Cancel = true;
        application.Quit();
        Window.Wake();
    });
}
