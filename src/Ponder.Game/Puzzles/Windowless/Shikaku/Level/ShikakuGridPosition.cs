namespace Ponder.Puzzles.Windowless;

/// <summary>A place on a board or in a shape, or a step between two.</summary>
public readonly record struct ShikakuGridPosition(int line, int column)
{
    public static ShikakuGridPosition operator +(ShikakuGridPosition a, ShikakuGridPosition b) =>
        new(a.line + b.line, a.column + b.column);
}
