namespace Pellory.Entities;

/// <summary>Finds the entities whose component holds a given value.</summary>
public sealed class EntityIndex<TEntity, TKey> : EntityIndexBase<TEntity, TKey>
    where TEntity : Entity
    where TKey : notnull
{
    readonly Dictionary<TKey, HashSet<TEntity>> _entities = [];
    readonly HashSet<TEntity> _none = [];

    public EntityIndex(string name, Context<TEntity> context, ValueMatcher<TEntity, TKey> component)
        : base(name, component) => Follow(context);

    public IReadOnlySet<TEntity> GetEntities(TKey key) => _entities.GetValueOrDefault(key, _none);

    private protected override void Add(TKey key, TEntity entity)
    {
        if (!_entities.TryGetValue(key, out var entities))
        {
            _entities[key] = entities = [];
        }

        entities.Add(entity);
    }

    private protected override void Remove(TKey key, TEntity entity) => _entities[key].Remove(entity);
}
