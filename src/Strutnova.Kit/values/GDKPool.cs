/*
 * Hands out queued items and creates a new one when the queue is empty, so Get does not wait.
 */
using System.Collections.Concurrent;

namespace Strutnova.Kit;

/// <summary>A first-in first-out pool that any thread may use.</summary>
public sealed class GDKPool<T>(int initialCapacity)
    where T : new()
{
    private readonly ConcurrentQueue<T> _pool = new(Enumerable.Range(0, initialCapacity).Select(_ => new T()));

    public int Count => _pool.Count;

    public T Get()
    {
        if (!_pool.TryDequeue(out var item))
        {
            return new T();
        }

        (item as IPoolItem)?.Reset();
        return item;
    }

    /// <summary>
    /// Reset runs in Get, so an item keeps its state while it lies in the pool.
    /// </summary>
    public void Return(T obj) => _pool.Enqueue(obj);
}
