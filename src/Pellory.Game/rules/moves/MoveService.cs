namespace Pellory.Game;

/// <summary>Runs the rules' delayed actions between passes: one single action and one list at a time, each replacing the last.</summary>
public sealed class MoveService : SceneSingleton<MoveService>
{
    Routine? SingleCR, MultiCR;

    public void DoActionWithDelay(float delay, Action action)
    {
        SingleCR?.Stop();
        SingleCR = StartRoutine(WaitThenAct(delay, action));
    }

    /// <summary>Runs the first action at once and each further one a delay after the one before.</summary>
    public void DoActionsWithDelay(float delay, IReadOnlyList<Action> actionList)
    {
        MultiCR?.Stop();
        MultiCR = StartRoutine(ActInTurn(delay, actionList));
    }

    /// <summary>Drops whatever has not run yet.</summary>
    public void CancelActions()
    {
        SingleCR?.Stop();
        MultiCR?.Stop();
    }

    static IEnumerable<Wait> WaitThenAct(float delay, Action action)
    {
        yield return Wait.Seconds(delay);
        action();
    }

    static IEnumerable<Wait> ActInTurn(float delay, IReadOnlyList<Action> actions)
    {
        foreach (var action in actions)
        {
            action();
            yield return Wait.Seconds(delay);
        }
    }
}
