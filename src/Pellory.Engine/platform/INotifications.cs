namespace Pellory.Engine;

/// <summary>Notifications that the system shows later, also when the program has ended. No call fails or waits.</summary>
public interface INotifications
{
    void Initialize();

    /// <returns>The id by which it can be cancelled.</returns>
    int Schedule(Notification notification);

    void Cancel(int id);

    /// <summary>Cancels those of earlier runs too.</summary>
    void CancelAll();
}

/// <summary>What to show, and when. An icon is a name that the system knows, or null for its default.</summary>
public sealed record Notification(
    TimeSpan Delay, string Title, string Body, string? SmallIcon, string? LargeIcon, NotificationRepeatData Repeat);

public enum NotificationRepeatData
{
    None,
    EveryMinute,
    EveryHour,
    EveryDay,
    EveryWeek,
}
