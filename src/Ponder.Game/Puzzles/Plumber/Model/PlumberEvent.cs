namespace Ponder.Puzzles.Plumber;

/// <summary>The events of <see cref="PlumberModel"/>.</summary>
public enum PlumberEvent
{
    /// <summary>A search has coloured the board anew.</summary>
    PIPE_COLOR_CHANGE,

    /// <summary>Pieces have turned.</summary>
    PIPE_ROTATE,

    /// <summary>The level is solved.</summary>
    ACCESS_ALL_ANSWER,
}
