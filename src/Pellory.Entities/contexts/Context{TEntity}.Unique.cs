namespace Pellory.Entities;

// Unique components. Uniqueness is a rule of use: whichever entity carries the component is its holder.
public abstract partial class Context<TEntity>
{
    /// <summary>The entity that carries a unique component, or null. Fails when there are several.</summary>
    public TEntity? HolderOf(ComponentMatcher<TEntity> unique) => GetGroup(unique).GetSingleEntity();

    public bool Has(ComponentMatcher<TEntity> unique) => HolderOf(unique) is not null;

    /// <summary>Setting a unique flag creates its holder; clearing it destroys the holder with all it carries.</summary>
    public void Set(FlagMatcher<TEntity> unique, bool value)
    {
        var holder = HolderOf(unique);
        if (!value)
            holder?.Destroy();
        else if (holder is null)
            CreateEntity().Set(unique, true);
    }

    public TValue Get<TValue>(ValueMatcher<TEntity, TValue> unique) => unique.Read(RequireHolder(unique));

    public void Replace<TValue>(ValueMatcher<TEntity, TValue> unique, TValue value) => unique.Write(HolderOrNew(unique), value);

    protected TEntity HolderOrNew(ComponentMatcher<TEntity> unique) => HolderOf(unique) ?? CreateEntity();

    protected TEntity RequireHolder(ComponentMatcher<TEntity> unique) => HolderOf(unique)
        ?? throw new EntityException($"{this} has no entity with {unique}!", $"You should check context.has{unique} first.");

    protected TEntity NewHolder(ComponentMatcher<TEntity> unique)
    {
        if (!Has(unique))
            return CreateEntity();

        var name = unique.ToString();
        var holder = $"{char.ToLowerInvariant(name[0])}{name[1..]}Entity";
        throw new EntityException(
            $"Could not set {name}!\n{this} already has an entity with {contextInfo.componentTypes[unique.Index].Name}!",
            $"You should check if the context already has a {holder} before setting it or use context.Replace{name}().");
    }
}
