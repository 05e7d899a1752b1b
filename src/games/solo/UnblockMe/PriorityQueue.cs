namespace Pellmoor.Games.UnblockMe;

/// <summary>Lowest priority first and, unlike the standard library's queue, in order of arrival within a priority.</summary>
public sealed class PriorityQueue<T>
{
    readonly SortedList<int, Queue<T>> dict = [];

    public void Enqueue(T item, int priority)
    {
        if (!dict.TryGetValue(priority, out var queue)) dict[priority] = queue = [];
        queue.Enqueue(item);
    }

    public T Dequeue()
    {
        var queue = dict.GetValueAtIndex(0);
        if (queue.Count == 1) dict.RemoveAt(0);
        return queue.Dequeue();
    }

    public bool IsEmpty() => dict.Count == 0;
}
