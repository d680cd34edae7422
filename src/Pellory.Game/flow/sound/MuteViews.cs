/*
 * Keeps the mute and unmute controls in step with the two sound switches. SoundView and MusicView
 * each register for the on and off events of their own flag in Start, and both pass the new state
 * to the shared Show.
 */
namespace Pellory.Game;

/// <summary>Two controls in one place, of which the one that would change a sound switch is shown.</summary>
public abstract class MuteView : Behaviour
{
    public required SceneObject MuteObject { get; init; }

    public required SceneObject UnMuteObject { get; init; }

    /// <summary>
    /// Sets both objects in one go so that exactly one is active: with sound on, the mute control
    /// is shown and the unmute control hidden.
    /// </summary>
    protected void Show(bool isOn) => (MuteObject.Active, UnMuteObject.Active) = (isOn, !isOn);
}

public sealed class SoundView(Contexts contexts) : MuteView, ISfxSoundEnableListener, ISfxSoundEnableRemovedListener
{
    public void OnSfxSoundEnable(CoreEntity entity) => Show(isOn: true);

    public void OnSfxSoundEnableRemoved(CoreEntity entity) => Show(isOn: false);

    protected override void Start()
    {
        var listener = contexts.core.CreateEntity();
        listener.AddSfxSoundEnableListener(this);
        listener.AddSfxSoundEnableRemovedListener(this);
    }
}

public sealed class MusicView(Contexts contexts) : MuteView, IMusicEnableListener, IMusicEnableRemovedListener
{
    public void OnMusicEnable(CoreEntity entity) => Show(isOn: true);

    public void OnMusicEnableRemoved(CoreEntity entity) => Show(isOn: false);

    protected override void Start()
    {
        var listener = contexts.core.CreateEntity();
        listener.AddMusicEnableListener(this);
        listener.AddMusicEnableRemovedListener(this);
    }
}
