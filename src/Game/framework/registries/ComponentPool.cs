/*
 * Hands out the most recently freed instance just as it was left, or a new one.
 */
namespace Vesk.Framework;

/// <summary>A stack of free instances.</summary>
public sealed class ComponentPool<T>
    where T : new()
{
    private readonly Stack<T> m_Pool = [];

    public T Get() => m_Pool.TryPop(out T? component) ? component : new T();

    public void Free(T component) => m_Pool.Push(component);
}
