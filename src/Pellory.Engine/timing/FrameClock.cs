namespace Pellory.Engine;

/// <summary>Game time: the sum of the frames that the host has run.</summary>
public sealed class FrameClock
{
    public const float FrameSeconds = 1 / 60f;

    /// <summary>After a stall the game goes on from where it was, rather than jumping ahead.</summary>
    public const float LongestFrame = 0.1f;

    /// <summary>Frame times add up with rounding; without this, a wait of exactly n frames could take n + 1.</summary>
    internal const float Tolerance = 1e-5f;

    /// <summary>The length of the current frame in seconds.</summary>
    public float DeltaTime { get; private set; }

    /// <summary>Seconds since the first frame.</summary>
    public double Time { get; private set; }

    public long Frame { get; private set; }

    internal void Advance(float seconds)
    {
        DeltaTime = Math.Clamp(seconds, 0, LongestFrame);
        Time += DeltaTime;
        Frame++;
    }
}
