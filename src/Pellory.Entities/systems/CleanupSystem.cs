namespace Pellory.Entities;

/// <summary>Takes a one-frame component away at the end of the frame, alone or with the entities that carry it.</summary>
public abstract class CleanupSystem<TEntity>(Context<TEntity> context, ComponentMatcher<TEntity> component, CleanupMode mode)
    : ICleanupSystem, IWaitsToCleanUp
    where TEntity : Entity
{
    readonly Group<TEntity> carriers = context.GetGroup(component);

    void IWakeable.RingOn(Wakeups holder, int slot) => carriers.RingOn(holder, slot);

    public void Cleanup()
    {
        while (carriers.First is { } entity)
        {
            if (mode == CleanupMode.Destroy)
                entity.Destroy();
            else
                entity.RemoveComponent(component.Index);
        }
    }
}
