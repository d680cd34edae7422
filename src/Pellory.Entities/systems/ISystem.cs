namespace Pellory.Entities;

/// <summary>A piece of behaviour that takes part in one or more passes.</summary>
public interface ISystem;

/// <summary>Runs once, before the first frame.</summary>
public interface IInitializeSystem : ISystem
{
    void Initialize();
}

/// <summary>Runs in every frame.</summary>
public interface IExecuteSystem : ISystem
{
    void Execute();
}

/// <summary>Runs in every frame, after all execute systems.</summary>
public interface ICleanupSystem : ISystem
{
    void Cleanup();
}

/// <summary>Collects changes between its runs, unless it is deactivated.</summary>
public interface IReactiveSystem : IExecuteSystem
{
    void Activate();

    /// <summary>Drops what was collected and stops collecting.</summary>
    void Deactivate();
}
