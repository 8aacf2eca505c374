namespace Ponder.Puzzles.ColorFill;

/// <summary>What a touch does to a cell in the editor.</summary>
public enum BrushState
{
    DRAW,
    SET_UN_USE,
    SET_LOCK,
    SET_KEY,
    SET_LIMIT_NUM,
    SET_ARROW,
}
