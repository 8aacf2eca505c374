/*
 * Holds an edge's ends, remaining passes and direction, which OneLineStroke changes as it makes
 * and undoes moves.
 */
namespace Ponder.Puzzles.OneLine;

/// <summary>An edge in play.</summary>
public sealed class OneLineEdge(EdgeKind kind, int begin, int end)
{
    public EdgeKind Kind => kind;

    public int beginIndex => begin;

    public int endIndex => end;

    public int PassesLeft { get; internal set; } = kind.Passes;

    public bool IsFlipped { get; private set; }

    private (int Begin, int End) Current => IsFlipped ? (end, begin) : (begin, end);

    /// <summary>
    /// A single edge (2, 5) also takes 5 to 2, since Listed sorts the pair; an arrow must match its
    /// current direction.
    /// </summary>
    public bool CanLink(int from, int to) => PassesLeft > 0 && kind.Listed(from, to) == Current;

    public bool CanPassFrom(int point) => CanLink(point, point == begin ? end : begin);

    internal void SwitchDirection() => IsFlipped = !IsFlipped;
}
