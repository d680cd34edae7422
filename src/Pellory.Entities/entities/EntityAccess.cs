namespace Pellory.Entities;

/// <summary>Reaches a component through its matcher, for code that is told which component to work on.</summary>
public static class EntityAccess
{
    public static bool Has<TEntity>(this TEntity entity, Matcher<TEntity> matcher)
        where TEntity : Entity => matcher.Matches(entity);

    public static void Set<TEntity>(this TEntity entity, FlagMatcher<TEntity> flag, bool value)
        where TEntity : Entity => entity.SetFlag(flag.Index, flag.Instance, value);

    public static TValue Get<TEntity, TValue>(this TEntity entity, ValueMatcher<TEntity, TValue> component)
        where TEntity : Entity => component.Read(entity);

    public static void Replace<TEntity, TValue>(this TEntity entity, ValueMatcher<TEntity, TValue> component, TValue value)
        where TEntity : Entity => component.Write(entity, value);
}
