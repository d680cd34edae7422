namespace Pellory.Entities;

/// <summary>Reports the changes of one component to listeners, once per pass and with the state at that time.</summary>
public abstract class EventSystem<TEntity> : ReactiveSystem<TEntity>
    where TEntity : Entity
{
    readonly int listenerIndex;
    readonly Group<TEntity>? listeners;

    // Listeners are called from copies, so that they may register and unregister while they are being called.
    readonly List<TEntity> entityBuffer = [];
    readonly List<object> listenerBuffer = [];

    private protected EventSystem(Context<TEntity> context, Trigger<TEntity> trigger, ComponentMatcher<TEntity> listener, Scope scope)
        : base(context, trigger)
    {
        listenerIndex = listener.Index;
        listeners = scope == Scope.Any ? context.GetGroup(listener) : null;
    }

    // Where listeners sit on the entity itself, a change that has none when the report begins is dropped.
    protected override bool Filter(TEntity entity) => listeners is not null || entity.HasComponent(listenerIndex);

    /// <summary>Calls the listener's one method. <paramref name="component"/> is null for a removal.</summary>
    protected abstract void Notify(object listener, TEntity entity, IComponent? component);

    private protected void Report(TEntity entity, IComponent? component)
    {
        if (listeners is null)
        {
            NotifyListenersOn(entity, entity, component);
            return;
        }

        foreach (var registry in listeners.GetEntities(entityBuffer))
            NotifyListenersOn(registry, entity, component);
    }

    void NotifyListenersOn(TEntity registry, TEntity entity, IComponent? component)
    {
        if (registry.FindComponent(listenerIndex) is not ListenerComponent { Listeners: var listeners })
            return;

        listenerBuffer.Clear();
        for (var i = 0; i < listeners.Count; i++)
            listenerBuffer.Add(listeners[i]!);

        foreach (var listener in listenerBuffer)
            Notify(listener, entity, component);
    }
}
