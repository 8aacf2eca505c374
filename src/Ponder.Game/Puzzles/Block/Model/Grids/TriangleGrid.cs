namespace Ponder.Puzzles.Block;

/// <summary>A board of triangles that point up and down in turn, along every line and down every column.</summary>
public sealed class TriangleGrid(BlockLevelData level) : BlockGrid(level)
{
    private static readonly Vector2[] Upright = [new(1, 0), new(2, 1), new(0, 1)];
    private static readonly Vector2[] Reversed = [new(0, 0), new(2, 0), new(1, 1)];

    public override Vector2 CellSize => new(35, 60);

    public override float Scale => FitScale(Width, isTall: (Width + 1) / 2 < Height);

    /// <summary>Whether the triangle at a position points down.</summary>
    public bool CheckIsReverse(Cell position) => int.IsEvenInteger(position.X + position.Y) == Level.isReverse;

    public override bool Matches(BlockShapeData shape, Cell origin) => shape.isReverse == CheckIsReverse(origin);

    public override Cell[] Neighbours(Cell position)
    {
        var (x, y) = position;
        return [new(x - 1, y), new(x + 1, y), new(x, CheckIsReverse(position) ? y - 1 : y + 1)];
    }

    protected override Vector2[] UnitCorners(Cell position) => CheckIsReverse(position) ? Reversed : Upright;
}
