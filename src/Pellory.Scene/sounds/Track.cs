namespace Pellory.Scene;

/// <summary>A buffer of samples and the voices that can be added to it. Times are in seconds, pitches in hertz.</summary>
sealed class Track(float[] samples)
{
    const int Rate = AudioClip.SampleRate;

    /// <summary>Long enough to keep an onset from clicking, too short to be heard as a swell.</summary>
    const float Onset = 0.0015f;

    readonly Random noise = new(1);

    public float[] Samples => samples;

    /// <summary>A clip whose loudest sample is <paramref name="peak"/> and which starts and ends in silence.</summary>
    public static AudioClip Clip(string name, float seconds, float peak, Action<Track> compose) => new(name, seconds, samples =>
    {
        var track = new Track(samples);
        compose(track);
        track.FadeOut();
        track.Normalise(peak);
    });

    /// <summary>A sine that dies away, by a factor of e every <paramref name="decay"/> seconds.</summary>
    public void Ring(float at, float pitch, float level, float decay)
    {
        var target = samples.AsSpan(Count(at));
        var length = Math.Min(target.Length, Count(decay * 9));
        var onset = Count(Onset);
        var step = Math.Tau * pitch / Rate;
        var damping = Math.Exp(-1.0 / (decay * Rate));

        // A two-pole resonator: two multiplications a sample where the closed form needs a sine and an exponential.
        double feedback = 2 * damping * Math.Cos(step), loss = damping * damping;
        double previous = 0, current = level * Math.Sin(step);
        for (var i = 1; i < length; i++)
        {
            target[i] += (float)(i < onset ? current * i / onset : current);
            (previous, current) = (current, feedback * current - loss * previous);
        }
    }

    /// <summary>A sine that slides from one pitch to another while it swells and fades.</summary>
    public void Glide(float at, float seconds, float from, float to, float level)
    {
        var target = samples.AsSpan(Count(at), Count(seconds));
        var phase = 0.0;
        for (var i = 0; i < target.Length; i++)
        {
            var progress = (float)i / target.Length;
            phase += Math.Tau * from * Math.Pow(to / from, progress) / Rate;
            target[i] += level * Swell(progress, crest: 0.12f) * (float)Math.Sin(phase);
        }
    }

    /// <summary>Paper: a band of noise that moves from one pitch to another and is loudest at <paramref name="crest"/>, 0 to 1.</summary>
    public void Rustle(float at, float seconds, float from, float to, float level, float crest)
    {
        var target = samples.AsSpan(Count(at), Count(seconds));
        float low = 0, band = 0, softened = 0;
        for (var i = 0; i < target.Length; i++)
        {
            var progress = (float)i / target.Length;
            var tuning = 2 * MathF.Sin(MathF.PI * from * MathF.Pow(to / from, progress) / Rate);
            low += tuning * band;
            band += tuning * (noise.NextSingle() * 2 - 1 - low - 0.9f * band);
            softened += 0.45f * (band - softened);
            target[i] += level * Swell(progress, crest) * softened;
        }
    }

    /// <summary>A plucked string. Its overtones fade faster than its fundamental, the more so the lower the brightness, 0 to 1.</summary>
    public void Pluck(float at, float pitch, float level, float decay, float brightness)
    {
        const float pluckedAt = 0.14f, stiffness = 0.00006f, highest = 7500;
        for (var n = 1; n <= 16 && n * pitch < highest; n++)
        {
            var strength = MathF.Sin(MathF.PI * n * pluckedAt) / MathF.Pow(n, 2.2f - brightness);
            var overtone = n * pitch * MathF.Sqrt(1 + stiffness * (n * n - 1));
            Ring(at, overtone, level * strength, decay / (1 + (n - 1) * (0.8f - 0.55f * brightness)));
        }

        Rustle(at, 0.014f, 2400, 1400, level * 0.25f * brightness, crest: 0.1f);
    }

    /// <summary>A small brass bell.</summary>
    public void Chime(float at, float pitch, float level, float decay)
    {
        Ring(at, pitch, level, decay);
        Ring(at, pitch * 2.01f, level * 0.22f, decay * 0.55f);
        Ring(at, pitch * 2.76f, level * 0.12f, decay * 0.3f);
    }

    /// <summary>A knuckle on wood.</summary>
    public void Knock(float at, float pitch, float level, float decay)
    {
        Ring(at, pitch, level, decay);
        Ring(at, pitch * 1.59f, level * 0.5f, decay * 0.6f);
        Ring(at, pitch * 2.65f, level * 0.3f, decay * 0.35f);
    }

    /// <summary>Adds another track, wrapping at the end, so that the last notes of a loop ring on into its start.</summary>
    public void AddLooped(float at, Track other, float level)
    {
        var start = Count(at);
        var fitting = Math.Min(other.Samples.Length, samples.Length - start);
        Add(other.Samples.AsSpan(0, fitting), samples.AsSpan(start), level);
        Add(other.Samples.AsSpan(fitting), samples, level);
    }

    /// <summary>Puts what is there so far into a tiled room.</summary>
    public void Reverberate(float amount, float decay)
    {
        var echoes = new float[samples.Length];
        var line = new float[samples.Length];
        foreach (var delay in (ReadOnlySpan<int>)[1237, 1433, 1663, 1871, 2083, 2309])
        {
            var gain = MathF.Exp(-delay / (decay * Rate));
            var muffled = 0f;
            line.AsSpan().Clear();
            for (var i = delay; i < samples.Length; i++)
            {
                muffled += 0.5f * (samples[i - delay] + line[i - delay] - muffled);
                line[i] = gain * muffled;
                echoes[i] += line[i];
            }
        }

        Add(echoes, samples, amount / 6);
    }

    /// <summary>Brings the last quarter smoothly down to silence.</summary>
    public void FadeOut()
    {
        var length = samples.Length / 4;
        for (var i = 0; i < length; i++)
            samples[^(i + 1)] *= Smooth((float)i / length);
    }

    public void Normalise(float peak)
    {
        var loudest = 0f;
        foreach (var sample in samples)
            loudest = Math.Max(loudest, Math.Abs(sample));

        foreach (ref var sample in samples.AsSpan())
            sample *= peak / loudest;
    }

    static void Add(ReadOnlySpan<float> source, Span<float> target, float level)
    {
        for (var i = 0; i < source.Length; i++)
            target[i] += source[i] * level;
    }

    static int Count(float seconds) => (int)(seconds * Rate);

    static float Swell(float progress, float crest) =>
        progress < crest ? Smooth(progress / crest) : MathF.Pow((1 - progress) / (1 - crest), 2.5f);

    static float Smooth(float x) => x * x * (3 - 2 * x);
}
