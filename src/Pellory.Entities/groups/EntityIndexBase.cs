/*
 * Remembers the key each entity was filed under and moves the entity when its component changes.
 * Follow files the present holders, then subscribes to later changes.
 */
namespace Pellory.Entities;

/// <summary>Follows a one-field component and tells the index under which key each entity enters and leaves.</summary>
public abstract class EntityIndexBase<TEntity, TKey>(string name, ValueMatcher<TEntity, TKey> component) : IEntityIndex, IComponentObserver
    where TEntity : Entity
    where TKey : notnull
{
    readonly Dictionary<TEntity, TKey> keys = [];

    public string Name { get; } = name;

    void IComponentObserver.OnChanged(Entity entity, int index, IComponent? previous, IComponent? current)
    {
        var changed = (TEntity)entity;
        // The entity already carries its new state here, so the old key can only come from this
        // record.
        if (keys.Remove(changed, out var key))
            Remove(key, changed);

        if (current is not null)
            Enter(changed);
    }

    private protected void Follow(Context<TEntity> context)
    {
        foreach (var entity in context.GetGroup(component))
            Enter(entity);

        context.Observe(component, this);
    }

    private protected abstract void Add(TKey key, TEntity entity);

    private protected abstract void Remove(TKey key, TEntity entity);

    void Enter(TEntity entity)
    {
        var key = component.Read(entity);
        // Add comes first because it may throw. If A holds 7 and B is refused 7, B gets no record,
        // so removing B's component later leaves A's entry alone.
        Add(key, entity);
        keys.Add(entity, key);
    }
}
