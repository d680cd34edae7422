using Pellory.Scene;
using Pellory.Testing;

namespace Pellory.Game.Tests;

public sealed class ReminderTests
{
    [Theory]
    [InlineData(21, 30, 1800)]
    [InlineData(21, 59, 60)]
    [InlineData(22, 0, 86400)]
    [InlineData(23, 30, 81000)]
    [InlineData(0, 0, 79200)]
    public void Leaving_schedules_one_reminder_for_ten_in_the_evening_and_a_weekly_one(int hour, int minute, int delay)
    {
        var game = new HeadlessGame();
        game.Application.LocalTime = new(hour, minute, 45);

        game.Stage.Pause();
        game.Stage.AnnounceQuit();

        Assert.Equal(
            [(delay, NotificationRepeatData.None), (604800, NotificationRepeatData.EveryWeek)],
            game.Notifications.Pending.Values.Select(reminder => ((int)reminder.Delay.TotalSeconds, reminder.Repeat)));
    }

    [Fact]
    public void Reminders_follow_the_language_and_the_switch_and_end_with_the_return()
    {
        var game = new HeadlessGame(new HeadlessOptions
        {
            Prepare = machine => machine.Notifications.Schedule(new(default, "From the last run", "", null, null, default)),
        });
        var titles = game.Notifications.Pending.Values.Select(reminder => reminder.Title);
        Assert.Empty(titles);

        game.Stage.Pause();
        Assert.Equal([Texts.DailyReminderTitle.Persian, Texts.WeeklyReminderTitle.Persian], titles);

        game.Stage.Resume();
        Assert.Empty(titles);

        game.Actions.OnSettingsLanguageClickedActionInvoke(0);
        game.Stage.Pause();
        Assert.Equal([Texts.DailyReminderTitle.English, Texts.WeeklyReminderTitle.English], titles);

        game.Stage.Resume();
        game.Actions.OnSettingNotificationClickedActionInvoke(false);
        game.Stage.AnnounceQuit();
        Assert.Empty(titles);
    }
}
