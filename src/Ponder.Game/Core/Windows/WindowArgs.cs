namespace Ponder;

/// <summary>The values that a window was opened with, in the order of its constructor's parameters.</summary>
public readonly struct WindowArgs(object?[] values)
{
    public int Count => values.Length;

    /// <summary>The value at a position; one that was left out is the type's default.</summary>
    public T Get<T>(int index) => index < Count && values[index] is { } value ? (T)value : default!;
}
