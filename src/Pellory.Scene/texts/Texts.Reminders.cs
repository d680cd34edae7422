/*
 * Gives the daily and the weekly reminder a title and a body each, worded to be read as a pair and
 * so best changed together.
 */
namespace Pellory.Scene;

static partial class Texts
{
    public static Phrase DailyReminderTitle => new("One game before bed?", "یک دست قبل از خواب؟");
    public static Phrase DailyReminderBody => new("The cards are shuffled and waiting for you.", "ورق‌ها بُر خورده‌اند و منتظر شما هستند.");
    public static Phrase WeeklyReminderTitle => new("We have missed you", "دلمان برایتان تنگ شده");
    public static Phrase WeeklyReminderBody => new("Come back for a game and beat your record.", "یک دست بازی کنید و رکوردتان را بشکنید.");
}
