using System.Collections;

namespace Pellory.Generator;

/// <summary>A list that compares by content, so that the compiler can tell when a model has not changed.</summary>
sealed class EquatableArray<T>(IEnumerable<T> items) : IReadOnlyList<T>
{
    readonly T[] items = [.. items];

    public int Count => items.Length;

    public T this[int index] => items[index];

    public override bool Equals(object? obj) => obj is EquatableArray<T> other && items.SequenceEqual(other.items);

    public override int GetHashCode() => items.Aggregate(0, (hash, item) => (hash * 31) + (item?.GetHashCode() ?? 0));

    public IEnumerator<T> GetEnumerator() => items.AsEnumerable().GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
