namespace Pellory.Scene;

/// <summary>Every text of the interface, in one file for each group of screens.</summary>
static partial class Texts
{
    public static Phrase Tagline => new("Klondike patience", "بازی ورق تک‌نفره");
    public static Phrase Resume => new("Resume", "ادامهٔ بازی");
    public static Phrase Start => new("Start", "شروع بازی");
    public static Phrase Statistics => new("Statistics", "آمار");
    public static Phrase Leaderboards => new("Leaderboards", "برترین‌ها");
    public static Phrase Themes => new("Themes", "طرح‌ها");
    public static Phrase Settings => new("Settings", "تنظیمات");
}
