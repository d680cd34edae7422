namespace Pellory.Desktop;

/// <summary>Tells when frames are due. Missed ones are made up for, but after a stall the game goes on from where it was.</summary>
sealed class FramePacer
{
    static readonly TimeSpan Frame = TimeSpan.FromSeconds(FrameClock.FrameSeconds);
    static readonly int MostAtOnce = (int)MathF.Round(FrameClock.LongestFrame / FrameClock.FrameSeconds);

    TimeSpan? due;

    public TimeSpan TimeToNextFrame(TimeSpan now) => due > now ? due.Value - now : TimeSpan.Zero;

    public int TakeDueFrames(TimeSpan now)
    {
        due ??= now;
        var frames = Math.Floor((now - due.Value) / Frame) + 1;
        if (frames <= 0)
            return 0;
        due += Frame * frames;
        return (int)Math.Min(frames, MostAtOnce);
    }
}
