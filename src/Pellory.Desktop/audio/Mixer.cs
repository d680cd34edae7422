namespace Pellory.Desktop;

/// <summary>Adds up the voices. The game's thread starts them, the sound card's mixes them, and others render the clips.</summary>
sealed class Mixer : IAudioOutput
{
    /// <summary>Up to this level the sum is left as it is; above, it bends towards full scale and never reaches it.</summary>
    const float Knee = 0.7f, Headroom = 0.28f;

    readonly Lock gate = new();
    readonly List<Playback> playbacks = [];
    readonly Dictionary<AudioClip, Task<ReadOnlyMemory<float>>> renderings = [];
    float masterVolume = 1;
    bool isPaused;

    public void Play(int voice, AudioClip clip, float volume, bool loops)
    {
        lock (gate)
        {
            for (var i = playbacks.Count - 1; i >= 0; i--)
            {
                if (playbacks[i].Voice != voice)
                    continue;
                playbacks[i].IsCutOff = true;
                if (playbacks[i].IsOver)
                    playbacks.RemoveAt(i);
            }

            playbacks.Add(new Playback(voice, clip, loops) { Volume = volume });
        }
    }

    public void SetVolume(int voice, float volume)
    {
        lock (gate)
        {
            foreach (var playback in playbacks)
            {
                if (playback.Voice == voice)
                    playback.Volume = volume;
            }
        }
    }

    public void SetMasterVolume(float volume)
    {
        lock (gate)
            masterVolume = volume;
    }

    /// <summary>Fades everything out and holds it where it is.</summary>
    public void SetPaused(bool paused)
    {
        lock (gate)
            isPaused = paused;
    }

    /// <summary>Fills the buffer with the next samples.</summary>
    /// <returns>False for pure silence.</returns>
    public bool Mix(Span<float> buffer)
    {
        buffer.Clear();
        var isAudible = false;
        lock (gate)
        {
            foreach (var playback in playbacks)
            {
                var gain = isPaused || playback.IsCutOff ? 0 : playback.Volume * masterVolume;
                if (gain <= 0 && playback.IsSilent)
                    playback.Skip(isPaused ? 0 : buffer.Length);
                else if (Rendering(playback.Clip) is { IsCompletedSuccessfully: true } rendering)
                    isAudible |= playback.AddTo(buffer, rendering.Result.Span, gain);
            }

            playbacks.RemoveAll(static playback => playback.IsOver);
        }

        if (isAudible)
            Limit(buffer);
        return isAudible;
    }

    static void Limit(Span<float> buffer)
    {
        foreach (ref var sample in buffer)
        {
            if (MathF.Abs(sample) > Knee)
                sample = MathF.CopySign(Knee + Headroom * MathF.Tanh((MathF.Abs(sample) - Knee) / Headroom), sample);
        }
    }

    static Task<ReadOnlyMemory<float>> Render(AudioClip clip) =>
        Task.Factory.StartNew(() => clip.Samples, CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default);

    /// <summary>A clip is rendered when it is first to be heard, so never with the sound off or without a sound card.</summary>
    Task<ReadOnlyMemory<float>> Rendering(AudioClip clip) =>
        renderings.TryGetValue(clip, out var rendering) ? rendering : renderings[clip] = Render(clip);
}
