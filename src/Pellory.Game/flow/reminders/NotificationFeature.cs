/*
 * The three systems do their work through handlers that they attach to the life cycle service at
 * initialization. Leaving the game first cancels what is pending and then schedules a daily and a
 * weekly reminder; resuming cancels them again. SetNotificationSystem holds the common steps, and
 * its subclasses supply the texts and the timing.
 */
namespace Pellory.Game;

/// <summary>Reminds a player who is away to come back: once at ten in the evening, and every week.</summary>
sealed class NotificationFeature : Feature
{
    public NotificationFeature(Contexts contexts, Machine machine)
    {
        // Has to come before the two that schedule: handlers run in the order in which they were
        // attached, and a cancellation that ran last would wipe out the new reminders.
        Add(new CancellPendingNotificationSystem(contexts.meta));
        Add(new SetDailyNotificationInitializeSystem(contexts, machine));
        Add(new SetWeeklyNotificationInitializeSystem(contexts));
    }
}

sealed class CancellPendingNotificationSystem(MetaContext meta) : IInitializeSystem
{
    public void Initialize()
    {
        var cancelAll = LocalNotificationService.instance.CancelAllPendingLocalNotification;
        cancelAll();
        meta.lifeCycleService.Service.OnApplicationResume += cancelAll;

        // Quitting while paused leaves for the second time, and the new reminders must replace those of the pause.
        meta.lifeCycleService.Service.OnApplicationQuit += cancelAll;
    }
}

/// <summary>Schedules a reminder whenever the player leaves, if they allow it.</summary>
abstract class SetNotificationSystem(Contexts contexts) : IInitializeSystem
{
    /// <summary>
    /// Permission, language and test mode are read inside the handler, at the moment of leaving, so
    /// a setting changed during the run counts.
    /// </summary>
    public void Initialize() => contexts.meta.lifeCycleService.Service.OnApplicationQuit += () =>
    {
        // The pending reminders are cancelled by then, so a player who has withdrawn permission is
        // left with none.
        if (!contexts.core.isNotificationAllowed)
            return;

        var service = LocalNotificationService.instance;
        // Any language other than English gets the Persian texts.
        var (title, body) = Texts(service, contexts.core.currentLanguage.value == GameLanguages.English);
        var (delay, repeat) = Timing(service.isNotificationTestMode);
        service.ScheduleLocalNotification(delay, title, body, service.SmallIcon, service.LargeIcon, repeat);
    };

    protected abstract (string Title, string Body) Texts(LocalNotificationService service, bool inEnglish);

    /// <summary>
    /// The seconds count from the moment of leaving to the first showing.
    /// </summary>
    protected abstract (int Seconds, NotificationRepeatData Repeat) Timing(bool isTest);
}

sealed class SetDailyNotificationInitializeSystem(Contexts contexts, Machine machine) : SetNotificationSystem(contexts)
{
    const int DueHour = 22;

    protected override (string, string) Texts(LocalNotificationService service, bool inEnglish) => inEnglish
        ? (service.EnglishDailyNotifTitleString, service.EnglishDailyNotifBodyString)
        : (service.PersianDailyNotifTitleString, service.PersianDailyNotifBodyString);

    protected override (int, NotificationRepeatData) Timing(bool isTest)
    {
        if (isTest)
            return (10, NotificationRepeatData.None);

        var now = machine.Application.LocalTime;
        // From 22:00 on, today's hour has passed and tomorrow's is taken: 21 o'clock gives 1 hour,
        // 22 o'clock gives 24.
        var hours = (now.Hour < DueHour ? DueHour : DueHour + 24) - now.Hour;
        // The minutes already gone are taken off the whole hours. At 21:30 that is 3600 - 1800 =
        // 1800 seconds, at 22:15 it is 86400 - 900 = 85500. The result lies between 60 (21:59) and
        // 86400 (22:00), so it is never zero or negative. Seconds of the current minute are left
        // out.
        var delay = 3600 * hours - 60 * now.Minute;
        machine.Log.Error(FormattableString.Invariant($"this is notification time before sleep{delay}"));
        return (delay, NotificationRepeatData.None);
    }
}

sealed class SetWeeklyNotificationInitializeSystem(Contexts contexts) : SetNotificationSystem(contexts)
{
    const int Week = 7 * 24 * 3600;

    protected override (string, string) Texts(LocalNotificationService service, bool inEnglish) => inEnglish
        ? (service.EnglishWeeklyNotifTitleString, service.EnglishWeeklyNotifBodyString)
        : (service.PersianWeeklyNotifTitleString, service.PersianWeeklyNotifBodyString);

    /// <summary>
    /// The first one is due 604800 seconds after leaving and then repeats weekly. In test mode it
    /// comes once, ten seconds after the daily one.
    /// </summary>
    protected override (int, NotificationRepeatData) Timing(bool isTest) =>
        isTest ? (20, NotificationRepeatData.None) : (Week, NotificationRepeatData.EveryWeek);
}
