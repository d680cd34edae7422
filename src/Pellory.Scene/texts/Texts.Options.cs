/*
 * Words the settings, the statistics and the choice of themes. Most entries are single phrases,
 * but CardFrontNames is a list whose order carries meaning.
 */
namespace Pellory.Scene;

static partial class Texts
{
    // Whoever looks for their language may not read the current one.
    public static Phrase English => new("English", "English");
    /// <summary>
    /// Both halves are the same, so this text does not change with the language.
    /// </summary>
    public static Phrase Persian => new("فارسی", "فارسی");
    /// <summary>
    /// Both halves hold both words, each starting with its own language: a Caption sets the English
    /// label left to right and the Persian one right to left.
    /// </summary>
    public static Phrase Language => new("Language · زبان", "زبان · Language");

    public static Phrase DrawThreeCards => new("Draw three cards", "کشیدن سه‌تایی ورق");
    /// <summary>
    /// The separate statistics are why there are two labels further down, DrawOne and DrawThree.
    /// </summary>
    public static Phrase DrawThreeExplained => new("A harder game, with statistics of its own", "بازی سخت‌تر، با آمار جداگانه");
    public static Phrase DrawThreeLocked => new("Go to the main menu to change this", "برای تغییر آن به منوی اصلی بروید");
    public static Phrase DrawingThree => new("Three cards at a time", "بازی سه‌تایی");
    public static Phrase TapToMove => new("Move cards with a click", "جابه‌جایی ورق با کلیک");
    public static Phrase ShowTimer => new("Show the timer", "نمایش زمان");
    public static Phrase ExtraAnimations => new("Extra animations", "جلوه‌های تصویری");
    public static Phrase SoundEffects => new("Sound effects", "صدای بازی");
    public static Phrase Music => new("Music", "موسیقی");
    public static Phrase Reminders => new("Reminders", "یادآوری");
    /// <summary>
    /// The Persian names the tilework of Iran and the dastgah of Mahur, terms that the English puts
    /// more simply.
    /// </summary>
    public static Phrase ForPlayersAbroad => new(
        "Patterns after Persian tilework, music in the mode of Mahur", "نقش‌ها از کاشی‌کاری ایران، موسیقی در دستگاه ماهور");

    public static Phrase DrawOne => new("Draw one", "یک‌تایی");
    public static Phrase DrawThree => new("Draw three", "سه‌تایی");
    public static Phrase GamesPlayed => new("Games played", "تعداد بازی‌ها");
    public static Phrase GamesWon => new("Games won", "تعداد بردها");
    public static Phrase WinRate => new("Win rate", "درصد برد");
    public static Phrase FastestWin => new("Fastest win", "سریع‌ترین برد");
    public static Phrase FewestMoves => new("Fewest moves", "کمترین حرکت");
    public static Phrase AverageTime => new("Average time", "میانگین زمان");
    public static Phrase TotalTime => new("Total time", "کل زمان بازی");

    public static Phrase CardFronts => new("Faces", "روی ورق");
    public static Phrase CardBacks => new("Backs", "پشت ورق");
    public static Phrase Wallpapers => new("Tables", "زمینه");
    /// <summary>
    /// The names have no keys, so their position alone ties them to the card fronts: index 0 is
    /// Classic, 1 Persian, 2 Large print. Each read builds a new array, so a change made to one is
    /// lost on the next read.
    /// </summary>
    public static Phrase[] CardFrontNames => [new("Classic", "کلاسیک"), new("Persian", "ایرانی"), new("Large print", "درشت")];
    /// <summary>
    /// ChoiceTile.AddLock sets this on one line beside the video icon, in the tile's width less
    /// Space.Small and two insets of 44, so a longer wording may not fit.
    /// </summary>
    public static Phrase WatchToUnlock => new("Unlock", "باز کردن");
}
