namespace Ponder.Puzzles.Plumber;

/// <summary>The kinds of piece. Level files hold the numbers.</summary>
public enum PipeType
{
    DEFAULT = 0,
    STRAIGHT = 1,

    /// <summary>A corner.</summary>
    KNEED = 2,

    /// <summary>A T-junction.</summary>
    TMODE = 3,
    START = 4,
    END = 5,
}
