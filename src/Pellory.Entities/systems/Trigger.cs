namespace Pellory.Entities;

/// <summary>
/// Says which changes wake a reactive system. With several matchers a change to any one of them counts, whatever else
/// the entity has. A replacement is both a removal and an addition.
/// </summary>
public static class Trigger
{
    public static Trigger<TEntity> Added<TEntity>(params Matcher<TEntity>[] matchers)
        where TEntity : Entity => new(Matcher<TEntity>.AnyOf(matchers)) { OnAdded = true };

    public static Trigger<TEntity> Removed<TEntity>(params Matcher<TEntity>[] matchers)
        where TEntity : Entity => new(Matcher<TEntity>.AnyOf(matchers)) { OnRemoved = true };

    public static Trigger<TEntity> AddedOrRemoved<TEntity>(params Matcher<TEntity>[] matchers)
        where TEntity : Entity => new(Matcher<TEntity>.AnyOf(matchers)) { OnAdded = true, OnRemoved = true };

    /// <summary>Added, and still there when the system runs.</summary>
    public static Trigger<TEntity> Present<TEntity>(params Matcher<TEntity>[] matchers)
        where TEntity : Entity => new(Matcher<TEntity>.AnyOf(matchers)) { OnAdded = true, MustLast = true };

    /// <summary>Removed, and still gone when the system runs.</summary>
    public static Trigger<TEntity> Absent<TEntity>(params Matcher<TEntity>[] matchers)
        where TEntity : Entity => new(Matcher<TEntity>.AnyOf(matchers)) { OnRemoved = true, MustLast = true };
}

/// <summary>The changes that wake a reactive system; made by <see cref="Trigger"/>.</summary>
public sealed class Trigger<TEntity>
    where TEntity : Entity
{
    internal Trigger(Matcher<TEntity> matcher) => Matcher = matcher;

    internal Matcher<TEntity> Matcher { get; }

    internal bool OnAdded { get; init; }

    internal bool OnRemoved { get; init; }

    internal bool MustLast { get; init; }

    internal bool StillHolds(TEntity entity) => !MustLast || Matcher.Matches(entity) == OnAdded;
}
