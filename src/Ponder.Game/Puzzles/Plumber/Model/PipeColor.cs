namespace Ponder.Puzzles.Plumber;

/// <summary>What flows in a pipe. A blend is the sum of its two primaries.</summary>
public enum PipeColor
{
    /// <summary>Nothing.</summary>
    WHITE = 0,
    RED = 1,
    BLUE = 2,
    PURPLE = 3,
    GREEN = 4,
    YELLOW = 5,
    CYAN = 6,
}
