/*
 * Words the warnings about saved data and the labels of the main menu. The warnings tell the
 * player what becomes of their files, so they must stay true to how saving and loading behave.
 */
namespace Pellory.Scene;

/// <summary>Every text of the interface, in one file for each group of screens.</summary>
static partial class Texts
{
    public static Phrase SavingFails => new(
        "Your game is not being saved. The data folder may be full or read-only; the game keeps trying.",
        "بازی شما ذخیره نمی‌شود. شاید پوشهٔ داده‌ها پر باشد یا اجازهٔ نوشتن نداشته باشد؛ بازی همچنان تلاش می‌کند.");
    public static Phrase StillNotSaving => new("Not being saved", "ذخیره نمی‌شود");
    /// <summary>
    /// Promises that the old file is kept, as AccountSetAside does for the leaderboard account.
    /// Code that shows either text must not have deleted that file.
    /// </summary>
    public static Phrase SavedDataSetAside => new(
        "Your saved data could not be read, so the game has started afresh. The old file has been kept.",
        "داده‌های ذخیره‌شدهٔ شما خوانده نشد و بازی از نو شروع شد. فایل قبلی نگه داشته شده است.");
    public static Phrase AccountSetAside => new(
        "Your leaderboard account could not be read, so it has started afresh. The old file has been kept.",
        "اطلاعات حساب شما در جدول‌های برترین‌ها خوانده نشد و از نو شروع شد. فایل قبلی نگه داشته شده است.");

    /// <summary>
    /// The Persian says only that this is a card game for one player, without naming Klondike.
    /// </summary>
    public static Phrase Tagline => new("Klondike patience", "بازی ورق تک‌نفره");
    public static Phrase Resume => new("Resume", "ادامهٔ بازی");
    public static Phrase Start => new("Start", "شروع بازی");
    public static Phrase Statistics => new("Statistics", "آمار");
    public static Phrase Leaderboards => new("Leaderboards", "برترین‌ها");
    public static Phrase Themes => new("Themes", "طرح‌ها");
    public static Phrase Settings => new("Settings", "تنظیمات");
}
