/*
 * Wraps a LinkedList and adds a queue of spare nodes, so that repeated adding and removing need
 * not allocate each time. Adding a value goes through Link, which takes a spare node or makes one;
 * removal goes through Remove(node), which detaches the node and queues it. Count and enumeration
 * see only the linked nodes, and the spares stay until they are reused or ClearCachedNodes drops
 * them.
 */
using System.Collections;

namespace Nivra;

/// <summary>A doubly linked list that keeps the nodes of removed values and uses them again, oldest first.</summary>
public sealed class FrameworkLinkedList<T> : ICollection<T>, ICollection
{
    private readonly LinkedList<T> m_LinkedList = [];
    private readonly Queue<LinkedListNode<T>> m_CachedNodes = [];

    public int Count => m_LinkedList.Count;

    public int CachedNodeCount => m_CachedNodes.Count;

    public LinkedListNode<T>? First => m_LinkedList.First;

    public LinkedListNode<T>? Last => m_LinkedList.Last;

    public bool IsReadOnly => false;

    public object SyncRoot => m_LinkedList;

    public bool IsSynchronized => false;

    /// <summary>
    /// Link expects an action on a node, so the name AddFirst here picks the node overload below
    /// and the method does not call itself.
    /// </summary>
    public LinkedListNode<T> AddFirst(T value) => Link(value, AddFirst);

    public LinkedListNode<T> AddLast(T value) => Link(value, AddLast);

    public LinkedListNode<T> AddBefore(LinkedListNode<T> node, T value) => Link(value, fresh => AddBefore(node, fresh));

    public LinkedListNode<T> AddAfter(LinkedListNode<T> node, T value) => Link(value, fresh => AddAfter(node, fresh));

    /// <summary>
    /// Links the caller's own node and leaves the spares alone. A node that already belongs to a
    /// list makes LinkedList throw.
    /// </summary>
    public void AddFirst(LinkedListNode<T> node) => m_LinkedList.AddFirst(node);

    public void AddLast(LinkedListNode<T> node) => m_LinkedList.AddLast(node);

    public void AddBefore(LinkedListNode<T> node, LinkedListNode<T> newNode) => m_LinkedList.AddBefore(node, newNode);

    public void AddAfter(LinkedListNode<T> node, LinkedListNode<T> newNode) => m_LinkedList.AddAfter(node, newNode);

    public bool Remove(T value)
    {
        if (Find(value) is not { } node)
            return false;

        Remove(node);
        return true;
    }

    /// <summary>The node then has no neighbours: a walk that removes the node it stands on reads the next one first.</summary>
    public void Remove(LinkedListNode<T> node)
    {
        // Detaching comes first because it throws for a node of another list, which then is
        // neither blanked nor queued. Blanking the value keeps a spare from holding the removed
        // object alive. Callers must drop the node, since a later add may give it another value.
        m_LinkedList.Remove(node);
        node.Value = default!;
        m_CachedNodes.Enqueue(node);
    }

    public void RemoveFirst() => Remove(First ?? throw new InvalidOperationException("First is invalid."));

    public void RemoveLast() => Remove(Last ?? throw new InvalidOperationException("Last is invalid."));

    public void Clear()
    {
        // Removes node by node, because clearing the inner list directly would not put the nodes
        // in the queue.
        while (Count > 0)
            RemoveFirst();
    }

    public void ClearCachedNodes() => m_CachedNodes.Clear();

    public bool Contains(T value) => m_LinkedList.Contains(value);

    public LinkedListNode<T>? Find(T value) => m_LinkedList.Find(value);

    public LinkedListNode<T>? FindLast(T value) => m_LinkedList.FindLast(value);

    public void CopyTo(T[] array, int index) => m_LinkedList.CopyTo(array, index);

    public void CopyTo(Array array, int index) => ((ICollection)m_LinkedList).CopyTo(array, index);

    public Enumerator GetEnumerator() => new(m_LinkedList);

    void ICollection<T>.Add(T value) => AddLast(value);

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private LinkedListNode<T> Link(T value, Action<LinkedListNode<T>> insert)
    {
        var node = m_CachedNodes.TryDequeue(out var cached) ? cached : new LinkedListNode<T>(value);
        // A spare still holds the default value, so the new one is set before the node is linked.
        // After removing A and then B, adding C reuses A's node.
        node.Value = value;
        insert(node);
        return node;
    }

    public struct Enumerator : IEnumerator<T>
    {
        private readonly LinkedList<T> list;
        /// <summary>
        /// Not readonly, since this is a struct and MoveNext would then advance a copy.
        /// </summary>
        private LinkedList<T>.Enumerator inner;

        internal Enumerator(LinkedList<T>? list)
        {
            this.list = list ?? throw new ArgumentException("Linked list is invalid.");
            inner = list.GetEnumerator();
        }

        public T Current => inner.Current;

        object? IEnumerator.Current => Current;

        public bool MoveNext() => inner.MoveNext();

        /// <summary>
        /// Starts a new inner enumerator, so changes made to the list before the reset do not make
        /// it throw.
        /// </summary>
        public void Reset() => inner = list.GetEnumerator();

        public readonly void Dispose() { }
    }
}
