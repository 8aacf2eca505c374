using System.Globalization;
using System.Text;
using static Ponder.Puzzles.WeaveLine.WeaveLineDefine;

namespace Ponder.Puzzles.WeaveLine;

/// <summary>The straight line between two points of the grid. It is the same line whichever end is named first.</summary>
public readonly record struct WeaveStroke(int A, int B)
{
    public int A { get; } = Math.Min(A, B);

    public int B { get; } = Math.Max(A, B);

    public WeaveStroke Mirrored => new(GetMirrorPoint(A), GetMirrorPoint(B));

    /// <summary>The line in grid coordinates.</summary>
    public Segment Segment => new(GetPointColumnAndLine(A).ToVector(), GetPointColumnAndLine(B).ToVector());

    /// <summary>The grid points on a line are evenly spaced, and so are their numbers: this far apart.</summary>
    private int Stride => (B - A) / CommonDivisor(Math.Abs(B % COLUMN_COUNT - A % COLUMN_COUNT), B / COLUMN_COUNT - A / COLUMN_COUNT);

    /// <summary>Reads a level file's [p1, p2].</summary>
    public static WeaveStroke Of(int[] points) => new(points[0], points[1]);

    public bool EndsAt(int point) => point == A || point == B;

    /// <summary>Whether a point lies on the line, strictly between its ends.</summary>
    public bool Passes(int point) => point > A && point < B && (point - A) % Stride == 0;

    /// <summary>The line in pieces, cut at those of its inner points that are chosen.</summary>
    public IEnumerable<WeaveStroke> CutAt(Func<int, bool> isCut)
    {
        for (int from = A, point = A + Stride; point <= B; point += Stride)
        {
            if (point == B || isCut(point))
            {
                yield return new(from, point);
                from = point;
            }
        }
    }

    /// <summary>Where two lines cross, or the middle of the stretch that they share. Touching with an end is no conflict.</summary>
    public Vector2? Conflict(WeaveStroke other) =>
        Segment.Intersection(other.Segment) is { } shared && (!shared.IsPoint || Segment.Crosses(other.Segment))
            ? shared.Middle
            : null;

    /// <summary>Prints the two ends: the mirrored line that a record would print has a mirrored line of its own.</summary>
    private bool PrintMembers(StringBuilder builder)
    {
        builder.Append(CultureInfo.InvariantCulture, $"A = {A}, B = {B}");
        return true;
    }

    private static int CommonDivisor(int a, int b) => b == 0 ? a : CommonDivisor(b, a % b);
}
