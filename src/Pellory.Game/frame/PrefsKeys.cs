/*
 * Names each stored value once, so that the code that loads it and the code that saves it use the
 * same string. A property may be renamed freely, but its string may not: a changed string finds
 * nothing under the new name, and the player's old value is left behind unread.
 */
namespace Pellory.Game;

/// <summary>The keys of the preference store. They are in players' files, so none may be respelled or reused.</summary>
public static class PrefsKeys
{
    /// <summary>
    /// The string usually is the property's name without Get and Key, but not everywhere, so look
    /// it up rather than derive it.
    /// </summary>
    public static string GetPelloryCrossPromotionKey => "PelloryCrossPromotion";
    public static string GetTambletCrossPromotionKey => "TambletCrossPromotion";
    public static string GetCurrentCrossPromotionAppKey => "CurrentCrossPromotionApp";
    public static string GetFirstTimeOpeningTheAppKey => "FirstTimeOpeningTheApp";
    public static string GetSingleDrawMatchCounterKey => "SingleDrawMatchCounter";
    /// <summary>
    /// The spelling Tripple is part of the stored key, here and below.
    /// </summary>
    public static string GetTrippleDrawMatchCounterKey => "TrippleDrawMatchCounter";
    public static string GetAlreadyRewardedFromVoteKey => "AlreadyRewardedFromVote";
    public static string GetLastDrawModeKey => "LastDrawMode";
    public static string GetResumAllowedKey => "ResumAllowed";
    /// <summary>
    /// The string lacks the Draw of the property's name.
    /// </summary>
    public static string GetSettingsTrippleCardDrawKey => "SettingsTrippleCard";
    public static string GetSettingsCurrentLanguageKey => "SettingsCurrentLanguage";
    public static string GetSettingsExtraAnimationKey => "SettingsExtraAnimation";
    public static string GetSettingsShowTimerKey => "SettingsShowTimer";
    public static string GetSettingsClickToMoveKey => "SettingsClickToMove";
    public static string GetSettingsNotificationAllowedKey => "SettingsNotificationAllowed";
    public static string GetSfxSoundKey => "SettingsSfxSoundQuevra";
    /// <summary>
    /// Stays listed so that its string is not taken for a new value, which would then pick up what
    /// old files hold.
    /// </summary>
    public static string GetMusicKey => "MusicEnable"; // Retired.
    /// <summary>
    /// Separate from MusicEnable, so a value stored under that key does not affect this one.
    /// </summary>
    public static string GetMusicKeyNew => "MusicEnableNewKey";
    public static string GetPlayerName => "PlayerName";
    public static string GetLastGameMoveKey => "LastGameMove"; // Retired.
    public static string GetMySingleDrawWinsKey => "MySingleDrawWins"; // Retired.
    public static string GetSingleDrawTotalGamesKey => "MySingleDrawLose"; // Holds the games started, whatever the key says.
    public static string GetSingleDrawFastestTimeKey => "SingleDrawFastestTime";
    public static string GetSingleDrawTotalTimePlayedKey => "SingleDrawTotalTimePlayed";
    public static string GetSingleDrawFewestMoveKey => "SingleDrawFewestMove";
    public static string GetMyTrippleDrawWinsKey => "MyTrippleDrawWins"; // Retired.
    public static string GetTrippleDrawTotalGamesKey => "MyTrippleDrawLose"; // Holds the games started, whatever the key says.
    public static string GetTrippleDrawFastestTimeKey => "TrippleDrawFastestTime";
    public static string GetTrippleDrawTotalTimePlayedKey => "TrippleDrawTotalTimePlayed";
    public static string GetTrippleDrawFewestMoveKey => "TrippleDrawFewestMove";
    public static string GetMoveCounterKey => "MoveCounter";
    /// <summary>
    /// Holds the theme's own index, not its position in the configured list.
    /// </summary>
    public static string GetCurrentCardFrontKey => "CurrentCardFront";
    public static string GetCurrentCardBackKey => "CurrentCardBack";
    public static string GetCurrentWallpaperKey => "CurrentWallpaper";
    /// <summary>
    /// The string is plural where the property is singular, and it holds a list of numbers, unlike
    /// the single number under CurrentWallpaper.
    /// </summary>
    public static string GetAvailableWallpaperKey => "AvailableWallpapers";
    public static string GetAvailableCardBackKey => "AvailableCardBacks";
}
