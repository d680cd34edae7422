namespace Pellory.Entities;

/// <summary>The matcher of a single component, which also serves as a handle to it.</summary>
public class ComponentMatcher<TEntity>(int index, string[] names) : Matcher<TEntity>([index], needsAll: true, names)
    where TEntity : Entity
{
    public int Index => Indices[0];
}

/// <summary>The matcher of a flag, through which the flag can be set and cleared.</summary>
public sealed class FlagMatcher<TEntity>(int index, string[] names, IComponent instance) : ComponentMatcher<TEntity>(index, names)
    where TEntity : Entity
{
    internal IComponent Instance { get; } = instance;
}

/// <summary>The matcher of a component with one field, through which that field can be read and replaced.</summary>
public sealed class ValueMatcher<TEntity, TValue>(int index, string[] names, Func<TEntity, TValue> read, Action<TEntity, TValue> write)
    : ComponentMatcher<TEntity>(index, names)
    where TEntity : Entity
{
    internal Func<TEntity, TValue> Read { get; } = read;

    internal Action<TEntity, TValue> Write { get; } = write;
}
