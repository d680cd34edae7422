/*
 * Holds what the reminder systems need when the player leaves: titles and bodies in two languages,
 * the icon names and the test switch. They pick their texts and call the overload that takes
 * seconds, which goes through the TimeSpan overload to Machine.Notifications. Cancelling goes to
 * the same place directly.
 */
namespace Pellory.Game;

/// <summary>The texts of the two reminders, and the way to the system's notifications.</summary>
public sealed class LocalNotificationService : SceneSingleton<LocalNotificationService>
{
    /// <summary>Makes the reminders due within seconds.</summary>
    public bool isNotificationTestMode { get; init; }

    public required string SmallIcon { get; init; }

    public required string LargeIcon { get; init; }

    public required string PersianDailyNotifTitleString { get; init; }

    public required string PersianDailyNotifBodyString { get; init; }

    public required string PersianWeeklyNotifTitleString { get; init; }

    public required string PersianWeeklyNotifBodyString { get; init; }

    public required string EnglishDailyNotifTitleString { get; init; }

    public required string EnglishDailyNotifBodyString { get; init; }

    public required string EnglishWeeklyNotifTitleString { get; init; }

    public required string EnglishWeeklyNotifBodyString { get; init; }

    /// <summary>
    /// Takes whole seconds counted from the call, so a delay of 10 becomes a TimeSpan of ten
    /// seconds.
    /// </summary>
    public void ScheduleLocalNotification(
        int delay, string title, string body, string smallIcon, string largeIcon, NotificationRepeatData type) =>
        ScheduleLocalNotification(TimeSpan.FromSeconds(delay), title, body, smallIcon, largeIcon, type);

    /// <summary>
    /// Both icon names pass through IconOrNone: an empty name reaches the system as null, meaning
    /// no icon was named. The names themselves must not be null, since their length is read.
    /// </summary>
    public void ScheduleLocalNotification(
        TimeSpan delay, string title, string body, string smallIcon, string largeIcon, NotificationRepeatData type) =>
        Machine.Notifications.Schedule(new(delay, title, body, IconOrNone(smallIcon), IconOrNone(largeIcon), type));

    /// <summary>
    /// CancellPendingNotificationSystem uses this method as a handler of life cycle events, so it
    /// has to stay without parameters and result.
    /// </summary>
    public void CancelAllPendingLocalNotification() => Machine.Notifications.CancelAll();

    public void CancelPendingLocalNotification(int id) => Machine.Notifications.Cancel(id);

    // On awakening, since the game cancels what is pending as soon as it starts.
    protected override void Awake()
    {
        base.Awake();
        Machine.Notifications.Initialize();
    }

    static string? IconOrNone(string name) => name.Length > 0 ? name : null;
}
