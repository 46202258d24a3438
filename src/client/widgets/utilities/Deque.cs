/*
 * Keeps the sequence in two lists that grow away from a common middle, so the first item is the
 * last element of the front list. Operations on either end share the same helpers, which receive
 * the halves as near and far in the order that suits the end. When the near half is empty, they
 * take the far half's innermost item instead. Reversal therefore only has to swap the two halves.
 * Nothing is locked, so callers on several threads must synchronize themselves.
 */
using System.Collections;

namespace Vantorra.Client.Widgets;

/// <summary>
/// A double-ended queue with amortised constant time at both ends and constant-time reversal.
/// It must not be changed while it is being enumerated.
/// </summary>
public class Deque<T> : IReadOnlyCollection<T>, ICollection
{
    /// <summary>
    /// Stored in reverse: after AddLast(1), AddLast(2) and AddFirst(0), front is [0] and back is
    /// [1, 2].
    /// </summary>
    Half front;
    Half back;

    public Deque() : this(0)
    {
    }

    public Deque(int capacity)
    {
        if (capacity < 0)
        {
            throw new ArgumentException("Capacity cannot be negative");
        }

        front = new Half(capacity / 2);
        // The back takes the odd slot: a capacity of 5 is split into 2 and 3.
        back = new Half(capacity - capacity / 2);
    }

    /// <summary>Holds <paramref name="frontCollection"/> reversed, then <paramref name="backCollection"/>.</summary>
    public Deque(IEnumerable<T>? backCollection, IEnumerable<T>? frontCollection = null) : this()
    {
        if (backCollection == null && frontCollection == null)
        {
            throw new ArgumentException("Collections cannot both be null");
        }

        // A null collection counts as empty here, so one of the two may be missing.
        AddRangeLast(backCollection);
        AddRangeFirst(frontCollection);
    }

    public int Count => front.Count + back.Count;
    /// <summary>
    /// Includes the slots that dead elements still occupy.
    /// </summary>
    public int Capacity => front.Capacity + back.Capacity;
    public bool IsEmpty => Count == 0;
    public bool IsSynchronized => false;
    public object SyncRoot => this;

    /// <summary>The items from last to first.</summary>
    public IEnumerable<T> Reversed => Walk(backwards: true);

    public void AddFirst(T item) => front.Add(item);

    public void AddLast(T item) => back.Add(item);

    public void AddRangeFirst(IEnumerable<T>? items) => front.AddRange(items);

    public void AddRangeLast(IEnumerable<T>? items) => back.AddRange(items);

    public T PeekFirst() => Peek(front, back);

    public T PeekLast() => Peek(back, front);

    public T PopFirst() => Pop(front, back);

    public T PopLast() => Pop(back, front);

    public bool TryPeekFirst(out T? item) => Try(Peek, front, back, out item);

    public bool TryPeekLast(out T? item) => Try(Peek, back, front, out item);

    public bool TryPopFirst(out T? item) => Try(Pop, front, back, out item);

    public bool TryPopLast(out T? item) => Try(Pop, back, front, out item);

    /// <summary>
    /// With front [1] and back [2, 3] the order 1, 2, 3 becomes 3, 2, 1 without moving an item.
    /// </summary>
    public void Reverse() => (front, back) = (back, front);

    public void Clear()
    {
        front.Clear();
        back.Clear();
    }

    public void TrimExcess()
    {
        front.Trim();
        back.Trim();
    }

    public bool Contains(T item) => Walk(backwards: false).Contains(item);

    public T[] ToArray()
    {
        var array = new T[Count];
        CopyTo(array, 0);
        return array;
    }

    public void CopyTo(T[] array, int index)
    {
        if (array == null)
        {
            throw new ArgumentNullException(nameof(array), "Array cannot be null");
        }

        if (index < 0)
        {
            throw new ArgumentOutOfRangeException(nameof(index), "Index cannot be negative");
        }

        // Checked before anything is written, so a refused call leaves the array untouched. An
        // index past the end makes the difference negative and is refused even for an empty deque.
        if (Count > array.Length - index)
        {
            throw new ArgumentException("Index is invalid");
        }

        foreach (T item in this)
        {
            array[index++] = item;
        }
    }

    public IEnumerator<T> GetEnumerator() => Walk(backwards: false).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>
    /// Any array that is not a T[] fails in the cast; null passes it and is refused by the method
    /// called.
    /// </summary>
    void ICollection.CopyTo(Array array, int index) => CopyTo((T[])array, index);

    IEnumerable<T> Walk(bool backwards)
    {
        // Runs only when enumeration starts, not when Walk is called. The near half is read from
        // its outer end to the middle, the far half from the middle outwards.
        var (near, far) = backwards ? (back, front) : (front, back);
        for (int i = near.Count - 1; i >= 0; i--)
        {
            yield return near[i];
        }

        for (int i = 0; i < far.Count; i++)
        {
            yield return far[i];
        }
    }

    bool Try(Func<Half, Half, T> take, Half near, Half far, out T? item)
    {
        // Testing first spares the exception: an empty deque yields false and the default value.
        bool any = !IsEmpty;
        item = any ? take(near, far) : default;
        return any;
    }

    /// <summary>
    /// With near empty, the far half's innermost item is the end of the whole deque on that side.
    /// </summary>
    static T Peek(Half near, Half far) =>
        near.Count > 0 ? near[near.Count - 1]
        : far.Count > 0 ? far[0]
        : throw new InvalidOperationException("Can't peek at empty Deque");

    static T Pop(Half near, Half far) =>
        near.Count > 0 ? near.PopOuter()
        : far.Count > 0 ? far.PopInner()
        : throw new InvalidOperationException("Can't pop empty Deque");

    /// <summary>
    /// One side of the deque, from the middle outwards. Items taken from the middle stay in the list as dead
    /// elements until it would have to grow, so that no removal shifts anything.
    /// </summary>
    sealed class Half(int capacity)
    {
        readonly List<T> items = new(capacity);
        /// <summary>
        /// The number of dead elements at the start of the list; the live ones begin at this index.
        /// </summary>
        int deleted;

        public int Count => items.Count - deleted;
        public int Capacity => items.Capacity;

        public T this[int index] => items[deleted + index];

        public void Add(T item)
        {
            // Reclaims dead slots before the list grows: with capacity 4, 4 elements and 3 of them
            // dead, one stays and the new item fits. With none dead, nothing is removed and the
            // list grows as usual.
            if (items.Count == items.Capacity)
            {
                Compact();
            }

            items.Add(item);
        }

        public void AddRange(IEnumerable<T>? range)
        {
            foreach (T item in range ?? [])
            {
                Add(item);
            }
        }

        /// <summary>
        /// Needs Count above 0, which Pop checks; otherwise it could return a dead element.
        /// </summary>
        public T PopOuter()
        {
            T item = items[^1];
            items.RemoveAt(items.Count - 1);
            return item;
        }

        /// <summary>
        /// Also needs a live item. Once all are taken, deleted equals the list's length, so the
        /// next item added is again at index 0.
        /// </summary>
        public T PopInner() => items[deleted++];

        public void Clear()
        {
            items.Clear();
            // Left as it was, this would make Count negative.
            deleted = 0;
        }

        public void Trim()
        {
            // Must come first, or the capacity could only shrink to live and dead elements
            // together.
            Compact();
            items.Capacity = items.Count;
        }

        void Compact()
        {
            // Both steps belong together to keep Count the same: 5 elements with 2 dead become 3
            // with none.
            items.RemoveRange(0, deleted);
            deleted = 0;
        }
    }
}
