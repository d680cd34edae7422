namespace Pellory.Entities;

/// <summary>
/// Runs once per pass over the entities whose trigger fired since its last run, and not at all when there are none.
/// It collects from its construction on; what it changes itself waits for its next run.
/// </summary>
public abstract class ReactiveSystem<TEntity> : IReactiveSystem
    where TEntity : Entity
{
    readonly Trigger<TEntity> _trigger;
    readonly Collector<TEntity> _collector;
    readonly List<TEntity> _batch = [];

    // Apart from the batch, so that a system may sort or trim the list it is given.
    readonly List<TEntity> _accepted = [];

    protected ReactiveSystem(Context<TEntity> context, Trigger<TEntity> trigger)
    {
        _trigger = trigger;
        _collector = new(trigger);
        context.Observe(trigger.Matcher, _collector);
    }

    public void Execute()
    {
        if (!_collector.IsEmpty)
        {
            RunBatch();
        }
    }

    public void Activate() => _collector.IsActive = true;

    public void Deactivate()
    {
        _collector.IsActive = false;
        _collector.Clear();
    }

    /// <summary>Asked of every collected entity, destroyed ones included, before any of them is handled.</summary>
    protected virtual bool Filter(TEntity entity) => true;

    /// <summary>The list is never empty and is reused after the call.</summary>
    protected abstract void Execute(List<TEntity> entities);

    void RunBatch()
    {
        _collector.HandOver(_batch);
        try
        {
            foreach (var entity in _batch)
            {
                if (_trigger.StillHolds(entity) && Filter(entity))
                {
                    _accepted.Add(entity);
                }
            }

            if (_accepted.Count > 0)
            {
                Execute(_accepted);
            }
        }
        finally
        {
            foreach (var entity in _batch)
            {
                entity.Release(_batch);
            }

            _batch.Clear();
            _accepted.Clear();
        }
    }
}
