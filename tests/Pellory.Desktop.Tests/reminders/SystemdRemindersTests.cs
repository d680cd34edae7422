/*
 * Checks the command lines that SystemdReminders issues, without starting any process. The
 * constructor hands it commands.Add as the runner, so each command lands in the list as an array
 * of arguments. The clock is fixed, which makes the calendar times exact.
 */
namespace Pellory.Desktop.Tests;

public sealed class SystemdRemindersTests
{
    readonly List<string[]> commands = [];
    readonly SystemdReminders reminders;

    public SystemdRemindersTests() => reminders = new(commands.Add, new SaturdayEvening());

    /// <summary>
    /// The clock stands at Saturday 21:30:15 UTC. 1800 seconds later is 22:00:15 on that date;
    /// 604800 seconds are seven days, so the weekly form names the same weekday and time.
    /// </summary>
    [Theory]
    [InlineData(1800, NotificationRepeatData.None, "2026-12-26 22:00:15 UTC")]
    [InlineData(604800, NotificationRepeatData.EveryWeek, "Sat *-*-* 21:30:15 UTC")]
    public void A_reminder_is_due_by_the_calendar(int delay, NotificationRepeatData repeat, string calendar)
    {
        reminders.Schedule(new(TimeSpan.FromSeconds(delay), "Title", "Body", null, null, repeat));

        Assert.Contains("--on-calendar=" + calendar, commands.Single());
    }

    [Fact]
    public void Texts_stay_texts_and_are_never_read_as_options_or_expanded()
    {
        reminders.Schedule(new(TimeSpan.Zero, "--help", "$HOME; یک دست", "small", null, NotificationRepeatData.None));

        // The last six arguments are the command to run. The "--" keeps the title "--help" from
        // being read as an option, and the doubled dollar sign is systemd's escape for a literal
        // one.
        Assert.Equal(["notify-send", "--app-name=Pellory", "--icon=small", "--", "--help", "$$HOME; یک دست"], commands.Single()[^6..]);
    }

    [Fact]
    public void Cancelling_finds_the_units_and_frees_their_names()
    {
        var reminder = new Notification(TimeSpan.Zero, "Title", "Body", null, null, NotificationRepeatData.None);

        reminders.Schedule(reminder);
        reminders.Cancel(reminders.Schedule(reminder));
        reminders.CancelAll();
        reminders.Schedule(reminder);

        // Argument 4 holds the unit name in scheduling and cancelling commands alike. After
        // CancelAll the numbering starts again at 0.
        Assert.Equal(
            [
                "--unit=pellory-reminder-0", "--unit=pellory-reminder-1", "pellory-reminder-1.timer",
                "pellory-reminder-*.timer", "--unit=pellory-reminder-0",
            ],
            commands.Select(command => command[4]));
    }

    sealed class SaturdayEvening : TimeProvider
    {
        public override DateTimeOffset GetUtcNow() => new(2026, 12, 26, 21, 30, 15, TimeSpan.Zero);
    }
}
