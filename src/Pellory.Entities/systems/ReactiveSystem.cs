namespace Pellory.Entities;

/// <summary>
/// Runs once per pass over the entities whose trigger fired since its last run, and not at all when there are none.
/// It collects from its construction on; what it changes itself waits for its next run.
/// </summary>
public abstract class ReactiveSystem<TEntity> : IReactiveSystem, IWaitsToExecute
    where TEntity : Entity
{
    readonly Trigger<TEntity> trigger;
    readonly Collector<TEntity> collector;
    readonly List<TEntity> batch = [];

    // Apart from the batch, so that a system may sort or trim the list it is given.
    readonly List<TEntity> accepted = [];

    protected ReactiveSystem(Context<TEntity> context, Trigger<TEntity> trigger)
    {
        this.trigger = trigger;
        collector = new(trigger);
        context.Observe(trigger.Matcher, collector);
    }

    public void Execute()
    {
        if (!collector.IsEmpty)
            RunBatch();
    }

    public void Activate() => collector.IsActive = true;

    void IWakeable.RingOn(Wakeups holder, int slot) => collector.RingOn(holder, slot);

    public void Deactivate()
    {
        collector.IsActive = false;
        collector.Clear();
    }

    /// <summary>Asked of every collected entity, destroyed ones included, before any of them is handled.</summary>
    protected virtual bool Filter(TEntity entity) => true;

    /// <summary>The list is never empty and is reused after the call.</summary>
    protected abstract void Execute(List<TEntity> entities);

    void RunBatch()
    {
        collector.HandOver(batch);
        try
        {
            foreach (var entity in batch)
            {
                if (trigger.StillHolds(entity) && Filter(entity))
                    accepted.Add(entity);
            }

            if (accepted.Count > 0)
                Execute(accepted);
        }
        finally
        {
            foreach (var entity in batch)
                entity.Release(batch);

            batch.Clear();
            accepted.Clear();
        }
    }
}
