namespace Pellory.Entities;

/// <summary>Reports a component that was removed and is still gone, also when its entity was destroyed.</summary>
public abstract class RemovedEventSystem<TEntity>(
    Context<TEntity> context, ComponentMatcher<TEntity> watched, ComponentMatcher<TEntity> listener, Scope scope, bool isUniqueFlag)
    : EventSystem<TEntity>(context, Trigger.Absent(watched), listener, scope)
    where TEntity : Entity
{
    readonly Group<TEntity>? holders = isUniqueFlag && scope == Scope.Any ? context.GetGroup(watched) : null;

    // A unique flag that was cleared and set again has a new holder. Reporting the old one would show the switch off while it is on.
    protected sealed override bool Filter(TEntity entity) => base.Filter(entity) && holders is not { Count: > 0 };

    protected sealed override void Execute(List<TEntity> entities)
    {
        foreach (var entity in entities)
            Report(entity, null);
    }
}
