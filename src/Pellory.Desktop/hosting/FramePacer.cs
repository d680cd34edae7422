namespace Pellory.Desktop;

/// <summary>
/// Tells when frames are due. Missed ones are made up for, but after a stall the game goes on from where it was.
/// While the window is quiet (for a few turns nothing was drawn and no event came) the loop need not wake for every frame:
/// it waits for an event or for a few frames to fall due, and runs those together, which spares most of its wake-ups on a
/// still table. The first drawing after a quiet spell can so come at most <see cref="QuietBatch"/> - 1 frames late.
/// </summary>
sealed class FramePacer
{
    public const int QuietBatch = 3;

    const int QuietTurns = 6;

    static readonly TimeSpan Frame = TimeSpan.FromSeconds(FrameClock.FrameSeconds);
    static readonly int MostAtOnce = (int)MathF.Round(FrameClock.LongestFrame / FrameClock.FrameSeconds);

    TimeSpan? due;
    int quietTurns;

    /// <summary>Whether the loop should wait for an event as well as for the time.</summary>
    public bool IsQuiet => quietTurns >= QuietTurns;

    public TimeSpan TimeToNextFrame(TimeSpan now) =>
        (due > now ? due.Value - now : TimeSpan.Zero) + (IsQuiet ? Frame * (QuietBatch - 1) : TimeSpan.Zero);

    public int TakeDueFrames(TimeSpan now)
    {
        due ??= now;
        var frames = Math.Floor((now - due.Value) / Frame) + 1;
        if (frames <= 0)
            return 0;
        due += Frame * frames;
        return (int)Math.Min(frames, MostAtOnce);
    }

    /// <summary>Tells whether the turn that just ended drew something or took in an event.</summary>
    public void Turned(bool eventful) => quietTurns = eventful ? 0 : Math.Min(quietTurns + 1, QuietTurns);
}
