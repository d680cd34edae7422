/*
 * Adds the screens for statistics, themes, settings and language, and binds the buttons and
 * figures that belong to them. AddOptions needs the table, bar, menu and win screen to exist
 * already. AddLanguageQuestion is separate: the constructor calls it later, after the online
 * notices, which puts that screen above them. OpenOnClick is also used for the leaderboard, reset
 * and stuck screens.
 */
using Pellory.Game;

namespace Pellory.Scene;

public sealed partial class PelloryScene
{
    internal SettingsScreen Settings { get; private set; } = null!;

    internal StatisticsScreen Statistics { get; private set; } = null!;

    internal ThemesScreen Themes { get; private set; } = null!;

    internal LanguageScreen Language { get; private set; } = null!;

    /// <summary>The screens that open from the menu and the table, and the figures that the banner and the win panel show.</summary>
    void AddOptions(SceneObject canvas)
    {
        Statistics = canvas.Add(new StatisticsScreen(wiring));
        // The config service must be on startUp first, so the constructor has to run
        // AttachServices before AddOptions.
        Themes = canvas.Add(new ThemesScreen(wiring, startUp.Get<SceneGameConfigService>()!));
        Settings = canvas.Add(new SettingsScreen(wiring));

        OpenOnClick(Menu.Statistics, Statistics);
        OpenOnClick(Menu.Themes, Themes);
        OpenOnClick(Controls.Themes, Themes);
        OpenOnClick(Menu.Settings, Settings);
        OpenOnClick(Controls.Settings, Settings);

        Settings.View.TrippleDrawObjects.Add(Menu.DrawThreeNote);
        Table.Attach(new TrippleCardDrawView(Contexts) { SingleDrawDestinationsRenderer = Table.WastePlace });
        Table.Attach(new TrippleDrawWasteMarkView(Contexts) { Mark = Table.TrippleDrawWastePlace });
        // Only the bar's scoreboard is bound to the views; the win panel's goes to
        // FiguresOfTheGame below, together with the bar's.
        BindScoreboards(Controls.Scoreboard);
        Win.Attach(new WinScreen.FiguresOfTheGame(Win.Panel, Controls.Scoreboard, Win.Scoreboard));
        startUp.Attach(new TimerView(Contexts) { timerText = Controls.Countdown });
        AttachReminders();
    }

    /// <summary>The button also tells the drawing which screen it opens, so that the screen is painted while it is pointed at.</summary>
    static void OpenOnClick(Button button, Dialog screen)
    {
        button.Clicked += screen.Open;
        button.Opens = screen;
    }

    void AddLanguageQuestion(SceneObject canvas) => Language = canvas.Add(new LanguageScreen(wiring));

    /// <summary>
    /// Lets one view drive several boards: each view gets a list of matching labels, one per board.
    /// The move labels are added to the view of Statistics instead, so that screen must be built
    /// first.
    /// </summary>
    void BindScoreboards(params Scoreboard[] boards)
    {
        startUp.Attach(new GameTimerView(Contexts) { timerTexts = [.. boards.Select(board => board.Time)] });
        startUp.Attach(new MatchCounterView(Contexts)
        {
            SingleDrawMatchCounterTexts = [.. boards.Select(board => board.SingleDrawWins)],
            TrippleDrawMatchCounterTexts = [.. boards.Select(board => board.TrippleDrawWins)],
        });
        Statistics.View.MoveCounterTexts.AddRange(boards.Select(board => board.Moves));
    }

    /// <summary>
    /// Both languages are handed over at once, as plain strings, so what is passed does not depend
    /// on the language in use while the scene is built.
    /// </summary>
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
