using System.Collections.Concurrent;

namespace Pellory.Engine;

/// <summary>The one way by which other threads hand results to the game.</summary>
/// <param name="posted">Wakes the host's loop, which may be waiting for events, so that what was posted runs in the next frame.</param>
public sealed class MainThreadQueue(Action? posted = null)
{
    readonly ConcurrentQueue<Action> actions = new();

    /// <summary>May be called on any thread.</summary>
    public void Post(Action action)
    {
        actions.Enqueue(action);
        posted?.Invoke();
    }

    /// <summary>Runs what was posted before this call. The host calls it between frames.</summary>
    public void Drain()
    {
        for (var left = actions.Count; left > 0 && actions.TryDequeue(out var action); left--)
            action();
    }
}
