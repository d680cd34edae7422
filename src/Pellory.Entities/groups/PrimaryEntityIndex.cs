/*
 * Maps each key to a single entity, while the base class reports which keys are entered and left.
 */
namespace Pellory.Entities;

/// <summary>Finds the one entity whose component holds a given value, and refuses a second.</summary>
public sealed class PrimaryEntityIndex<TEntity, TKey> : EntityIndexBase<TEntity, TKey>
    where TEntity : Entity
    where TKey : notnull
{
    readonly Dictionary<TKey, TEntity> entities = [];

    public PrimaryEntityIndex(string name, Context<TEntity> context, ValueMatcher<TEntity, TKey> component)
        : base(name, component) => Follow(context);

    public TEntity? GetEntity(TKey key) => entities.GetValueOrDefault(key);

    private protected override void Add(TKey key, TEntity entity)
    {
        // When this throws during a change, the entity already has the component, and the first
        // entity keeps the key.
        if (!entities.TryAdd(key, entity))
            throw new EntityException($"The index {Name} already has an entity for {key}!", "A primary index admits one entity per key.");
    }

    /// <summary>
    /// No check of the entity is needed, as only one whose Add succeeded is removed.
    /// </summary>
    private protected override void Remove(TKey key, TEntity entity) => entities.Remove(key);
}
