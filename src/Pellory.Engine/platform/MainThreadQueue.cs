using System.Collections.Concurrent;

namespace Pellory.Engine;

/// <summary>The one way by which other threads hand results to the game.</summary>
public sealed class MainThreadQueue
{
    readonly ConcurrentQueue<Action> actions = new();

    /// <summary>May be called on any thread.</summary>
    public void Post(Action action) => actions.Enqueue(action);

    /// <summary>Runs what was posted before this call. The host calls it between frames.</summary>
    public void Drain()
    {
        for (var left = actions.Count; left > 0 && actions.TryDequeue(out var action); left--)
            action();
    }
}
