/*
 * Describes a board of squares, where every position has the same polygon.
 */
namespace Ponder.Puzzles.Block;

/// <summary>A board of squares.</summary>
public sealed class RectGrid(BlockLevelData level) : BlockGrid(level)
{
    private static readonly Vector2[] Square = [new(0, 0), new(1, 0), new(1, 1), new(0, 1)];

    public override Vector2 CellSize => new(64, 64);

    /// <summary>
    /// A 5 by 8 board fits by height: 500 / 8 is 62 in whole numbers, so the scale is 62 / 64.
    /// </summary>
    public override float Scale => FitScale(Width, isTall: Width < Height);

    public override Cell[] Neighbours(Cell position) => position.Neighbours();

    protected override Vector2[] UnitCorners(Cell position) => Square;
}
