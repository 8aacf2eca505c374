namespace Ponder.Engine.Geometry;

/// <summary>A place on a grid, or a step between two; y grows downwards.</summary>
public readonly record struct Cell(int X, int Y)
{
    public static readonly Cell Up = new(0, -1), Right = new(1, 0), Down = new(0, 1), Left = new(-1, 0);

    /// <summary>The four steps, clockwise from up.</summary>
    public static readonly IReadOnlyList<Cell> Steps = [Up, Right, Down, Left];

    /// <summary>The four cells that share a side with this one, clockwise from the one above.</summary>
    public Cell[] Neighbours() => [this + Up, this + Right, this + Down, this + Left];

    public static Cell operator +(Cell a, Cell b) => new(a.X + b.X, a.Y + b.Y);

    public static Cell operator -(Cell a, Cell b) => new(a.X - b.X, a.Y - b.Y);

    public static Cell operator -(Cell step) => new(-step.X, -step.Y);

    public static Cell operator *(Cell step, int times) => new(step.X * times, step.Y * times);

    /// <summary>Every cell of a grid, row by row.</summary>
    public static IEnumerable<Cell> Grid(int width, int height) =>
        Enumerable.Range(0, width * height).Select(index => FromIndex(index, width));

    public static Cell FromIndex(int index, int width) => new(index % width, index / width);

    /// <summary>The cell under a point, on a grid of squares that starts at the origin.</summary>
    public static Cell At(Vector2 point, float size) => new((int)MathF.Floor(point.X / size), (int)MathF.Floor(point.Y / size));

    public int ToIndex(int width) => Y * width + X;

    public Vector2 ToVector() => new(X, Y);

    /// <summary>The cell's square on a grid that starts at the origin.</summary>
    public Rect ToRect(float size) => new(X * size, Y * size, size, size);

    public bool IsInside(int width, int height) => X >= 0 && X < width && Y >= 0 && Y < height;

    /// <summary>The number of steps to another cell.</summary>
    public int DistanceTo(Cell other) => Math.Abs(X - other.X) + Math.Abs(Y - other.Y);

    public bool IsNextTo(Cell other) => DistanceTo(other) == 1;

    /// <summary>A quarter turn clockwise about the origin.</summary>
    public Cell Turned() => new(-Y, X);
}
