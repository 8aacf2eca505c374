namespace Ponder;

/// <summary>A puzzle engine that is entered through a new <typeparamref name="TEntry"/> each time.</summary>
public abstract class PuzzleModule<TEntry> : PuzzleModule where TEntry : IPuzzleEntry, new()
{
    public sealed override IPuzzleEntry CreateEntry() => new TEntry();
}
