namespace Ponder.Puzzles.Block;

/// <summary>One piece of a level: a mask of cells in a bounding box, whose top-left corner is the piece's origin.</summary>
public sealed class BlockShapeData
{
    public required int width { get; init; }

    public required int height { get; init; }

    /// <summary>The bounding box row by row: 1 for a cell of the piece, 0 for none.</summary>
    public required List<int> lstGrid { get; init; }

    /// <summary>The map index of the origin in the solution.</summary>
    public required int tipPos { get; init; }

    /// <summary>Triangle boards: whether the triangle at the origin points down.</summary>
    public bool isReverse { get; set; }

    /// <summary>Staggered boards: whether the origin's column is a raised one in the solution.</summary>
    public bool isUp { get; set; }

    /// <summary>Isosceles boards: which half of a square the origin is.</summary>
    public int isMode { get; set; }

    /// <summary>The piece's cells, counted from its origin, row by row.</summary>
    public IEnumerable<Cell> Cells() => Cell.Grid(width, height).Where(cell => lstGrid[cell.ToIndex(width)] == 1);
}
