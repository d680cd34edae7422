namespace Pellory.Entities;

/// <summary>Holds each changed entity once, in order of first change, and retains it so that a destroyed one is not reused.</summary>
sealed class Collector<TEntity>(Trigger<TEntity> trigger) : IComponentObserver
    where TEntity : Entity
{
    readonly List<TEntity> collected = [];
    (Wakeups Holder, int Slot)[] alarms = [];

    public bool IsActive { get; set; } = true;

    public bool IsEmpty => collected.Count == 0;

    public void OnChanged(Entity entity, int index, IComponent? previous, IComponent? current)
    {
        var wanted = (trigger.OnAdded && current is not null) || (trigger.OnRemoved && previous is not null);
        if (IsActive && wanted && trigger.Matcher.Matches(entity, assumed: index) && entity.TryRetain(this))
        {
            collected.Add((TEntity)entity);
            if (collected.Count == 1)
            {
                foreach (var (holder, slot) in alarms)
                    holder.Raised[slot] = true;
            }
        }
    }

    /// <summary>From now on the first entity collected raises the flag in that slot of the holder, in place of any slot before.</summary>
    public void RingOn(Wakeups holder, int slot) => Wakeups.Ring(ref alarms, holder, slot);

    /// <summary>Empties the collector into a list whose entities are from then on retained by that list.</summary>
    public void HandOver(List<TEntity> batch)
    {
        foreach (var entity in collected)
        {
            entity.Retain(batch);
            batch.Add(entity);
        }

        Clear();
    }

    public void Clear()
    {
        foreach (var entity in collected)
            entity.Release(this);

        collected.Clear();
    }
}
