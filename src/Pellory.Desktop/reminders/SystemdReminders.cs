using System.Globalization;

namespace Pellory.Desktop;

/// <summary>Notifications as timers of the user's systemd that run <c>notify-send</c>, so that they outlive the game.</summary>
/// <param name="run">Runs a program, given first, with its arguments. Calls take effect in order.</param>
sealed class SystemdReminders(Action<string[]> run, TimeProvider time) : INotifications
{
    const string UnitPrefix = "pellory-reminder-";

    int nextId;

    /// <summary>Whether the user has a running systemd and the programs are there to use it.</summary>
    public static bool IsAvailable =>
        OperatingSystem.IsLinux()
        && Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR") is { Length: > 0 } runtime
        && Path.Exists(Path.Combine(runtime, "systemd", "private"))
        && IsInstalled("systemd-run") && IsInstalled("systemctl") && IsInstalled("notify-send");

    public void Initialize()
    {
        // The timers are transient units, for which there is nothing to set up.
    }

    public int Schedule(Notification notification)
    {
        var id = nextId++;
        string[] icon = (notification.LargeIcon ?? notification.SmallIcon) is { } name ? ["--icon=" + Literal(name)] : [];
        run(
        [
            "systemd-run", "--user", "--quiet", "--collect", "--unit=" + Unit(id), "--timer-property=AccuracySec=1s",
            "--on-calendar=" + Calendar(time.GetUtcNow() + notification.Delay, notification.Repeat),
            "--", "notify-send", "--app-name=Pellory", .. icon, "--", Literal(notification.Title), Literal(notification.Body),
        ]);
        return id;
    }

    public void Cancel(int id) => Stop(Unit(id));

    public void CancelAll()
    {
        nextId = 0;
        Stop(UnitPrefix + "*");
    }

    static string Unit(int id) => UnitPrefix + id.ToString(CultureInfo.InvariantCulture);

    /// <summary>A time of day, not a delay: systemd's delays stand still while the computer sleeps.</summary>
    static string Calendar(DateTimeOffset due, NotificationRepeatData repeat) => due.ToString(
        repeat switch
        {
            NotificationRepeatData.EveryMinute => "*-*-* *:*:ss",
            NotificationRepeatData.EveryHour => "*-*-* *:mm:ss",
            NotificationRepeatData.EveryDay => "*-*-* HH:mm:ss",
            NotificationRepeatData.EveryWeek => "ddd *-*-* HH:mm:ss",
            _ => "yyyy-MM-dd HH:mm:ss",
        },
        CultureInfo.InvariantCulture) + " UTC";

    /// <summary>Systemd would read a lone dollar sign as the start of a variable.</summary>
    static string Literal(string text) => text.Replace("$", "$$", StringComparison.Ordinal);

    static bool IsInstalled(string program) => (Environment.GetEnvironmentVariable("PATH") ?? "")
        .Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries)
        .Any(folder => File.Exists(Path.Combine(folder, program)));

    void Stop(string unit) => run(["systemctl", "--user", "--quiet", "stop", unit + ".timer"]);
}
