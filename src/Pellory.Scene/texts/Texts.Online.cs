/*
 * Words the leaderboards, the player's name, updates, messages and the reset of statistics. The
 * phrases are built on each read, while PersianStandIns is a dictionary built once, which maps
 * English strings that are stored and sent to what a Persian reader sees. Its keys come from the
 * constants and properties that own those strings, so a lookup needs the exact English text. It
 * reads NamePlaceholder while it is being built, which works in any order because that property is
 * computed.
 */
using Pellory.Game;

namespace Pellory.Scene;

static partial class Texts
{
    public static Phrase BoardWins => new("Most wins", "بیشترین برد");
    /// <summary>
    /// The threshold is written out twice, as 20 and as ۲۰. A change to the rule must reach both
    /// halves.
    /// </summary>
    public static Phrase BoardWinRate => new("Win rate in percent, from 20 wins", "درصد برد، از ۲۰ برد به بالا");
    public static Phrase BoardFastest => new("Fastest win", "سریع‌ترین برد");
    public static Phrase BoardFewestMoves => new("Fewest moves in a win", "برد با کمترین حرکت");
    public static Phrase BoardGames => new("Most games played", "بیشترین تعداد بازی");
    public static Phrase BoardTime => new("Most time played", "بیشترین زمان بازی");
    /// <summary>
    /// This and the next two are shorter than the board titles on the same subjects: "Most games
    /// played" becomes "Games".
    /// </summary>
    public static Phrase PageFastest => new("Fastest", "سرعت");
    public static Phrase PageGames => new("Games", "بازی‌ها");
    public static Phrase PageTime => new("Play time", "زمان بازی");
    public static Phrase You => new("You", "شما");
    public static Phrase EmptyBoard => new("Nobody is on this board yet.", "هنوز کسی در این جدول نیست.");
    /// <summary>
    /// For a board whose one entry is the player's own; EmptyBoard is for a board with no entry.
    /// </summary>
    public static Phrase OnlyYouOnBoard => new("Nobody else is on this board yet.", "هنوز کس دیگری در این جدول نیست.");
    public static Phrase ThisComputerOnly => new(
        "These boards show this computer only.",
        "این جدول‌ها فقط بازی‌های همین رایانه را نشان می‌دهند.");
    public static Phrase LoadingBoards => new("Loading the leaderboards…", "در حال دریافت جدول‌ها…");
    /// <summary>
    /// Says where the refresh button is, as BoardsFailedHelp does, so moving that button means
    /// rewording both.
    /// </summary>
    public static Phrase LoadingBoardsHelp => new(
        "If nothing comes, try the refresh button above.",
        "اگر خبری نشد، دکمهٔ تازه‌سازی را در بالا بزنید.");
    public static Phrase BoardsFailed => new("The leaderboards could not be loaded", "جدول‌ها دریافت نشد");
    public static Phrase BoardsFailedHelp => new(
        "Try the refresh button above in a little while.",
        "کمی بعد دکمهٔ تازه‌سازی را در بالا بزنید.");
    public static Phrase Connecting => new("Connecting…", "در حال اتصال…");
    public static Phrase ConnectingMessage => new(
        "The leaderboards come as soon as the game reaches the server.",
        "به‌محض اینکه بازی به سرور وصل شود، جدول‌ها نمایش داده می‌شوند.");
    public static Phrase Offline => new("You are offline", "آفلاین هستید");
    /// <summary>
    /// Tells the player that play goes on offline and that statistics are sent later, so it depends
    /// on their being kept locally until then.
    /// </summary>
    public static Phrase OfflineMessage => new(
        "The game connects when it starts. Play on: your statistics are kept on this computer, and will be sent later.",
        "بازی هنگام باز شدن به سرور وصل می‌شود. با خیال راحت بازی کنید؛ آمارتان در همین رایانه می‌ماند و بعداً فرستاده می‌شود.");
    public static Phrase Refreshing => new("Refreshing…", "در حال تازه‌سازی…");
    public static Phrase Refreshed => new("Up to date", "به‌روز شد");

