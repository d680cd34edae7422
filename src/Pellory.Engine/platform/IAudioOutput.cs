namespace Pellory.Engine;

/// <summary>The loudspeaker: a mix of numbered voices, each playing one clip.</summary>
public interface IAudioOutput
{
    /// <summary>Starts the clip on the voice, in place of what that was playing.</summary>
    void Play(int voice, AudioClip clip, float volume, bool loops);

    void SetVolume(int voice, float volume);

    void SetMasterVolume(float volume);
}
