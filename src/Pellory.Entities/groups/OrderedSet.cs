namespace Pellory.Entities;

/// <summary>A set in insertion order that adds and removes in constant time and, once warm, without allocating.</summary>
sealed class OrderedSet<T>
    where T : class
{
    readonly LinkedList<T> _order = [];
    readonly Dictionary<T, LinkedListNode<T>> _nodes = new(ReferenceEqualityComparer.Instance);
    readonly Stack<LinkedListNode<T>> _spareNodes = [];

    public int Count => _order.Count;

    public T? First => _order.First?.Value;

    public T? Last => _order.Last?.Value;

    public bool Contains(T item) => _nodes.ContainsKey(item);

    public void Add(T item)
    {
        if (Contains(item))
        {
            return;
        }

        var node = _spareNodes.TryPop(out var spare) ? spare : new(item);
        node.Value = item;
        _order.AddLast(node);
        _nodes.Add(item, node);
    }

    public void Remove(T item)
    {
        if (_nodes.Remove(item, out var node))
        {
            _order.Remove(node);
            _spareNodes.Push(node);
        }
    }

    public void CopyTo(List<T> list) => list.AddRange(_order);

    public T[] ToArray() => [.. _order];

    public LinkedList<T>.Enumerator GetEnumerator() => _order.GetEnumerator();
}
