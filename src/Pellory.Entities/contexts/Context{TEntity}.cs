namespace Pellory.Entities;

/// <summary>Owns the entities of one kind, with the groups and indices over them. For one thread only.</summary>
public abstract partial class Context<TEntity>(ContextInfo info) : Context(info)
    where TEntity : Entity
{
    readonly OrderedSet<TEntity> entities = new();
    readonly Stack<TEntity> reusable = [];
    readonly Group<TEntity>?[] groupOfComponent = new Group<TEntity>?[info.componentNames.Length];
    readonly Dictionary<Matcher, Group<TEntity>> combinedGroups = [];
    readonly Dictionary<string, IEntityIndex> indices = [];
    int nextCreationIndex;

    public override int Count => entities.Count;

    public TEntity CreateEntity()
    {
        var entity = reusable.TryPop(out var used) ? used : NewEntity();
        entity.Begin(this, nextCreationIndex++);
        entities.Add(entity);
        return entity;
    }

    /// <summary>A copy of the living entities, oldest first.</summary>
    public TEntity[] GetEntities() => entities.ToArray();

    /// <summary>The one group of a matcher. For a single component this is an array read, so there is no need to keep the result.</summary>
    public Group<TEntity> GetGroup(Matcher<TEntity> matcher)
    {
        if (matcher.Indices is [var index])
            return groupOfComponent[index] ??= NewGroup(matcher);

        return combinedGroups.TryGetValue(matcher, out var group) ? group : combinedGroups[matcher] = NewGroup(matcher);
    }

    public void AddEntityIndex(IEntityIndex index)
    {
        if (!indices.TryAdd(index.Name, index))
            throw new EntityException($"{this} already has an index named {index.Name}!", "Give each index a name of its own.");
    }

    public IEntityIndex GetEntityIndex(string name) => indices.GetValueOrDefault(name)
        ?? throw new EntityException($"{this} has no index named {name}!", "Add the index before asking for it.");

    public override void Reset()
    {
        while (entities.First is { } entity)
            entity.Destroy();

        nextCreationIndex = 0;
    }

    protected abstract TEntity NewEntity();

    internal override void Forget(Entity destroyed) => entities.Remove((TEntity)destroyed);

    internal override void Recycle(Entity unused) => reusable.Push((TEntity)unused);

    Group<TEntity> NewGroup(Matcher<TEntity> matcher)
    {
        var group = new Group<TEntity>(matcher, entities);
        Observe(matcher, group);
        return group;
    }
}
