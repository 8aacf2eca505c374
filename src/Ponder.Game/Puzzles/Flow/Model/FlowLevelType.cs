namespace Ponder.Puzzles.Flow;

/// <summary>The kind of board, as level files store it. All but <see cref="Hexes"/> are boards of squares.</summary>
public enum FlowLevelType
{
    Rect,
    Hexes,
    Briedges,
    Warps,
}
