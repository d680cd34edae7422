using Pellory.Game;

namespace Pellory.Scene;

public sealed partial class PelloryScene
{
    void AttachReminders() => startUp.Attach(new LocalNotificationService
    {
        SmallIcon = "applications-games-symbolic",
        LargeIcon = "applications-games",
        EnglishDailyNotifTitleString = Texts.DailyReminderTitle.English,
        EnglishDailyNotifBodyString = Texts.DailyReminderBody.English,
        EnglishWeeklyNotifTitleString = Texts.WeeklyReminderTitle.English,
        EnglishWeeklyNotifBodyString = Texts.WeeklyReminderBody.English,
        PersianDailyNotifTitleString = Texts.DailyReminderTitle.Persian,
        PersianDailyNotifBodyString = Texts.DailyReminderBody.Persian,
        PersianWeeklyNotifTitleString = Texts.WeeklyReminderTitle.Persian,
        PersianWeeklyNotifBodyString = Texts.WeeklyReminderBody.Persian,
    });
}
