/*
 * Carries the player's settings between sessions. At initialization one system reads the stored
 * texts into the core context; after that, reactive systems write a setting back when its
 * component changes. Loading and storing a switch go through the same StoredSwitch, so both sides
 * agree on the key.
 */
namespace Pellory.Game;

/// <summary>Loads and stores the language and the switches, apart from the two of <see cref="SoundFeature"/>.</summary>
sealed class SettingsFeature : Feature
{
    public SettingsFeature(Contexts contexts)
    {
        Add(new SetPrefsForSettingsClickToMoveSystem(contexts));
        Add(new SetPrefsForSettingsCurrentLanguageSystem(contexts));
        Add(new SetPrefsForSettingsExtraAnimationSystem(contexts));
        Add(new SetPrefsForSettingsShowTimerSystem(contexts));
        Add(new SetPrefsForSettingsTrippleDrawSystem(contexts));
        Add(new SetPrefsForSettingsNotificationAllowedSystem(contexts));
        Add(new LoadSettingsStatesOnInitializeSystem(contexts));
    }
}

/// <summary>
/// Writes the flag as the text of a bool, which bool.TryParse in StoredSwitch.Load reads back.
/// </summary>
sealed class SetPrefsForSettingsClickToMoveSystem(Contexts contexts) : StoreSwitchSystem(contexts, StoredSwitch.MoveWithClick);

sealed class SetPrefsForSettingsCurrentLanguageSystem(Contexts contexts)
    : StoreValueSystem<GameLanguages>(contexts, CoreMatcher.CurrentLanguage)
{
    /// <summary>
    /// The stored text is the enum member's name. Renaming English would leave older stored texts
    /// unrecognized, and those players would start in Persian.
    /// </summary>
    protected override void Write(ISaveLoadService store, GameLanguages language) =>
        store.PrefsSetString(PrefsKeys.GetSettingsCurrentLanguageKey, language.ToString());
}

sealed class SetPrefsForSettingsExtraAnimationSystem(Contexts contexts) : StoreSwitchSystem(contexts, StoredSwitch.ExtraAnimation);

sealed class SetPrefsForSettingsShowTimerSystem(Contexts contexts) : StoreSwitchSystem(contexts, StoredSwitch.ShowTimer);

sealed class SetPrefsForSettingsTrippleDrawSystem(Contexts contexts) : StoreSwitchSystem(contexts, StoredSwitch.TrippleCardDraw);

sealed class SetPrefsForSettingsNotificationAllowedSystem(Contexts contexts)
    : StoreSwitchSystem(contexts, StoredSwitch.NotificationAllowed);

sealed class LoadSettingsStatesOnInitializeSystem(Contexts contexts) : IInitializeSystem
{
    public void Initialize()
    {
        // A missing or unreadable text gives the switch its default: off for TrippleCardDraw, on
        // for the other four.
        StoredSwitch.ShowTimer.Load(contexts);
        StoredSwitch.MoveWithClick.Load(contexts);
        StoredSwitch.ExtraAnimation.Load(contexts);
        StoredSwitch.TrippleCardDraw.Load(contexts);
        StoredSwitch.NotificationAllowed.Load(contexts);

        // Only the exact text "English" selects English; a first start, with nothing stored, gives
        // Persian.
        var isEnglish = contexts.Store.PrefsGetString(PrefsKeys.GetSettingsCurrentLanguageKey) == nameof(GameLanguages.English);
        contexts.core.ReplaceCurrentLanguage(isEnglish ? GameLanguages.English : GameLanguages.Persian);
    }
}
