namespace Pellory.Testing;

/// <summary>A loudspeaker that only remembers.</summary>
public sealed class RecordingAudio : IAudioOutput
{
    readonly Dictionary<int, float> volumes = [];

    /// <summary>Null, the default, records nothing, so that a long run does not grow.</summary>
    public List<(int Voice, AudioClip Clip)>? Played { get; private set; }

    public float MasterVolume { get; private set; } = 1;

    /// <summary>The volume of the looping voice, once it has started.</summary>
    public float? MusicVolume => MusicVoice is { } voice ? volumes[voice] : null;

    int? MusicVoice { get; set; }

    /// <summary>Starts a fresh record and returns it.</summary>
    public List<(int Voice, AudioClip Clip)> Record() => Played = [];

    public void Play(int voice, AudioClip clip, float volume, bool loops)
    {
        volumes[voice] = volume;
        if (loops)
            MusicVoice = voice;
        else
            Played?.Add((voice, clip));
    }

    public void SetVolume(int voice, float volume) => volumes[voice] = volume;

    public void SetMasterVolume(float volume) => MasterVolume = volume;
}
