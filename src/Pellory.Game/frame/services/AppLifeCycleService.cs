namespace Pellory.Game;

/// <summary>Passes on the program's pauses and its end, and finds out by a periodic ping whether the internet can be reached.</summary>
public sealed class AppLifeCycleService : Behaviour, ILifeCycleService
{
    const float SecondsBeforePing = 1;

    // Checks overlap. They are values in one list, not routines of their own, so that an idle game allocates nothing.
    readonly List<Check> checks = [];
    bool hasInternet;

    public required string serverToPing { get; init; }

    public float timeOutTime { get; init; } = 10;

    public float intervalPingTime { get; init; } = 5;

    public bool isInternetConnected { get => hasInternet; set { } }

    /// <summary>Raised by a pause too, since the program may never come back from one.</summary>
    public Action? OnApplicationQuit { get; set; }

    public Action? OnApplicationResume { get; set; }

    public void ApplicationQuit() => Machine.Application.Quit();

    public void AddListienerOnApplicationQuit(Action? action) => OnApplicationQuit += action;

    public void RemoveListienerOnApplicationQuit(Action? action) => OnApplicationQuit -= action;

    protected override void Start()
    {
        StartRoutine(CheckConnection());
        Stage.Paused += RaiseQuit;
        Stage.Quitting += RaiseQuit;
        Stage.Resumed += () => OnApplicationResume?.Invoke();
    }

    void RaiseQuit() => OnApplicationQuit?.Invoke();

    IEnumerable<Wait> CheckConnection()
    {
        var clock = Stage.Clock;
        for (var nextPing = clock.Time + SecondsBeforePing; ;)
        {
            if (clock.Time >= nextPing)
            {
                checks.Add(new Check(Machine.Network.Ping(serverToPing), clock.Time + timeOutTime));
                nextPing += intervalPingTime;
            }

            for (var i = 0; i < checks.Count; i++)
            {
                if (ResultOf(checks[i]) is { } result)
                {
                    hasInternet = result;
                    checks.RemoveAt(i--);
                }
            }

            yield return Wait.NextFrame;
        }
    }

    /// <summary>Null while the check is still waiting.</summary>
    bool? ResultOf(Check check) =>
        !Machine.Network.IsReachable(serverToPing) ? false
        : check.Ping.HasReply ? true
        : Stage.Clock.Time > check.Deadline ? false
        : null;

    readonly record struct Check(IPing Ping, double Deadline);
}
