using Ponder.Puzzles.Block;

namespace Ponder.Workshop.Puzzles.Block;

/// <summary>The boards that levels are cut from: symmetric, in one piece, and about as wide as they are high.</summary>
public static class BoardCatalog
{
    private const int Attempts = 9000;

    private static readonly Dictionary<BlockLevelType, Lazy<List<BlockBoard>>> Stamped =
        Enum.GetValues<BlockLevelType>().ToDictionary(type => type, type => new Lazy<List<BlockBoard>>(() => Stamp(type)));

    /// <summary>Rectangles of squares.</summary>
    public static IReadOnlyList<BlockBoard> Plain { get; } =
    [
        .. from width in Enumerable.Range(3, 7)
           from height in Enumerable.Range(width - 1, 4)
           where height >= 3 && height * 3 <= width * 4
           select new BlockBoard(BlockGrid.Full(BlockLevelType.RECT, width, height)),
    ];

    /// <summary>Figures stamped out of a tiling, many of them with holes.</summary>
    public static IReadOnlyList<BlockBoard> Shaped(BlockLevelType type) => Stamped[type].Value;

    private static List<BlockBoard> Stamp(BlockLevelType type)
    {
        var tiling = BlockGrid.Full(type, 28, 16);
        var stretch = new Vector2(1, tiling is StaggeredGrid ? 2 : 1) / tiling.CellSize;
        var probes = tiling.Cells.Select(cell => (Cell: cell, Points: Probes(tiling, cell, stretch))).ToArray();
        var centres = Centres(type);
        var random = new Random((int)type);
        var boards = new Dictionary<string, BlockBoard>();
        for (var i = 0; i < Attempts; i++)
        {
            var side = float.Lerp(1.5f, 4.7f, random.NextSingle()) * tiling.CellSize.Y;
            var half = new Vector2(side * float.Lerp(0.85f, 1.25f, random.NextSingle()), side) * stretch;
            var figure = Silhouette.Draw(random, half);
            var centre = random.Pick(centres);
            var cells = probes.Where(probe => IsInside(figure, centre, probe.Points)).Select(probe => probe.Cell).ToList();
            if (cells.Count is >= 8 and <= Masks.MaxCells && BlockBoard.Crop(tiling, cells) is var board && IsHandsome(board))
            {
                boards.TryAdd(BlockIOManager.Format(board.Grid.Level), board);
            }
        }

        return [.. boards.Values];
    }

    /// <summary>Points near the middle of the stretched tiling where its level and upright mirror lines cross.</summary>
    private static Vector2[] Centres(BlockLevelType type) => type switch
    {
        BlockLevelType.RECT => [new(14, 8), new(14.5f, 8), new(14, 8.5f), new(14.5f, 8.5f)],
        BlockLevelType.TRIANGLE => [new(14, 8), new(15, 8)],
        BlockLevelType.TRIANGLE_AN_ISOSCELES => [new(7, 8), new(8, 8)],
        _ => [new(14.5f, 16), new(14.5f, 17)],
    };

    /// <summary>The points of a cell that must be in a figure. A triangle must be wholly in, or edges come out ragged.</summary>
    private static Vector2[] Probes(BlockGrid tiling, Cell cell, Vector2 stretch)
    {
        var corners = Array.ConvertAll(tiling.Corners(cell), corner => corner * stretch);
        var middle = corners.Aggregate(Vector2.Add) / corners.Length;
        return corners.Length == 3 ? Array.ConvertAll(corners, corner => Vector2.Lerp(corner, middle, 0.1f)) : [middle];
    }

    private static bool IsInside(Silhouette figure, Vector2 centre, Vector2[] points)
    {
        foreach (var point in points)
        {
            if (!figure.Contains(point - centre))
            {
                return false;
            }
        }

        return true;
    }

    private static bool IsHandsome(BlockBoard board)
    {
        var grid = board.Grid;
        var size = grid.Bounds(board.Cells).Size * grid.Scale;
        var tips = Enumerable.Range(0, board.Cells.Length).Count(cell => Masks.Count(board.NeighboursOf(cell)) == 1);
        var isPlain = grid is RectGrid && board.Cells.Length == grid.Width * grid.Height;
        return size is { X: >= 380 and <= 540, Y: >= 370 }
            && !isPlain
            && tips <= (grid is TriangleGrid or IsoscelesGrid ? 6 : 4)
            && board.IsConnected(board.All)
            && !HasBottleneck(board);
    }

    /// <summary>Whether taking one cell away cuts off a sizeable part: such a board is two small puzzles.</summary>
    private static bool HasBottleneck(BlockBoard board) => Enumerable.Range(0, board.Cells.Length).Any(cell =>
    {
        var tips = Masks.Members(board.NeighboursOf(cell)).Where(other => Masks.Count(board.NeighboursOf(other)) == 1);
        return !board.IsConnected(board.All & ~board.MaskOf(tips.Append(cell).Select(number => board.Cells[number])));
    });
}
