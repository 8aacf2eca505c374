namespace Ponder;

/// <summary>All that the rest of the game knows of one puzzle engine. Modules are shared, so they hold no state.</summary>
public abstract class PuzzleModule
{
    /// <summary>The puzzle types that this engine plays.</summary>
    public abstract IReadOnlyList<GameName> Games { get; }

    /// <summary>Whether the entry is disposed before each level but its first.</summary>
    public virtual bool DisposesBetweenLevels => true;

    public abstract IPuzzleEntry CreateEntry();

    /// <summary>The engine's UI package and windows; null for a type without a window.</summary>
    public virtual WindowPackage? Package => null;

    /// <summary>Draws the picture of a type's lobby card into <paramref name="area"/>.</summary>
    public virtual void DrawCard(Painter painter, Rect area, GameName game)
    {
    }
}
