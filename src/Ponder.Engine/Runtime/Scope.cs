namespace Ponder.Engine.Runtime;

/// <summary>Owns all process-wide state of one running game, so that a host can start afresh by making a new scope.</summary>
/// <remarks>The current scope follows the flow of execution: threads and tasks that a game starts see its scope.</remarks>
public sealed class Scope : IDisposable
{
    private static readonly AsyncLocal<Scope?> s_current = new();
    private static int s_slotCount;

    private readonly Lock _lock = new();
    private readonly List<IDisposable> _owned = [];
    private object?[] _slots = new object?[64];

    private Scope()
    {
    }

    public static Scope Current => s_current.Value ?? throw new InvalidOperationException("No game is running here: start a host first.");

    public static bool Exists => s_current.Value is not null;

    /// <summary>Makes an empty scope and enters it.</summary>
    public static Scope Create()
    {
        var scope = new Scope();
        scope.Enter();
        return scope;
    }

    /// <summary>The scope's one <typeparamref name="T"/>, made on first use.</summary>
    public static T Get<T>() where T : class, new() => Find<T>() ?? Set(new T());

    /// <inheritdoc cref="Get{T}()"/>
    public static T Get<T>(Func<T> create) where T : class => Find<T>() ?? Set(create());

    public static T? Find<T>() where T : class
    {
        var slots = Current._slots;
        return Slot<T>.Index < slots.Length ? (T?)slots[Slot<T>.Index] : null;
    }

    /// <summary>Makes <paramref name="instance"/> the scope's <typeparamref name="T"/>; it is disposed with the scope.</summary>
    public static T Set<T>(T instance) where T : class
    {
        Current.Store(Slot<T>.Index, instance);
        return instance;
    }

    public void Enter() => s_current.Value = this;

    /// <summary>Disposes what the scope holds, newest first.</summary>
    public void Dispose()
    {
        var outer = s_current.Value;
        Enter();
        while (_owned.Count > 0)
        {
            var last = _owned[^1];
            _owned.RemoveAt(_owned.Count - 1);
            last.Dispose();
        }

        s_current.Value = outer == this ? null : outer;
    }

    private void Store(int index, object instance)
    {
        lock (_lock)
        {
            if (index >= _slots.Length)
            {
                Array.Resize(ref _slots, index * 2);
            }

            _slots[index] = instance;
            if (instance is IDisposable disposable && !_owned.Contains(disposable))
            {
                _owned.Add(disposable);
            }
        }
    }

    private static class Slot<T>
    {
        public static readonly int Index = Interlocked.Increment(ref s_slotCount);
    }
}
