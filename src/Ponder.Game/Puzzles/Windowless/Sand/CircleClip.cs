/*
 * Describes a round hole as a clockwise polygon for DestructibleTerrain to subtract; four segments
 * would give bottom, left, top and right.
 */
namespace Ponder.Puzzles.Windowless;

/// <summary>A round hole.</summary>
public sealed record CircleClip(Vector2 Center, float Radius, int Segments) : IClip
{
    public Rect GetBounds() => Rect.Around(Center, 2 * Radius);

    public IReadOnlyList<Vector2i> GetVertices() =>
        [.. Enumerable.Range(0, Segments).Select(i => (Center + Vectors.FromAngle(-90 - i * 360f / Segments, Radius)).ToVector2i())];

    /// <summary>
    /// Compares bounding squares, so a block that meets only a corner of the circle's square still
    /// passes.
    /// </summary>
    public bool CheckBlockOverlapping(Vector2 p, float size) => GetBounds().Overlaps(Rect.Around(p, size));
}
