namespace Pellory.Game;

/// <summary>One of the player's seven switches: its flag, its key, and its state until the player has touched it.</summary>
sealed record StoredSwitch(FlagMatcher<CoreEntity> Flag, string Key, bool Default = true)
{
    public static readonly StoredSwitch ShowTimer = new(CoreMatcher.ShowTimer, PrefsKeys.GetSettingsShowTimerKey);
    public static readonly StoredSwitch MoveWithClick = new(CoreMatcher.MoveWithClick, PrefsKeys.GetSettingsClickToMoveKey);
    public static readonly StoredSwitch ExtraAnimation = new(CoreMatcher.ExtraAnimation, PrefsKeys.GetSettingsExtraAnimationKey);
    public static readonly StoredSwitch TrippleCardDraw = new(CoreMatcher.TrippleCardDraw, PrefsKeys.GetSettingsTrippleCardDrawKey, false);
    public static readonly StoredSwitch NotificationAllowed =
        new(CoreMatcher.NotificationAllowed, PrefsKeys.GetSettingsNotificationAllowedKey);
    public static readonly StoredSwitch SfxSound = new(CoreMatcher.SfxSoundEnable, PrefsKeys.GetSfxSoundKey);
    public static readonly StoredSwitch Music = new(CoreMatcher.MusicEnable, PrefsKeys.GetMusicKeyNew);

    public void Load(Contexts contexts)
    {
        // Setting it first makes a switch that ends up off raise an event too, so that every view learns its state.
        contexts.core.Set(Flag, true);
        contexts.core.Set(Flag, bool.TryParse(contexts.Store.PrefsGetString(Key), out var isOn) ? isOn : Default);
    }
}

/// <summary>Writes a switch to the preferences whenever it is turned on or off.</summary>
abstract class StoreSwitchSystem(Contexts contexts, StoredSwitch setting)
    : ReactiveSystem<CoreEntity>(contexts.core, Trigger.AddedOrRemoved(setting.Flag))
{
    protected override void Execute(List<CoreEntity> holders) =>
        contexts.Store.PrefsSetString(setting.Key, contexts.core.Has(setting.Flag).ToString());
}
