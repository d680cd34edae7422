namespace Pellory.Entities;

/// <summary>A set of components, at most one per index. Its context makes it, and reuses it once it is destroyed and unowned.</summary>
public abstract class Entity
{
    // A few at a time, mostly the collectors of the systems that are to hear of a change: a short array is quicker to search than
    // a set is to hash, and touches less memory.
    object[] owners = new object[4];
    int ownerCount;
    Context context = null!;
    IComponent?[] components = [];

    /// <summary>Counts up from 0 within the context; a reused entity gets a new number.</summary>
    public int creationIndex { get; private set; }

    /// <summary>False once destroyed: from then on the entity has no components and refuses changes.</summary>
    public bool IsAlive { get; private set; }

    public bool HasComponent(int index) => components[index] is not null;

    public IComponent GetComponent(int index) => components[index] ?? throw Missing("get", index);

    public void AddComponent(int index, IComponent component)
    {
        RequireAlive("add", index);
        if (HasComponent(index))
        {
            throw new EntityException(
                $"Cannot add {NameOf(index)} to {this}: it is already there!",
                "Check whether the entity has the component before adding it, or replace it.");
        }

        components[index] = component;
        context.Announce(this, index, null, component);
    }

    /// <summary>Counts as a removal followed by an addition, or as an addition alone when the component was absent.</summary>
    public void ReplaceComponent(int index, IComponent component)
    {
        RequireAlive("replace", index);
        var previous = components[index];
        components[index] = component;
        context.Announce(this, index, previous, component);
    }

    public void RemoveComponent(int index)
    {
        RequireAlive("remove", index);
        var previous = components[index] ?? throw Missing("remove", index);
        components[index] = null;
        context.Announce(this, index, previous, null);
    }

    /// <summary>Removes every component, which groups and collectors see, and then leaves the context.</summary>
    public void Destroy()
    {
        if (!IsAlive)
            throw new EntityException($"Cannot destroy {this} twice!", "Check IsAlive before destroying an entity that may be gone.");

        for (var index = 0; index < components.Length; index++)
        {
            if (HasComponent(index))
                RemoveComponent(index);
        }

        IsAlive = false;
        context.Forget(this);
        RecycleIfUnused();
    }

    /// <summary>Keeps this object from being reused for another entity until the owner releases it.</summary>
    public void Retain(object owner)
    {
        if (!TryRetain(owner))
            throw new EntityException($"{owner} already retains {this}!", "An owner retains an entity once.");
    }

    public void Release(object owner)
    {
        var at = IndexOfOwner(owner);
        if (at < 0)
            throw new EntityException($"{owner} does not retain {this}!", "Only an owner can release an entity.");

        owners[at] = owners[--ownerCount];
        owners[ownerCount] = null!;
        RecycleIfUnused();
    }

    public override string ToString()
    {
        var names = Enumerable.Range(0, components.Length).Where(HasComponent).Select(NameOf);
        return $"{context} entity {creationIndex} ({(IsAlive ? string.Join(", ", names) : "destroyed")})";
    }

    /// <summary>A removed instance that is free for reuse, if there is one.</summary>
    protected IComponent? TakeSpare(int index) => context.TakeSpare(index);

    /// <summary>Setting a flag to the state it has is no change, and nobody hears of it.</summary>
    protected internal void SetFlag(int index, IComponent flag, bool value)
    {
        if (value == HasComponent(index))
            return;

        if (value)
            AddComponent(index, flag);
        else
            RemoveComponent(index);
    }

    internal IComponent? FindComponent(int index) => components[index];

    internal bool TryRetain(object owner)
    {
        if (IndexOfOwner(owner) >= 0)
            return false;
        if (ownerCount == owners.Length)
            Array.Resize(ref owners, owners.Length * 2);
        owners[ownerCount++] = owner;
        return true;
    }

    internal void Begin(Context context, int number)
    {
        if (this.context is null)
        {
            this.context = context;
            components = new IComponent?[context.totalComponents];
        }

        creationIndex = number;
        IsAlive = true;
    }

    int IndexOfOwner(object owner)
    {
        for (var i = 0; i < ownerCount; i++)
        {
            if (ReferenceEquals(owners[i], owner))
                return i;
        }

        return -1;
    }

    void RecycleIfUnused()
    {
        if (!IsAlive && ownerCount == 0)
            context.Recycle(this);
    }

    void RequireAlive(string verb, int index)
    {
        if (!IsAlive)
            throw new EntityException($"Cannot {verb} {NameOf(index)} on {this}!", "A destroyed entity cannot be changed; check IsAlive.");
    }

    EntityException Missing(string verb, int index) =>
        new($"Cannot {verb} {NameOf(index)}: {this} does not have it!", "Check whether the entity has the component first.");

    string NameOf(int index) => context.contextInfo.componentNames[index];
}
