namespace Pellory.Engine;

/// <summary>Plays one clip at a time. Whether it is playing follows from game time, so it is the same with no sound card.</summary>
public sealed class AudioSource(Stage stage)
{
    readonly int voice = stage.Audio.AddVoice();
    double endTime;

    public AudioClip? Clip { get; set; }

    public bool Loops { get; init; }

    public float Volume
    {
        get;
        set => stage.Audio.Output.SetVolume(voice, field = value);
    } = 1;

    public bool IsPlaying => stage.Clock.Time < endTime;

    /// <summary>Starts the clip from its beginning, cutting off what was playing.</summary>
    public void Play()
    {
        if (Clip is null)
            return;
        endTime = Loops ? double.PositiveInfinity : stage.Clock.Time + Clip.Seconds;
        stage.Audio.Output.Play(voice, Clip, Volume, Loops);
    }
}
