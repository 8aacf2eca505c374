namespace Ponder.Puzzles.OneLine;

/// <summary>How a point is drawn.</summary>
public enum PointType
{
    NORMAL,

    /// <summary>A trigger: arriving here flips its arrows.</summary>
    DYNAMIC,
    TRANSFER,
}
