namespace Pellory.Engine;

/// <summary>Hands each source a voice of the output, and holds the volume of them all.</summary>
public sealed class AudioMixer(IAudioOutput output)
{
    int voices;

    public float Volume
    {
        get;
        set => Output.SetMasterVolume(field = value);
    } = 1;

    internal IAudioOutput Output { get; } = output;

    internal int AddVoice() => voices++;
}
