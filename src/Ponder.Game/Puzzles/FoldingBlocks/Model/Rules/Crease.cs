namespace Ponder.Puzzles.FoldingBlocks;

/// <summary>The line that a fold turns about: a point on it, and the direction of the fold, which is square to it.</summary>
public readonly record struct Crease(Vector2 rotatePoint, Direction Direction)
{
    /// <summary>Where a cell lands.</summary>
    public FoldPlace Mirror(FoldPlace place)
    {
        var point = rotatePoint + Reflect(place.Point - rotatePoint);
        var facing = Reflect(FoldPlace.StepOf(place.Direction)) switch
        {
            { X: > 0 } => Direction.RIGHT,
            { X: < 0 } => Direction.LEFT,
            { Y: > 0 } => Direction.UP,
            { Y: < 0 } => Direction.DOWN,
            _ => Direction.NONE,
        };
        return new FoldPlace((int)point.X, (int)point.Y, facing);
    }

    /// <summary>Exact, since it only doubles and halves.</summary>
    private Vector2 Reflect(Vector2 vector)
    {
        var across = FoldPlace.StepOf(Direction);
        return vector - 2 * Vector2.Dot(vector, across) / across.LengthSquared() * across;
    }
}
