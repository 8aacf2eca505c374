namespace Ponder.Workshop.Puzzles.Tangram;

/// <summary>A board of unit squares that both diagonals cut into quarters, or of some of those quarters.</summary>
public sealed class QuarterBoard
{
    /// <summary>
    /// Each quarter's middle, in sixths so as to be whole. It tells where the quarter lies and which way it points.
    /// </summary>
    private readonly Cell[] _middles;
    private readonly Dictionary<Cell, int> _numbers;

    public QuarterBoard(IEnumerable<Polygon> quarters)
    {
        Tiling = new TileBoard(quarters);
        _middles = [.. Tiling.Tiles.Select(MiddleOf)];
        _numbers = _middles.Index().ToDictionary(entry => entry.Item, entry => entry.Index);
        HalfPlanes =
        [
            .. from normal in (Cell[])[new(1, 0), new(0, 1), new(1, 1), new(1, -1)]
               let strips = _middles.Select(middle => Math.Floor((middle.X * normal.X + middle.Y * normal.Y) / 6.0)).ToList()
               from limit in strips.Distinct()
               select Masks.Of(Enumerable.Range(0, strips.Count).Where(tile => strips[tile] < limit)),
        ];
    }

    public TileBoard Tiling { get; }

    /// <summary>One side of every straight line that runs between quarters.</summary>
    public UInt128[] HalfPlanes { get; }

    public static Polygon[] Quarters(int width, int height) =>
    [
        .. from cell in Cell.Grid(width, height)
           from side in Polygon.Of(cell.ToRect(1)).Edges
           select new Polygon(side.A, side.B, cell.ToRect(1).Center),
    ];

    /// <summary>Every set of quarters that a piece can be slid onto.</summary>
    public IEnumerable<UInt128> Placements(UInt128 piece)
    {
        Cell[] home = [.. Masks.Members(piece).Select(tile => _middles[tile])];
        return from middle in _middles
               let shift = middle - home[0]
               where shift.X % 6 == 0 && shift.Y % 6 == 0 && home.All(cell => _numbers.ContainsKey(cell + shift))
               select Masks.Of(home.Select(cell => _numbers[cell + shift]));
    }

    /// <summary>How many placements a careful player takes back for each solution; null when they would give up.</summary>
    public double? Backtracks(IReadOnlyList<UInt128> pieces)
    {
        var board = pieces.Aggregate((all, piece) => all | piece);
        var search = ExactCover.Search(board, pieces.Select(piece => Placements(piece).Where(place => (place & ~board) == 0)));
        return search.GaveUp ? null : search.BacktracksPerSolution;
    }

    /// <summary>The same for sets that differ only by turning, mirroring and the order of their pieces.</summary>
    public string KeyOf(IEnumerable<UInt128> pieces) => Symmetry.Key(
        pieces.SelectMany((piece, label) => Masks.Members(piece).Select(tile => (_middles[tile].X, _middles[tile].Y, label))),
        recolor: true);

    private static Cell MiddleOf(Polygon quarter) => Cell.At(quarter.Centroid * 6 + new Vector2(0.5f), 1);
}
