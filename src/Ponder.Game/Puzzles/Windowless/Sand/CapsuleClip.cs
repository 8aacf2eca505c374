/*
 * Describes the hole left by dragging a circle along a line, as one polygon for
 * DestructibleTerrain to subtract from the blocks that pass its overlap tests.
 */
namespace Ponder.Puzzles.Windowless;

/// <summary>The track of a circle from one point to another.</summary>
public sealed record CapsuleClip(Vector2 Begin, Vector2 End, float Radius, int Segments) : IClip
{
    public Rect GetBounds() => Rect.Enclosing(Begin, End).Inflate(Radius);

    public IReadOnlyList<Vector2i> GetVertices()
    {
        var half = Segments / 2;
        // Angles fall as i grows, from a quarter turn right of the line's direction, so the rim
        // runs clockwise.
        Vector2i Rim(Vector2 center, int i) =>
            (center + Vectors.FromAngle(touchLine.angle + 270 - i * 360f / Segments, Radius)).ToVector2i();

        // Index half is used at both centres, which forms a straight side: 10 segments give 6 + 6
        // = 12 points.
        var back = Enumerable.Range(0, half + 1).Select(i => Rim(Begin, i));
        var front = Enumerable.Range(half, Segments - half + 1).Select(i => Rim(End, i));
        return [.. back, .. front];
    }

    public TouchLineOverlapCheck touchLine { get; } = new(Begin, End);

    public bool CheckBlockOverlapping(Vector2 p, float size) => touchLine.GetDistance(p) - Radius - (size / touchLine.dividend) < 0;
}
