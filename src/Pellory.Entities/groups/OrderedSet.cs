/*
 * Pairs a linked list, which keeps the order, with a dictionary from item to node, so removal
 * needs no search. Both hold the same items.
 */
namespace Pellory.Entities;

/// <summary>A set in insertion order that adds and removes in constant time and, once warm, without allocating.</summary>
sealed class OrderedSet<T>
    where T : class
{
    readonly LinkedList<T> order = [];
    readonly Dictionary<T, LinkedListNode<T>> nodes = new(ReferenceEqualityComparer.Instance);
    readonly Stack<LinkedListNode<T>> spareNodes = [];

    public int Count => order.Count;

    public T? First => order.First?.Value;

    public T? Last => order.Last?.Value;

    public bool Contains(T item) => nodes.ContainsKey(item);

    public void Add(T item)
    {
        // A repeated item keeps its first place, which lets a group add a member again without
        // reordering.
        if (Contains(item))
            return;

        var node = spareNodes.TryPop(out var spare) ? spare : new(item);
        // A spare node still carries its former item.
        node.Value = item;
        order.AddLast(node);
        nodes.Add(item, node);
    }

    public void Remove(T item)
    {
        if (nodes.Remove(item, out var node))
        {
            // Detaching comes before stacking: a node still in the list could not be added again.
            order.Remove(node);
            spareNodes.Push(node);
        }
    }

    public void CopyTo(List<T> list) => list.AddRange(order);

    public T[] ToArray() => [.. order];

    public LinkedList<T>.Enumerator GetEnumerator() => order.GetEnumerator();
}
