namespace Ponder.Engine.Geometry;

/// <summary>A line, straight or bent, that a parameter runs along from 0 to 1.</summary>
public interface ICurve
{
    float Length { get; }

    Vector2 PointAt(float t);

    /// <summary>The direction of travel, at length 1.</summary>
    Vector2 TangentAt(float t);
}
