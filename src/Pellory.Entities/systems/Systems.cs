namespace Pellory.Entities;

/// <summary>Systems that run in the order in which they were added. It is a system itself, so lists nest and run depth first.</summary>
public class Systems : IInitializeSystem, IExecuteSystem, ICleanupSystem
{
    readonly List<ISystem> children = [];

    // An addition anywhere below a list makes it plan its passes again.
    readonly List<Systems> parents = [];
    readonly Pass executes = new(
        static system => system is IExecuteSystem execute ? execute.Execute : null, static system => system as IWaitsToExecute);
    readonly Pass cleanups = new(
        static system => system is ICleanupSystem cleanup ? cleanup.Cleanup : null, static system => system as IWaitsToCleanUp);

    public IReadOnlyList<ISystem> Children => children;

    public Systems Add(ISystem system)
    {
        children.Add(system);
        (system as Systems)?.parents.Add(this);
        MarkChanged();
        return this;
    }

    public void Initialize()
    {
        foreach (var child in children)
            (child as IInitializeSystem)?.Initialize();
    }

    /// <summary>Runs every execute system below this list, depth first, leaving out the reactive ones with nothing collected.</summary>
    public void Execute() => executes.Run(this);

    /// <summary>Runs every cleanup system below this list, depth first, leaving out those with nothing to take away.</summary>
    public void Cleanup() => cleanups.Run(this);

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

    void MarkChanged()
    {
        executes.IsOutOfDate = cleanups.IsOutOfDate = true;
        foreach (var parent in parents)
            parent.MarkChanged();
    }

    /// <summary>
    /// One pass over the tree, laid out flat in the order in which it runs. A system that can wait for a cause has a flag among the
    /// wakeups and runs only while it is raised; the others run in every pass. Every system runs at least once after a new plan.
    /// </summary>
    /// <param name="step">What a system does in the pass, bound once: an interface call that meets hundreds of classes would be
    /// resolved anew for each of them in every frame. Null for a system that takes no part.</param>
    /// <param name="waiter">The system, if it waits in this pass for something to come for it.</param>
    sealed class Pass(Func<ISystem, Action?> step, Func<ISystem, IWakeable?> waiter)
    {
        readonly Wakeups wakeups = new();
        Step[] plan = [];

        public bool IsOutOfDate { get; set; } = true;

        public void Run(Systems tree)
        {
            if (IsOutOfDate)
                Plan(tree);

            var raised = wakeups.Raised;
            foreach (var (run, slot) in plan)
            {
                if (slot >= 0)
                {
                    if (!raised[slot])
                        continue;

                    // Lowered first: a cause that comes while the system runs is for its next run.
                    raised[slot] = false;
                }

                run();
            }
        }

        void Plan(Systems tree)
        {
            IsOutOfDate = false;
            var steps = new List<Step>();
            var slots = 0;
            Lay(tree, steps, ref slots);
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
                else if (step(child) is not { } run)
                    continue;
                else if (waiter(child) is { } wakeable)
                {
                    wakeable.RingOn(wakeups, slots);
                    steps.Add(new Step(run, slots++));
                }
                else
                    steps.Add(new Step(run, -1));
            }
        }
    }

    /// <param name="Slot">The system's flag among the wakeups, or -1 for one that runs in every pass.</param>
    readonly record struct Step(Action Run, int Slot);
}
