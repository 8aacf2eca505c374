namespace Ponder.Engine.Geometry;

/// <summary>A circle.</summary>
public readonly record struct Circle(Vector2 Center, float Radius)
{
    public Vector2 PointAt(float degrees) => Center + Vectors.FromAngle(degrees, Radius);

    public bool Contains(Vector2 point) => Vector2.Distance(Center, point) <= Radius;

    /// <summary>Whether the two discs share more than a point.</summary>
    public bool Overlaps(Circle other) => Vector2.Distance(Center, other.Center) < Radius + other.Radius;

    /// <summary>The points that the two rims share: none, one or two. Circles around one centre give none.</summary>
    public Vector2[] Intersections(Circle other)
    {
        var distance = Vector2.Distance(Center, other.Center);
        if (distance == 0 || distance > Radius + other.Radius || distance < Math.Abs(Radius - other.Radius))
        {
            return [];
        }

        var axis = (other.Center - Center) / distance;
        var along = (distance + (Radius - other.Radius) * (Radius + other.Radius) / distance) / 2;
        var foot = Center + axis * along;
        var across = axis.Perpendicular() * MathF.Sqrt(Math.Max((Radius - along) * (Radius + along), 0));
        return across == Vector2.Zero ? [foot] : [foot + across, foot - across];
    }
}