    public static Phrase YourName => new("Your name", "نام شما");
    public static Phrase NameOnBoards => new("Your name on the boards", "نام شما در جدول‌ها");
    public static Phrase NamePrompt => new("How should the leaderboards show you?", "با چه نامی در جدول‌ها دیده شوید؟");
    /// <summary>
    /// The English is the very string that PlayerNames.Unchosen holds, so the prompt and the name
    /// of a player who has not chosen one cannot drift apart. The Persian half also serves as that
    /// name's translation in PersianStandIns.
    /// </summary>
    public static Phrase NamePlaceholder => new(PlayerNames.Unchosen, "نام خود را بنویسید");
    /// <summary>
    /// The limits are typed into both halves, in Latin and in Persian digits, so they must be
    /// edited by hand when the accepted length changes.
    /// </summary>
    public static Phrase NameLimits => new("3 to 25 characters, in Persian or Latin letters", "۳ تا ۲۵ حرف، فارسی یا لاتین");
    public static Phrase NameRefused => new(
        "Your new name was not accepted. Try another.",
        "نام تازه پذیرفته نشد. نام دیگری را امتحان کنید.");
    public static Phrase PlayerId => new("Player ID", "شناسهٔ بازیکن");

    /// <summary>How a Persian reader sees the texts that stand in for a name or a time, which are stored and sent in English.</summary>
    public static IReadOnlyDictionary<string, string> PersianStandIns { get; } = new Dictionary<string, string>
    {
        [PlayerNames.Unchosen] = NamePlaceholder.Persian,
        [PlayerNames.Guest] = "بازیکن مهمان",
        // Under the heading "زمان", as "Timer is off" stands under "Time".
        [GameTimerView.TimerOff] = "خاموش",
    };
    public static Phrase SaveName => new("Save", "ذخیره");

    public static Phrase UpdateRequired => new("Update required", "به‌روزرسانی لازم است");
    /// <summary>
    /// Says that this version cannot be played, whereas UpdateAvailableMessage only asks, with
    /// UpdateLater as a way to decline.
    /// </summary>
    public static Phrase UpdateRequiredMessage => new(
        "This version of Pellory is too old to play. Please get the new one.",
        "این نسخهٔ بازی قدیمی شده است. برای ادامه، نسخهٔ تازه را دریافت کنید.");
    public static Phrase UpdateAvailable => new("New version", "نسخهٔ تازه");
    public static Phrase UpdateAvailableMessage => new(
        "A new version of Pellory is ready. Would you like to get it now?",
        "نسخهٔ تازهٔ بازی آماده است. همین حالا آن را دریافت می‌کنید؟");
    public static Phrase GetUpdate => new("Update", "به‌روزرسانی");
    public static Phrase UpdateLater => new("Later", "بعداً");
    public static Phrase QuitGame => new("Quit", "خروج");

    public static Phrase AdminMessage => new("A message for you", "پیامی برای شما");
    public static Phrase Understood => new("OK", "باشد");

    public static Phrase NoInternet => new("No connection", "اتصال برقرار نیست");
    /// <summary>
    /// Explains why a reset needs a connection: statistics erased only on this computer would still
    /// exist on the server.
    /// </summary>
    public static Phrase NoInternetMessage => new(
        "Your statistics are also kept online, so a reset only lasts if it reaches the server. Please try again when you are connected.",
        "آمار شما روی سرور هم نگه داشته می‌شود و بدون اتصال برای همیشه پاک نمی‌شود. پس از وصل شدن دوباره امتحان کنید.");
    public static Phrase ConnectionLost => new("The connection was lost", "اتصال قطع شد");

    public static Phrase ResetStatistics => new("Reset statistics", "پاک کردن آمار");
    public static Phrase ResetQuestion => new("Reset statistics?", "آمار پاک شود؟");
    /// <summary>
    /// Names the full reach of a reset: both draw modes, on this computer and online. If a reset
    /// comes to cover more or less, this warning must change with it.
    /// </summary>
    public static Phrase ResetMessage => new(
        "Your wins, games, times and records in both draw modes will be erased, here and online. This cannot be undone.",
        "بردها، بازی‌ها، زمان‌ها و رکوردهای شما در هر دو حالت، هم اینجا و هم روی سرور، پاک می‌شود. این کار برگشت ندارد.");
    /// <summary>
    /// The Persian is a command to erase, plainer than the noun phrase of ResetStatistics, since
    /// this confirms the act.
    /// </summary>
    public static Phrase ConfirmReset => new("Reset", "پاک کن");
    public static Phrase CancelReset => new("Cancel", "انصراف");
}
