using System.Collections;

namespace Pellmoor.Foundation.Events;

/// <summary>A list that keeps itself in ascending order.</summary>
public sealed class PriorityList<T>() : IEnumerable<T> where T : IComparable<T>
{
    readonly List<T> data = [];

    public PriorityList(PriorityList<T> other) : this() => data.AddRange(other.data);

    public int Count => data.Count;

    public T this[int index] => data[index];

    /// <summary>Goes before its equals, unless they are the highest and something lower comes first.</summary>
    public void Add(T item)
    {
        if (Count == 0 || item.CompareTo(data[0]) <= 0) data.Insert(0, item);
        else if (item.CompareTo(data[^1]) >= 0) data.Add(item);
        else data.Insert(FirstNotBelow(item), item);
    }

    public void RemoveAt(int index) => data.RemoveAt(index);

    public bool Remove(T item) => data.Remove(item);

    public int RemoveAll(Predicate<T> match) => data.RemoveAll(match);

    public bool Contains(T item) => data.Contains(item);

    public bool Exists(Predicate<T> match) => data.Exists(match);

    public T? Find(Predicate<T> match) => data.Find(match);

    public T? FindLast(Predicate<T> match) => data.FindLast(match);

    public void Clear() => data.Clear();

    public PriorityList<T> Copy() => new(this);

    public bool CheckConsistent() => data.Zip(data.Skip(1)).All(pair => pair.First.CompareTo(pair.Second) <= 0);

    public override string ToString() => string.Concat(data.Select(item => $"{item} "));

    public IEnumerator<T> GetEnumerator() => data.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    int FirstNotBelow(T item)
    {
        var (low, high) = (0, Count - 1);
        while (low < high - 1)
        {
            int middle = (low + high) / 2;
            if (item.CompareTo(data[middle]) <= 0) high = middle;
            else low = middle;
        }
        return high;
    }
}
