namespace Pellory.Entities;

/// <summary>Systems that run in the order in which they were added. It is a system itself, so lists nest and run depth first.</summary>
public class Systems : IInitializeSystem, IExecuteSystem, ICleanupSystem
{
    /// <summary>Counts the additions to every list, so that a list whose plan is older than the latest addition plans again.</summary>
    static int additions;

    readonly List<ISystem> children = [];

    // Bound once: an interface call that meets hundreds of classes would be resolved anew for each of them in every frame.
    readonly List<Action> cleanups = [];

    readonly Wakeups wakeups = new();
    Step[] plan = [];
    int plannedAt = -1;

    public IReadOnlyList<ISystem> Children => children;

    public Systems Add(ISystem system)
    {
        children.Add(system);
        Interlocked.Increment(ref additions);

        if (system is ICleanupSystem cleanup)
            cleanups.Add(cleanup.Cleanup);

        return this;
    }

    public void Initialize()
    {
        foreach (var child in children)
            (child as IInitializeSystem)?.Initialize();
    }

    /// <summary>Runs every execute system below this list, depth first, leaving out the reactive ones with nothing collected.</summary>
    public void Execute()
    {
        if (plannedAt != Volatile.Read(ref additions))
            Plan();

        var raised = wakeups.Raised;
        foreach (var step in plan)
        {
            if (step.Slot >= 0)
            {
                if (!raised[step.Slot])
                    continue;

                // Lowered first: what the system collects while it runs is for its next run.
                raised[step.Slot] = false;
            }

            step.Run();
        }
    }

    public void Cleanup() => Run(cleanups);

    public void ActivateReactiveSystems()
    {
        foreach (var child in children)
        {
            (child as IReactiveSystem)?.Activate();
            (child as Systems)?.ActivateReactiveSystems();
        }
    }

    /// <summary>Every reactive system below this list drops what it has collected and stops collecting.</summary>
    public void DeactivateReactiveSystems()
    {
        foreach (var child in children)
        {
            (child as IReactiveSystem)?.Deactivate();
            (child as Systems)?.DeactivateReactiveSystems();
        }
    }

    static void Run(List<Action> steps)
    {
        foreach (var step in steps)
            step();
    }

    /// <summary>Lays the tree out flat, in the order in which it runs. Every reactive system runs at least once after that.</summary>
    void Plan()
    {
        plannedAt = Volatile.Read(ref additions);
        var steps = new List<Step>();
        var slots = 0;
        Lay(this, steps, ref slots);
        plan = [.. steps];
        wakeups.Raised = new bool[slots];
        Array.Fill(wakeups.Raised, true);
    }

    void Lay(Systems list, List<Step> steps, ref int slots)
    {
        foreach (var child in list.children)
        {
            if (child is Systems nested)
                Lay(nested, steps, ref slots);
            else if (child is IWakeable wakeable and IExecuteSystem reactive)
            {
                wakeable.RingOn(wakeups, slots);
                steps.Add(new Step(reactive.Execute, slots++));
            }
            else if (child is IExecuteSystem execute)
                steps.Add(new Step(execute.Execute, -1));
        }
    }

    /// <param name="Slot">The system's flag among the wakeups, or -1 for one that runs in every pass.</param>
    readonly record struct Step(Action Run, int Slot);
}
