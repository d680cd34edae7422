namespace Pellory.Game;

/// <summary>The sound player: effects and melody notes under the sound switch, and the music.</summary>
public sealed class AudioService(Contexts contexts) : SceneSingleton<AudioService>
{
    const float MusicVolume = 0.1f;

    AudioSource AS1 = null!, AS5 = null!, HarpAudioSource1 = null!, _musicAS = null!;
    AudioSource[] effectSources = [], harpSources = [];

    public required AudioClip WrongClick { get; init; }
    public required AudioClip CardPlaceClick { get; init; }
    public required AudioClip DeckStart { get; init; }
    public required AudioClip HiddenRemoved { get; init; }
    public required AudioClip Hint { get; init; }
    public required AudioClip CardTo8 { get; init; }
    public required AudioClip Undo { get; init; }
    public required AudioClip CardClicked { get; init; }
    public required AudioClip PanelClicked { get; init; }
    public required AudioClip Win { get; init; }
    public required AudioClip Swip { get; init; }
    public required AudioClip Rate { get; init; }
    public required IReadOnlyList<AudioClip> HarpSounds { get; init; }
    public required AudioClip Music { get; init; }

    /// <summary>Seconds from the start until the music begins.</summary>
    public float delayForMusic { get; init; }

    /// <summary>Plays on the first silent effect source; with none, it cuts off the last.</summary>
    public void PlaySound(AudioClip clip) => Play(FirstSilent(effectSources) ?? AS5, clip);

    /// <summary>Plays only while the first effect source is silent, so that a burst of calls makes one sound.</summary>
    public void PlaySoundOneTime(AudioClip clip)
    {
        if (!AS1.IsPlaying)
            Play(AS1, clip);
    }

    /// <summary>Plays a melody note, letting the earlier ones ring on.</summary>
    public void PlayHarp(int trackNum) => Play(FirstSilent(harpSources) ?? HarpAudioSource1, HarpSounds[trackNum]);

    public void MuteMusic(bool enable) => _musicAS.Volume = enable ? 0 : MusicVolume;

    /// <summary>Silences the whole output, the music too.</summary>
    public void MuteSfxSound(bool enable) => Stage.Audio.Volume = enable ? 0 : 1;

    protected override void Awake()
    {
        base.Awake();
        effectSources = CreateSources(5);
        harpSources = CreateSources(6);
        (AS1, AS5, HarpAudioSource1) = (effectSources[0], effectSources[^1], harpSources[0]);
        _musicAS = new AudioSource(Stage) { Clip = Music, Loops = true, Volume = 0 };
    }

    protected override void Start() => StartRoutine(StartMusic());

    static AudioSource? FirstSilent(AudioSource[] sources) => Array.Find(sources, source => !source.IsPlaying);

    AudioSource[] CreateSources(int count)
    {
        var sources = new AudioSource[count];
        for (var i = 0; i < count; i++)
            sources[i] = new AudioSource(Stage);
        return sources;
    }

    void Play(AudioSource source, AudioClip clip)
    {
        if (!contexts.core.isSfxSoundEnable)
            return;
        source.Clip = clip;
        source.Play();
    }

    IEnumerable<Wait> StartMusic()
    {
        yield return Wait.Seconds(delayForMusic);
        _musicAS.Play();
    }
}
