/*
 * Words the table: the headings of its figures, its commands, and the messages for a win or a game
 * that is stuck.
 */
namespace Pellory.Scene;

static partial class Texts
{
    /// <summary>
    /// PersianStandIns words the switched-off timer to follow this heading, so its Persian "خاموش"
    /// relies on "زمان" standing above it.
    /// </summary>
    public static Phrase Time => new("Time", "زمان");
    public static Phrase Moves => new("Moves", "حرکت");
    public static Phrase Wins => new("Wins", "برد");

    /// <summary>
    /// A BarButton gives its caption one line, 110 wide (114 less 4), so a word meant for it must
    /// stay short.
    /// </summary>
    public static Phrase Menu => new("Menu", "منو");
    public static Phrase New => new("New", "جدید");
    public static Phrase Hint => new("Hint", "راهنما");
    public static Phrase Undo => new("Undo", "برگشت");
    public static Phrase AutoWin => new("Finish the game", "تمامش کن");

    public static Phrase YouWon => new("You won!", "آفرین، بردید!");
    public static Phrase NewGame => new("New game", "بازی جدید");
    public static Phrase MainMenu => new("Main menu", "منوی اصلی");

    public static Phrase Stuck => new("Stuck?", "گیر کردید؟");
    /// <summary>
    /// Promises a fresh deal and that the abandoned game is left out of the statistics, both in
    /// return for the video.
    /// </summary>
    public static Phrase StuckMessage => new(
        "Not every deal can be won. Watch a short video to get a fresh deal, and this game won't count against you.",
        "همهٔ دست‌ها بردنی نیستند. با دیدن یک ویدیوی کوتاه دست تازه بگیرید تا این بازی در آمارتان حساب نشود.");
    public static Phrase KeepPlaying => new("Keep playing", "ادامه می‌دهم");
}
