/*
 * Drives FramePacer with a made-up clock, so a minute or an hour passes without waiting. A turn
 * adds TimeToNextFrame to the time and then asks TakeDueFrames how many frames to run. Turned
 * tells the pacer whether the turn was eventful, which decides how long it may rest.
 */
namespace Pellory.Desktop.Tests;

public sealed class FramePacerTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(7)]
    [InlineData(40)]
    public void A_minute_has_3600_frames_however_long_drawing_takes(int drawingMilliseconds)
    {
        var (pacer, now, frames) = (new FramePacer(), TimeSpan.FromHours(5), 0);
        // Drawing time is added after the frames are taken. At 40 ms a turn outlasts two frames of
        // 1/60 s, so the count holds only if TakeDueFrames hands out several at once.
        for (var end = now + TimeSpan.FromMinutes(1); now < end; now += TimeSpan.FromMilliseconds(drawingMilliseconds))
        {
            now += pacer.TimeToNextFrame(now);
            frames += pacer.TakeDueFrames(now);
        }

        Assert.InRange(frames, 3597, 3602);
    }

    [Theory]
    [InlineData(false, 3600)]
    [InlineData(true, 1200)]
    public void A_quiet_window_wakes_for_every_third_frame_only_and_runs_them_together(bool quiet, int wakeUps)
    {
        var (pacer, now, frames, turns) = (new FramePacer(), TimeSpan.FromHours(5), 0, 0);
        for (var end = now + TimeSpan.FromMinutes(1); now < end; turns++)
        {
            now += pacer.TimeToNextFrame(now);
            var due = pacer.TakeDueFrames(now);
            frames += due;
            pacer.Turned(eventful: !quiet);
            Assert.InRange(due, 0, FramePacer.QuietBatch);
        }

        // The last wake-up may run two frames past the minute.
        Assert.InRange(frames, 3597, 3603);
        Assert.InRange(turns, wakeUps - 10, wakeUps + 10);
    }

    [Fact]
    public void An_event_or_a_drawing_ends_a_quiet_spell_at_once()
    {
        var (pacer, frame) = (new FramePacer(), TimeSpan.FromSeconds(FrameClock.FrameSeconds));
        pacer.TakeDueFrames(TimeSpan.Zero);
        for (var i = 0; i < 10; i++)
            pacer.Turned(eventful: false);
        // Ten uneventful turns are enough for a quiet spell, in which the wait is a whole batch of
        // frames.
        Assert.Equal(frame * FramePacer.QuietBatch, pacer.TimeToNextFrame(TimeSpan.Zero));

        pacer.Turned(eventful: true);
        Assert.False(pacer.IsQuiet);
        Assert.Equal(frame, pacer.TimeToNextFrame(TimeSpan.Zero));
    }

    [Fact]
    public void A_stall_is_not_made_up_for()
    {
        var pacer = new FramePacer();
        pacer.TakeDueFrames(TimeSpan.Zero);
        // The elements are evaluated in order: the first call gets six frames for the whole hour,
        // and the second, at the same instant, finds nothing left over.
        Assert.Equal([6, 0], new[] { pacer.TakeDueFrames(TimeSpan.FromHours(1)), pacer.TakeDueFrames(TimeSpan.FromHours(1)) });
    }
}
