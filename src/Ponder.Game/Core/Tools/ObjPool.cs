namespace Ponder;

/// <summary>A stack of objects kept for reuse. One is reset when it is taken, not when it is stored.</summary>
public sealed class ObjPool<T>(Func<T> funNew, Action<T>? actReset = null)
{
    private readonly Stack<T> _stack = [];

    public T Get()
    {
        if (!_stack.TryPop(out var item))
        {
            return funNew();
        }

        actReset?.Invoke(item);
        return item;
    }

    public void Store(T item) => _stack.Push(item);

    public Stack<T> GetAll() => _stack;

    public void Clear() => _stack.Clear();
}
