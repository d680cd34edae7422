/*
 * Pushes the state of the core context onto the settings screen, in that direction only. Start
 * registers the view as listener on one new entity, and the context's events then arrive at the
 * On... methods, which set the toggles through Turn and the visibility of objects through Show.
 * Draw mode and music have a second effect besides their toggles, so they go through ShowDrawMode
 * and PlayMusic. The arrival of an internet connection starts the country lookup that decides
 * whether the blocked items are visible.
 */
namespace Pellory.Game;

/// <summary>Mirrors the switches on the settings screen, gives the music its volume, and hides the items that are not for Iran.</summary>
public sealed class SettingsView(Contexts contexts, string geolocationAddress) : Behaviour,
    ICurrentLanguageListener,
    IExtraAnimationListener, IExtraAnimationRemovedListener,
    IMoveWithClickListener, IMoveWithClickRemovedListener,
    IShowTimerListener, IShowTimerRemovedListener,
    ITrippleCardDrawListener, ITrippleCardDrawRemovedListener,
    ISfxSoundEnableListener, ISfxSoundEnableRemovedListener,
    INotificationAllowedListener, INotificationAllowedRemovedListener,
    IMusicEnableListener, IMusicEnableRemovedListener,
    IInternetAvailableListener, IInternetAvailableRemovedListener
{
    /// <summary>
    /// Each switch has a list, so several toggles can mirror the same state. A list left empty
    /// makes its handlers do nothing.
    /// </summary>
    public List<Toggle> ExtraAnimation { get; } = [];
    public List<Toggle> MoveWithClickToggle { get; } = [];
    public List<Toggle> ShowTimerToggle { get; } = [];
    public List<Toggle> TrippleDrawToggle { get; } = [];
    public List<Toggle> SFXToggle { get; } = [];
    public List<Toggle> NotificationToggle { get; } = [];
    public List<Toggle> MusicToggle { get; } = [];

    /// <summary>Shown only while three cards are drawn.</summary>
    public List<SceneObject> TrippleDrawObjects { get; } = [];

    /// <summary>Hidden while the player is known to be in Iran.</summary>
    public List<SceneObject> IpBlocks { get; } = [];

    /// <summary>Asks where the player is. Without a usable answer nothing changes.</summary>
    public void GetJsonData() => Geolocation.Ask(Machine, geolocationAddress, country => Show(IpBlocks, country != "Iran"));

    /// <summary>The screen's texts follow the language by themselves.</summary>
    public void OnCurrentLanguage(CoreEntity entity, GameLanguages value)
    {
    }

    public void OnExtraAnimation(CoreEntity entity) => Turn(ExtraAnimation, true);

    public void OnExtraAnimationRemoved(CoreEntity entity) => Turn(ExtraAnimation, false);

    public void OnMoveWithClick(CoreEntity entity) => Turn(MoveWithClickToggle, true);

    public void OnMoveWithClickRemoved(CoreEntity entity) => Turn(MoveWithClickToggle, false);

    public void OnShowTimer(CoreEntity entity) => Turn(ShowTimerToggle, true);

    public void OnShowTimerRemoved(CoreEntity entity) => Turn(ShowTimerToggle, false);

    public void OnTrippleCardDraw(CoreEntity entity) => ShowDrawMode(true);

    public void OnTrippleCardDrawRemoved(CoreEntity entity) => ShowDrawMode(false);

    public void OnSfxSoundEnable(CoreEntity entity) => Turn(SFXToggle, true);

    public void OnSfxSoundEnableRemoved(CoreEntity entity) => Turn(SFXToggle, false);

    public void OnNotificationAllowed(CoreEntity entity) => Turn(NotificationToggle, true);

    public void OnNotificationAllowedRemoved(CoreEntity entity) => Turn(NotificationToggle, false);

    public void OnMusicEnable(CoreEntity entity) => PlayMusic(true);

    public void OnMusicEnableRemoved(CoreEntity entity) => PlayMusic(false);

    /// <summary>
    /// Asks again whenever the connection is reported. The answer comes through a callback: "Iran"
    /// hides the items, another country name shows them.
    /// </summary>
    public void OnInternetAvailable(CoreEntity entity) => GetJsonData();

    /// <summary>
    /// Offline the country counts as unknown, so items hidden by an earlier answer come back.
    /// </summary>
    public void OnInternetAvailableRemoved(CoreEntity entity) => Show(IpBlocks, true);

    protected override void Start()
    {
        // A flag going on and a flag going off are separate events, so a switch needs both
        // registrations; with only the first, its toggles would stay on after the flag is removed.
        // Nothing here reads the current flags: the toggles get their state from the first event
        // after registration, which StoredSwitch.Load provokes even for a switch that ends up off.
        var listener = contexts.core.CreateEntity();
        listener.AddCurrentLanguageListener(this);
        listener.AddExtraAnimationListener(this);
        listener.AddExtraAnimationRemovedListener(this);
        listener.AddMoveWithClickListener(this);
        listener.AddMoveWithClickRemovedListener(this);
        listener.AddShowTimerListener(this);
        listener.AddShowTimerRemovedListener(this);
        listener.AddTrippleCardDrawListener(this);
        listener.AddTrippleCardDrawRemovedListener(this);
        listener.AddSfxSoundEnableListener(this);
        listener.AddSfxSoundEnableRemovedListener(this);
        listener.AddNotificationAllowedListener(this);
        listener.AddNotificationAllowedRemovedListener(this);
        listener.AddMusicEnableListener(this);
        listener.AddMusicEnableRemovedListener(this);
        listener.AddInternetAvailableListener(this);
        listener.AddInternetAvailableRemovedListener(this);
    }

    static void Turn(List<Toggle> toggles, bool isOn) => toggles.ForEach(toggle => toggle.IsOn = isOn);

    static void Show(List<SceneObject> items, bool isShown) => items.ForEach(item => item.Active = isShown);

    /// <summary>
    /// Toggles and dependent objects change together here, so that the objects cannot disagree with
    /// the switch shown.
    /// </summary>
    void ShowDrawMode(bool drawsThree)
    {
        Turn(TrippleDrawToggle, drawsThree);
        Show(TrippleDrawObjects, drawsThree);
    }

    /// <summary>
    /// MuteMusic takes the opposite sense of the switch: music on calls MuteMusic(false).
    /// </summary>
    void PlayMusic(bool isOn)
    {
        Turn(MusicToggle, isOn);
        AudioService.instance.MuteMusic(!isOn);
    }
}
