using System.Collections;

namespace Pellory.Entities;

/// <summary>The entities that match a matcher, in the order in which they came to match. Replacing a component does not reorder.</summary>
public sealed class Group<TEntity> : IReadOnlyCollection<TEntity>, IComponentObserver
    where TEntity : Entity
{
    readonly Matcher<TEntity> matcher;
    readonly OrderedSet<TEntity> members = new();
    (Wakeups Holder, int Slot)[] alarms = [];

    internal Group(Matcher<TEntity> matcher, OrderedSet<TEntity> candidates)
    {
        this.matcher = matcher;
        foreach (var entity in candidates)
            Update(entity);
    }

    public int Count => members.Count;

    /// <summary>The member that joined first, or null.</summary>
    public TEntity? First => members.First;

    /// <summary>The member that joined last, or null.</summary>
    public TEntity? Last => members.Last;

    public bool Contains(TEntity entity) => members.Contains(entity);

    /// <summary>The only member, or null when there is none. Fails when there are several.</summary>
    public TEntity? GetSingleEntity() => Count <= 1
        ? First
        : throw new EntityException($"Cannot get the single entity of {matcher}: there are {Count}!", "Keep it on one entity.");

    /// <summary>A copy that can be walked while entities join and leave.</summary>
    public TEntity[] GetEntities() => members.ToArray();

    /// <summary>Like <see cref="GetEntities()"/>, but refills and returns the caller's list.</summary>
    public List<TEntity> GetEntities(List<TEntity> buffer)
    {
        buffer.Clear();
        members.CopyTo(buffer);
        return buffer;
    }

    /// <summary>Allocates nothing, and fails if an entity joins or leaves on the way.</summary>
    public LinkedList<TEntity>.Enumerator GetEnumerator() => members.GetEnumerator();

    IEnumerator<TEntity> IEnumerable<TEntity>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    void IComponentObserver.OnChanged(Entity entity, int index, IComponent? previous, IComponent? current)
    {
        if (previous is null || current is null)
            Update((TEntity)entity);
    }

    void Update(TEntity entity)
    {
        if (!matcher.Matches(entity))
            members.Remove(entity);
        else if (members.Count == 0)
        {
            members.Add(entity);
            foreach (var (holder, slot) in alarms)
                holder.Raised[slot] = true;
        }
        else
            members.Add(entity);
    }

    /// <summary>
    /// From now on the first entity to join an empty group raises the flag in that slot of the holder, in place of any slot before.
    /// </summary>
    internal void RingOn(Wakeups holder, int slot) => Wakeups.Ring(ref alarms, holder, slot);
}
