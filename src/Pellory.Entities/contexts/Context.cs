namespace Pellory.Entities;

/// <summary>The part of a context that does not depend on its entity type: who observes which component, and the spare instances.</summary>
public abstract class Context(ContextInfo info)
{
    readonly List<IComponentObserver>?[] observers = new List<IComponentObserver>?[info.componentNames.Length];

    // A stack appears when an instance is first asked for. Flags share one instance, never ask, and so never pile up here.
    readonly Stack<IComponent>?[] spares = new Stack<IComponent>?[info.componentNames.Length];

    public ContextInfo contextInfo { get; } = info;

    public int totalComponents => observers.Length;

    /// <summary>The number of living entities.</summary>
    public abstract int Count { get; }

    /// <summary>Destroys every entity and numbers the next one 0 again.</summary>
    public abstract void Reset();

    public override string ToString() => contextInfo.name;

    internal abstract void Forget(Entity destroyed);

    internal abstract void Recycle(Entity unused);

    internal void Observe(Matcher matcher, IComponentObserver observer)
    {
        foreach (var index in matcher.Indices)
            (observers[index] ??= []).Add(observer);
    }

    internal void Announce(Entity entity, int index, IComponent? previous, IComponent? current)
    {
        if (this.observers[index] is { } observers)
        {
            foreach (var observer in observers)
                observer.OnChanged(entity, index, previous, current);
        }

        if (previous is not null && previous != current)
            spares[index]?.Push(previous);
    }

    internal IComponent? TakeSpare(int index) => (spares[index] ??= []).TryPop(out var spare) ? spare : null;
}
