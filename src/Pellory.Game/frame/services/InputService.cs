/*
 * Relays the interface's actions to whoever has subscribed. A control calls an invoker, which runs
 * the matching callback's handlers before it returns. EmitInputServiceSystem adds those handlers
 * when it initialises; a call made before that finds a null callback and is lost, not queued.
 * Arguments pass through unchanged, and only the language is checked here.
 */
namespace Pellory.Game;

/// <summary>The callbacks that the controls raise. A control never touches the entities itself.</summary>
public sealed class InputService : Behaviour, IInputService
{
    /// <summary>
    /// These are plain delegate properties, not events, so subscribers must use +=: an assignment
    /// with = would drop the handlers that are already there.
    /// </summary>
    public Action? OnDeckViewClickedAction { get; set; }
    public Action? OnUndoClickedAction { get; set; }
    public Action? OnGameResetClickedAction { get; set; }
    public Action? OnHintClicked { get; set; }
    public Action? OnResumGameClickedAction { get; set; }
    public Action? OnStartGameClickedAction { get; set; }
    public Action? OnMainMenuClickedAction { get; set; }
    public Action? OnResetStatisticsClickedAction { get; set; }
    /// <summary>
    /// The three choices count differently: a card front by its theme's index, a wallpaper from 0
    /// and a card back from 1.
    /// </summary>
    public Action<int>? OnCardFrontClickedAction { get; set; }
    public Action<int>? OnWallpaperClicked { get; set; }
    public Action<int>? OnCardBackClicked { get; set; }
    public Action<bool>? OnSettingsTrippleCardDrawClickedAction { get; set; }
    public Action<bool>? OnSettingsShowTimerClickedAction { get; set; }
    public Action<bool>? OnSettingsExtraAnimationsClickedAction { get; set; }
    public Action<bool>? OnSettingsClickToMoveClickedAction { get; set; }
    public Action<bool>? OnSettingSFXClickedAction { get; set; }
    public Action<bool>? OnSettingMusicClickedAction { get; set; }
    public Action<bool>? OnSettingNotificationClickedAction { get; set; }
    /// <summary>
    /// Carries the enum rather than the control's integer, so handlers called through the invoker
    /// receive a defined language.
    /// </summary>
    public Action<GameLanguages>? OnSettingsLanguageClickedAction { get; set; }

    public void OnDeckViewClickedActionInvoke() => OnDeckViewClickedAction?.Invoke();
    public void OnUndoClickedActionInvoke() => OnUndoClickedAction?.Invoke();
    public void OnGameResetClickedActionInvoke() => OnGameResetClickedAction?.Invoke();
    public void OnHintClickedInvoke() => OnHintClicked?.Invoke();
    public void OnResumGameClickedActionInvoke() => OnResumGameClickedAction?.Invoke();
    public void OnStartGameClickedActionInvoke() => OnStartGameClickedAction?.Invoke();
    public void OnMainMenuClickedActionInvoke() => OnMainMenuClickedAction?.Invoke();
    /// <summary>
    /// The index is passed on unchecked. EmitInputServiceSystem compares it with the configured
    /// looks and ignores one that matches none.
    /// </summary>
    public void OnCardFrontClickedActionInvoke(int index) => OnCardFrontClickedAction?.Invoke(index);
    public void OnWallpaperClickedInvoke(int index) => OnWallpaperClicked?.Invoke(index);
    /// <summary>
    /// Subtracting 1 here would shift the choice twice, since the subscriber already turns the
    /// number into a position.
    /// </summary>
    public void OnCardBackClickedInvoke(int index) => OnCardBackClicked?.Invoke(index);
    public void OnSettingsTrippleCardDrawClickedActionInvoke(bool isOn) => OnSettingsTrippleCardDrawClickedAction?.Invoke(isOn);
    public void OnSettingsShowTimerClickedActionInvoke(bool isOn) => OnSettingsShowTimerClickedAction?.Invoke(isOn);
    public void OnSettingsExtraAnimationsClickedActionInvoke(bool isOn) => OnSettingsExtraAnimationsClickedAction?.Invoke(isOn);
    public void OnSettingsClickToMoveClickedActionInvoke(bool isOn) => OnSettingsClickToMoveClickedAction?.Invoke(isOn);
    public void OnSettingSFXClickedActionInvoke(bool isOn) => OnSettingSFXClickedAction?.Invoke(isOn);
    public void OnSettingMusicClickedActionInvoke(bool isOn) => OnSettingMusicClickedAction?.Invoke(isOn);
    public void OnSettingNotificationClickedActionInvoke(bool isOn) => OnSettingNotificationClickedAction?.Invoke(isOn);

    public void OnSettingsLanguageClickedActionInvoke(int languageIndex)
    {
        // A cast from an integer to an enum succeeds even for a value without a name, so the check
        // must come first. An undefined index such as -1 calls no handler and leaves the current
        // language as it is.
        if (Enum.IsDefined((GameLanguages)languageIndex))
            OnSettingsLanguageClickedAction?.Invoke((GameLanguages)languageIndex);
    }

    public void OnResetStatisticsClickedActionInvoke() => OnResetStatisticsClickedAction?.Invoke();
}
