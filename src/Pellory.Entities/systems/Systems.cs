namespace Pellory.Entities;

/// <summary>Systems that run in the order in which they were added. It is a system itself, so lists nest and run depth first.</summary>
public class Systems : IInitializeSystem, IExecuteSystem, ICleanupSystem
{
    readonly List<ISystem> children = [];

    // Bound once: an interface call that meets hundreds of classes would be resolved anew for each of them in every frame.
    readonly List<Action> executes = [];
    readonly List<Action> cleanups = [];

    public IReadOnlyList<ISystem> Children => children;

    public Systems Add(ISystem system)
    {
        children.Add(system);
        if (system is IExecuteSystem execute)
            executes.Add(execute.Execute);

        if (system is ICleanupSystem cleanup)
            cleanups.Add(cleanup.Cleanup);

        return this;
    }

    public void Initialize()
    {
        foreach (var child in children)
            (child as IInitializeSystem)?.Initialize();
    }

    public void Execute() => Run(executes);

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
}
