/*
 * Files entities in one set per key; the base class calls Add and Remove as the component changes.
 */
namespace Pellory.Entities;

/// <summary>Finds the entities whose component holds a given value.</summary>
public sealed class EntityIndex<TEntity, TKey> : EntityIndexBase<TEntity, TKey>
    where TEntity : Entity
    where TKey : notnull
{
    readonly Dictionary<TKey, HashSet<TEntity>> entities = [];
    readonly HashSet<TEntity> none = [];

    public EntityIndex(string name, Context<TEntity> context, ValueMatcher<TEntity, TKey> component)
        : base(name, component) => Follow(context);

    /// <summary>
    /// Hands out the live set, not a copy, so later component changes show in it. A key never used
    /// yields the shared empty set.
    /// </summary>
    public IReadOnlySet<TEntity> GetEntities(TKey key) => entities.GetValueOrDefault(key, none);

    private protected override void Add(TKey key, TEntity entity)
    {
        if (!this.entities.TryGetValue(key, out var entities))
            this.entities[key] = entities = [];

        entities.Add(entity);
    }

    /// <summary>
    /// An emptied set stays under its key, ready for the next entity.
    /// </summary>
    private protected override void Remove(TKey key, TEntity entity) => entities[key].Remove(entity);
}
