namespace Pellory.Desktop;

/// <summary>One playing of a clip. Its gain glides to each new value, since a jump would be heard as a click.</summary>
sealed class Playback(int voice, AudioClip clip, bool loops)
{
    /// <summary>From silence to full volume in ten milliseconds.</summary>
    const float GlideStep = 100f / AudioClip.SampleRate;

    readonly int length = (int)MathF.Round(clip.Seconds * AudioClip.SampleRate);
    long position;
    float gain;

    public int Voice { get; } = voice;

    public AudioClip Clip { get; } = clip;

    public float Volume { get; set; }

    /// <summary>Another clip has taken the voice, and this one only fades out.</summary>
    public bool IsCutOff { get; set; }

    public bool IsSilent => gain == 0;

    public bool IsOver => (IsCutOff && IsSilent) || length == 0 || (!loops && position >= length);

    public void Skip(int samples) => position += samples;

    /// <returns>Whether anything was added.</returns>
    public bool AddTo(Span<float> buffer, ReadOnlySpan<float> samples, float targetGain)
    {
        if (IsOver)
            return false;

        // A clip begins softly by itself, and a glide would blunt its attack.
        if (position == 0)
            gain = targetGain;

        var count = loops ? buffer.Length : (int)Math.Min(buffer.Length, length - position);
        var at = (int)(position % length);
        for (var i = 0; i < count; i++)
        {
            if (gain != targetGain)
                gain = Math.Clamp(targetGain, gain - GlideStep, gain + GlideStep);
            buffer[i] += samples[at] * gain;
            at = at + 1 == length ? 0 : at + 1;
        }

        position += count;
        return true;
    }
}
