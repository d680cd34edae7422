/*
 * Words the ads, the promotion of the studio's games and the request for a rating. The properties
 * build their Phrase anew on each read, with English first and Persian second; both are plain
 * strings, so swapping them would compile and show the wrong language. Caption.Show splits a
 * Phrase over its two labels.
 */
namespace Pellory.Scene;

static partial class Texts
{
    /// <summary>
    /// The Persian calls this a sample ad, and the next one a sample video, so the halves are not
    /// literal translations.
    /// </summary>
    public static Phrase HouseAd => new("House ad", "آگهی نمونه");
    public static Phrase HouseVideo => new("House video", "ویدیوی نمونه");
    public static Phrase NoAdNetwork =>
        new("This is a stand-in: no ad network is connected.", "شبکهٔ تبلیغاتی وصل نیست و این تنها یک نمونه است.");
    /// <summary>
    /// Matches StandInAdmob, where a video that was not watched closes without raising Rewarded.
    /// </summary>
    public static Phrase WatchToTheEnd => new("Watch to the end to get your reward.", "برای گرفتن جایزه تا پایان تماشا کنید.");
    public static Phrase Advertisement => new("Advertisement", "آگهی");
    public static Phrase OwnBanner => new("From our studio", "از استودیوی ما");
    public static Phrase ClickToLearnMore => new("Click the picture to learn more.", "برای آشنایی بیشتر روی تصویر کلیک کنید.");
    public static Phrase VideoOnItsWay => new("The video is still loading. Please wait.", "ویدیو در حال دریافت است؛ کمی صبر کنید.");
    public static Phrase PressAgainToQuit => new("Press Esc again to quit.", "برای خروج دوباره کلید Esc را بزنید.");

    public static Phrase WatchVideo => new("Watch a video", "دیدن ویدیو");
    public static Phrase DoubleYourWin => new("Double your win", "بردتان را دو برابر کنید");
    public static Phrase DoubleYourWinMessage =>
        new("After a short video, this win counts twice.", "با دیدن یک ویدیوی کوتاه، این برد دو بار حساب می‌شود.");

    public static Phrase Pellory => new("Pellory", "پلوری");
    public static Phrase Tamblet => new("Tamblet", "تمبلت");
    public static Phrase FromOurStudio => new("A card game from our studio", "بازی ورقی از استودیوی ما");
    /// <summary>
    /// A question with its two possible answers in the next two texts; reword the three together.
    /// </summary>
    public static Phrase IsItInstalled => new("Installed?", "نصب شده؟");
    public static Phrase Installed => new("Installed", "نصب شده");
    public static Phrase NotInstalled => new("Not found on this computer", "روی این رایانه پیدا نشد");
    public static Phrase NoStorePage => new("This game has no store page yet.", "این بازی هنوز صفحه‌ای در فروشگاه ندارد.");

    public static Phrase RateUs => new("Rate us", "امتیاز دهید");
    /// <summary>
    /// The line break is part of both halves, so a Caption needs at least two lines of room: its
    /// height is the style's line height times its lines argument, which is 1 by default.
    /// </summary>
    public static Phrase RateUsMessage => new(
        "How do you like Pellory?\nAny vote lights the star on your menu.",
        "پلوری را چقدر دوست دارید؟\nبا هر رأیی، ستارهٔ منوی شما روشن می‌شود.");
    public static Phrase SubmitVote => new("Submit", "ثبت رأی");
    public static Phrase ThankYou => new("Thank you!", "سپاسگزاریم!");
    /// <summary>
    /// Confirms what RateUsMessage promises, that any vote lights the star, so the two must agree.
    /// </summary>
    public static Phrase ThankYouMessage => new("The star on your menu is now lit.", "ستارهٔ منوی شما روشن شد.");
    public static Phrase BackToMenu => new("Back to the menu", "بازگشت به منو");
}
