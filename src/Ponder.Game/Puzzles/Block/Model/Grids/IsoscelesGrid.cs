namespace Ponder.Puzzles.Block;

/// <summary>A board of squares cut in two, along one diagonal and the other in turn. Each half is a position.</summary>
public sealed class IsoscelesGrid(BlockLevelData level) : BlockGrid(level)
{
    /// <summary>The halves by mode: bottom left, top right, top left, bottom right.</summary>
    private static readonly Vector2[][] Halves =
    [
        [new(0, 0), new(1, 1), new(0, 1)],
        [new(0, 0), new(1, 0), new(1, 1)],
        [new(0, 0), new(1, 0), new(0, 1)],
        [new(1, 0), new(1, 1), new(0, 1)],
    ];

    public override Vector2 CellSize => new(67, 67);

    public override float Scale
    {
        get
        {
            var squares = SquareOf(Width - 1) + 1;
            return FitScale(squares, isTall: squares < Height);
        }
    }

    /// <summary>Which half a position is. The mode advances by one along a line and by two from line to line.</summary>
    public int ModeOf(Cell position) => (Level.firstMode + position.X + 2 * position.Y) & 3;

    public override bool Matches(BlockShapeData shape, Cell origin) => shape.isMode == ModeOf(origin);

    public override void Orient(BlockShapeData shape) => shape.isMode = ModeOf(GetColumnAndLine(shape.tipPos));

    public override Vector2 Anchor(Cell position) => new Vector2(SquareOf(position.X), position.Y) * CellSize;

    public override Cell[] Neighbours(Cell position)
    {
        var (x, y) = position;
        return [new(x - 1, y), new(x + 1, y), new(x, ModeOf(position) is 0 or 3 ? y + 1 : y - 1)];
    }

    protected override Vector2[] UnitCorners(Cell position) => Halves[ModeOf(position)];

    /// <summary>When the lines start with a right-hand half, that half stands alone in its square.</summary>
    private int SquareOf(int column) => (column + Level.firstMode % 2) >> 1;
}
