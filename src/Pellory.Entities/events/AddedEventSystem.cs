namespace Pellory.Entities;

/// <summary>Reports a component that was added or replaced and is still there.</summary>
public abstract class AddedEventSystem<TEntity>(
    Context<TEntity> context, ComponentMatcher<TEntity> watched, ComponentMatcher<TEntity> listener, Scope scope)
    : EventSystem<TEntity>(context, Trigger.Present(watched), listener, scope)
    where TEntity : Entity
{
    readonly int index = watched.Index;

    protected sealed override void Execute(List<TEntity> entities)
    {
        foreach (var entity in entities)
        {
            // A listener called for an earlier entity may have taken the component away.
            if (entity.FindComponent(index) is { } component)
                Report(entity, component);
        }
    }
}
