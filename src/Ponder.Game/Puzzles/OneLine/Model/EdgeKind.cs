namespace Ponder.Puzzles.OneLine;

/// <summary>The kinds of edge, in the order in which a move looks for one.</summary>
public enum EdgeKind
{
    Arrow,

    /// <summary>An arrow that turns round whenever the stroke arrives at the point that it is listed under.</summary>
    DynamicArrow,
    DoubleArrow,
    Single,
    Double,
}
