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
        for (var end = now + TimeSpan.FromMinutes(1); now < end; now += TimeSpan.FromMilliseconds(drawingMilliseconds))
        {
            now += pacer.TimeToNextFrame(now);
            frames += pacer.TakeDueFrames(now);
        }

        Assert.InRange(frames, 3597, 3602);
    }

    [Fact]
    public void A_stall_is_not_made_up_for()
    {
        var pacer = new FramePacer();
        pacer.TakeDueFrames(TimeSpan.Zero);
        Assert.Equal([6, 0], new[] { pacer.TakeDueFrames(TimeSpan.FromHours(1)), pacer.TakeDueFrames(TimeSpan.FromHours(1)) });
    }
}
