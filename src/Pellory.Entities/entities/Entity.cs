namespace Pellory.Entities;

/// <summary>A set of components, at most one per index. Its context makes it, and reuses it once it is destroyed and unowned.</summary>
public abstract class Entity
{
    readonly HashSet<object> _owners = new(ReferenceEqualityComparer.Instance);
    Context _context = null!;
    IComponent?[] _components = [];

    /// <summary>Counts up from 0 within the context; a reused entity gets a new number.</summary>
    public int creationIndex { get; private set; }

    /// <summary>False once destroyed: from then on the entity has no components and refuses changes.</summary>
    public bool IsAlive { get; private set; }

    public bool HasComponent(int index) => _components[index] is not null;

    public IComponent GetComponent(int index) => _components[index] ?? throw Missing("get", index);

    public void AddComponent(int index, IComponent component)
    {
        RequireAlive("add", index);
        if (HasComponent(index))
        {
            throw new EntityException(
                $"Cannot add {NameOf(index)} to {this}: it is already there!",
                "Check whether the entity has the component before adding it, or replace it.");
        }

        _components[index] = component;
        _context.Announce(this, index, null, component);
    }

    /// <summary>Counts as a removal followed by an addition, or as an addition alone when the component was absent.</summary>
    public void ReplaceComponent(int index, IComponent component)
    {
        RequireAlive("replace", index);
        var previous = _components[index];
        _components[index] = component;
        _context.Announce(this, index, previous, component);
    }

    public void RemoveComponent(int index)
    {
        RequireAlive("remove", index);
        var previous = _components[index] ?? throw Missing("remove", index);
        _components[index] = null;
        _context.Announce(this, index, previous, null);
    }

    /// <summary>Removes every component, which groups and collectors see, and then leaves the context.</summary>
    public void Destroy()
    {
        if (!IsAlive)
        {
            throw new EntityException($"Cannot destroy {this} twice!", "Check IsAlive before destroying an entity that may be gone.");
        }

        for (var index = 0; index < _components.Length; index++)
        {
            if (HasComponent(index))
            {
                RemoveComponent(index);
            }
        }

        IsAlive = false;
        _context.Forget(this);
        RecycleIfUnused();
    }

    /// <summary>Keeps this object from being reused for another entity until the owner releases it.</summary>
    public void Retain(object owner)
    {
        if (!TryRetain(owner))
        {
            throw new EntityException($"{owner} already retains {this}!", "An owner retains an entity once.");
        }
    }

    public void Release(object owner)
    {
        if (!_owners.Remove(owner))
        {
            throw new EntityException($"{owner} does not retain {this}!", "Only an owner can release an entity.");
        }

        RecycleIfUnused();
    }

    public override string ToString()
    {
        var names = Enumerable.Range(0, _components.Length).Where(HasComponent).Select(NameOf);
        return $"{_context} entity {creationIndex} ({(IsAlive ? string.Join(", ", names) : "destroyed")})";
    }

    /// <summary>A removed instance that is free for reuse, if there is one.</summary>
    protected IComponent? TakeSpare(int index) => _context.TakeSpare(index);

    /// <summary>Setting a flag to the state it has is no change, and nobody hears of it.</summary>
    protected internal void SetFlag(int index, IComponent flag, bool value)
    {
        if (value == HasComponent(index))
        {
            return;
        }

        if (value)
        {
            AddComponent(index, flag);
        }
        else
        {
            RemoveComponent(index);
        }
    }

    internal IComponent? FindComponent(int index) => _components[index];

    internal bool TryRetain(object owner) => _owners.Add(owner);

    internal void Begin(Context context, int number)
    {
        if (_context is null)
        {
            _context = context;
            _components = new IComponent?[context.totalComponents];
        }

        creationIndex = number;
        IsAlive = true;
    }

    void RecycleIfUnused()
    {
        if (!IsAlive && _owners.Count == 0)
        {
            _context.Recycle(this);
        }
    }

    void RequireAlive(string verb, int index)
    {
        if (!IsAlive)
        {
            throw new EntityException($"Cannot {verb} {NameOf(index)} on {this}!", "A destroyed entity cannot be changed; check IsAlive.");
        }
    }

    EntityException Missing(string verb, int index) =>
        new($"Cannot {verb} {NameOf(index)}: {this} does not have it!", "Check whether the entity has the component first.");

    string NameOf(int index) => _context.contextInfo.componentNames[index];
}
