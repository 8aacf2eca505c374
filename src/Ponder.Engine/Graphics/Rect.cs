/*
 * Stores a corner and a size, and derives edges, centre and tests from them on each read.
 * Operations return a new rectangle. Nothing checks the sign of the size, so a strongly negative
 * Inflate gives a negative width, for which Contains is false everywhere.
 */
using SkiaSharp;

namespace Ponder.Engine.Graphics;

/// <summary>An upright rectangle; y grows downwards.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Rect(Vector2 position, Vector2 size)
        : this(position.X, position.Y, size.X, size.Y)
    {
    }

    public float Right => X + Width;

    public float Bottom => Y + Height;

    public Vector2 Position => new(X, Y);

    public Vector2 Size => new(Width, Height);

    public Vector2 Center => Position + (Size / 2);

    /// <summary>
    /// SKRect takes right and bottom edges, not a width and height.
    /// </summary>
    public static implicit operator SKRect(Rect rect) => new(rect.X, rect.Y, rect.Right, rect.Bottom);

    public static Rect Around(Vector2 center, Vector2 size) => new(center - (size / 2), size);

    public static Rect Around(Vector2 center, float side) => Around(center, new Vector2(side));

    /// <summary>The smallest rectangle that holds all the points.</summary>
    public static Rect Enclosing(params ReadOnlySpan<Vector2> points)
    {
        // Starting from the first point keeps the origin out of the result; an empty span throws
        // here.
        var (min, max) = (points[0], points[0]);
        foreach (var point in points)
        {
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        }

        return new Rect(min, max - min);
    }

    /// <summary>The point at these shares of the width and the height.</summary>
    public Vector2 At(float x, float y) => new(X + (Width * x), Y + (Height * y));

    /// <summary>
    /// Right and bottom edges are outside, so of two rectangles side by side only one holds a point
    /// on their shared edge.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= X && point.X < Right && point.Y >= Y && point.Y < Bottom;

    /// <summary>
    /// Rectangles that merely touch do not overlap.
    /// </summary>
    public bool Overlaps(Rect other) => X < other.Right && other.X < Right && Y < other.Bottom && other.Y < Bottom;

    /// <summary>Grows on every side, or shrinks by a negative margin.</summary>
    public Rect Inflate(float margin) => new(X - margin, Y - margin, Width + (2 * margin), Height + (2 * margin));

    /// <summary>
    /// An empty rectangle still counts by its position: default joined with (10, 10, 5, 5) gives
    /// (0, 0, 15, 15).
    /// </summary>
    public Rect Union(Rect other) => Enclosing(Position, Position + Size, other.Position, other.Position + other.Size);

    public Rect Offset(float x, float y) => this with { X = X + x, Y = Y + y };
}
