namespace Ponder.Puzzles.WeaveLine;

/// <summary>The kind of level, spelt as level files have it.</summary>
public enum WeaveLineLevelMode
{
    NORAML,

    /// <summary>A second group of lines mirrors the player's from top to bottom.</summary>
    COPY,

    /// <summary>Has a second group without lines, and so plays as <see cref="NORAML"/> does.</summary>
    DOUBLE,
}
