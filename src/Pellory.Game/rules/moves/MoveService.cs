namespace Pellory.Game;

/// <summary>Runs the rules' delayed actions between passes: one single action and one list at a time, each replacing the last.</summary>
/// <remarks>
/// A list turns drawn cards face up one after another, and until the last has turned, the stored game has some of them face down
/// on the waste, where no card rests so. The store is held meanwhile, so that the draw is saved as one state once it is whole.
/// </remarks>
public sealed class MoveService : SceneSingleton<MoveService>, ILateUpdate
{
    Routine? SingleCR, MultiCR;

    /// <summary>The actions of the latest list that have not run yet.</summary>
    Queue<Action> waiting = [];

    /// <summary>What an action of a list changes is stored only in the pass after it has run.</summary>
    long lastActedFrame = -1;

    /// <summary>After the passes and the routines, as the frame ends, and with it the moment when the store may be kept.</summary>
    public void LateUpdate()
    {
        if (waiting.Count > 0 || lastActedFrame == Stage.Clock.Frame)
            Machine.Preferences.HoldForAFrame();
    }

    public void DoActionWithDelay(float delay, Action action)
    {
        SingleCR?.Stop();
        SingleCR = StartRoutine(WaitThenAct(delay, action));
    }

    /// <summary>
    /// Runs the first action at once and each further one a delay after the one before. What the previous list still had to do
    /// is done at once: its actions finish what the table already shows, such as drawn cards turning up, and dropping one would
    /// leave a card face down on the waste for good.
    /// </summary>
    public void DoActionsWithDelay(float delay, IReadOnlyList<Action> actionList)
    {
        MultiCR?.Stop();
        while (waiting.TryDequeue(out var cutShort))
            cutShort();

        waiting = new(actionList);
        MultiCR = StartRoutine(ActInTurn(delay, waiting));
    }

    /// <summary>Drops whatever has not run yet, for a table that is being cleared.</summary>
    public void CancelActions()
    {
        SingleCR?.Stop();
        MultiCR?.Stop();
        waiting.Clear();
    }

    static IEnumerable<Wait> WaitThenAct(float delay, Action action)
    {
        yield return Wait.Seconds(delay);
        action();
    }

    IEnumerable<Wait> ActInTurn(float delay, Queue<Action> actions)
    {
        while (actions.TryDequeue(out var action))
        {
            action();
            lastActedFrame = Stage.Clock.Frame;
            yield return Wait.Seconds(delay);
        }
    }
}
