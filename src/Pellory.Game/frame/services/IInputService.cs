namespace Pellory.Game;

/// <summary>The actions of the interface. Controls call the invokers and the game subscribes to the callbacks.</summary>
public interface IInputService
{
    Action? OnDeckViewClickedAction { get; set; }
    Action? OnUndoClickedAction { get; set; }
    Action? OnGameResetClickedAction { get; set; }
    Action? OnHintClicked { get; set; }
    Action? OnResumGameClickedAction { get; set; }
    Action? OnStartGameClickedAction { get; set; }
    Action? OnMainMenuClickedAction { get; set; }
    Action? OnResetStatisticsClickedAction { get; set; }
    Action<int>? OnCardFrontClickedAction { get; set; }
    Action<int>? OnWallpaperClicked { get; set; }
    Action<int>? OnCardBackClicked { get; set; }
    Action<bool>? OnSettingsTrippleCardDrawClickedAction { get; set; }
    Action<bool>? OnSettingsShowTimerClickedAction { get; set; }
    Action<bool>? OnSettingsExtraAnimationsClickedAction { get; set; }
    Action<bool>? OnSettingsClickToMoveClickedAction { get; set; }
    Action<bool>? OnSettingSFXClickedAction { get; set; }
    Action<bool>? OnSettingMusicClickedAction { get; set; }
    Action<bool>? OnSettingNotificationClickedAction { get; set; }
    Action<GameLanguages>? OnSettingsLanguageClickedAction { get; set; }

    void OnDeckViewClickedActionInvoke();
    void OnUndoClickedActionInvoke();
    void OnGameResetClickedActionInvoke();
    void OnHintClickedInvoke();
    void OnResumGameClickedActionInvoke();
    void OnStartGameClickedActionInvoke();
    void OnMainMenuClickedActionInvoke();
    void OnResetStatisticsClickedActionInvoke();

    /// <summary>Takes the theme's own <see cref="PelloryCardsTheme.index"/>.</summary>
    void OnCardFrontClickedActionInvoke(int index);

    /// <summary>Takes the wallpaper's position, counted from 0.</summary>
    void OnWallpaperClickedInvoke(int index);

    /// <summary>Takes the card back's number, counted from 1.</summary>
    void OnCardBackClickedInvoke(int index);

    void OnSettingsTrippleCardDrawClickedActionInvoke(bool isOn);
    void OnSettingsShowTimerClickedActionInvoke(bool isOn);
    void OnSettingsExtraAnimationsClickedActionInvoke(bool isOn);
    void OnSettingsClickToMoveClickedActionInvoke(bool isOn);
    void OnSettingSFXClickedActionInvoke(bool isOn);
    void OnSettingMusicClickedActionInvoke(bool isOn);
    void OnSettingNotificationClickedActionInvoke(bool isOn);

    /// <summary>Takes 0 for English or 1 for Persian, and ignores anything else.</summary>
    void OnSettingsLanguageClickedActionInvoke(int languageIndex);
}
