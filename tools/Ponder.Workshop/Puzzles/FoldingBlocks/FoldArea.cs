using System.Collections.Concurrent;
using Ponder.Puzzles.FoldingBlocks;
using static Ponder.Direction;

namespace Ponder.Workshop.Puzzles.FoldingBlocks;

/// <summary>An open rectangle, with everything that a small start group can be folded into there by the game's rules.</summary>
public sealed class FoldArea
{
    private static readonly ConcurrentDictionary<(FoldingBlocksLevelType, int, int), Lazy<FoldArea>> Known = [];

    private readonly FoldingBlocksGameModelProxyBase _rules;
    private readonly Dictionary<FoldPlace, int> _numbers;
    private readonly Dictionary<UInt128, (Direction Direction, UInt128 Result)[]> _folds = [];

    private FoldArea(FoldingBlocksLevelType type, int across, int up)
    {
        var isRect = type == FoldingBlocksLevelType.RECT;
        (Type, Width, Height) = isRect ? (type, across, up) : (type, 2 * across, 2 * up);
        _rules = FoldingBlocksGameModelProxyBase.For(type, Width, Height);
        Places = [.. Cell.Grid(across, up).SelectMany(square => isRect ? [new(square.X, square.Y)] : QuartersOf(square))];
        _numbers = Places.Index().ToDictionary(entry => entry.Item, entry => entry.Index);
        Tiling = new TileBoard(Places.Select(place => new Polygon(place.Corners.Select(corner => corner with { Y = -corner.Y }))));
        Figures = [.. TileBoard.Figures(Tiling.Tiles, maxCorners: isRect ? 24 : 12).Select(Masks.Of)];
        Ways = Seeds(reach: isRect ? 2.3f : 1.7f)
            .SelectMany(seed => Unfoldings(new Sheet(seed, seed, [])))
            .ToLookup(sheet => sheet.Cells);
        Sheets = Ways.Select(sheets => sheets.MaxBy(sheet => sheet.Folds.Length)!)
            .Select(sheet => sheet with { PartCount = Tiling.Parts(sheet.Cells).Count() })
            .GroupBy(sheet => Masks.First(sheet.Cells))
            .ToDictionary(sheets => sheets.Key, sheets => sheets.ToArray());
    }

    public FoldingBlocksLevelType Type { get; }

    public int Width { get; }

    public int Height { get; }

    public FoldPlace[] Places { get; }

    public TileBoard Tiling { get; }

    /// <summary>The boards that can be stamped out of the area.</summary>
    public UInt128[] Figures { get; }

    /// <summary>For every set of cells that folding can cover, all the ways to do so.</summary>
    public ILookup<UInt128, Sheet> Ways { get; }

    /// <summary>The longest way to each of those sets, by its first cell.</summary>
    public Dictionary<int, Sheet[]> Sheets { get; }

    /// <summary>The area of so many squares, each of them one cell or four triangles.</summary>
    public static FoldArea Of(FoldingBlocksLevelType type, int across, int up) =>
        Known.GetOrAdd((type, across, up), _ => new(() => new FoldArea(type, across, up))).Value;

    /// <summary>The folds that keep a group inside the area. The group must have grown from a start group.</summary>
    public (Direction Direction, UInt128 Result)[] FoldsOf(UInt128 group) => _folds[group];

    /// <summary>The sheet that these folds make of a start group.</summary>
    public Sheet Fold(FoldPlace[] start, params Direction[] folds)
    {
        var seed = Masks.Of(start.Select(place => _numbers[place]));
        var cells = folds.Aggregate(seed, (group, way) => FoldsOf(group).Single(fold => fold.Direction == way).Result);
        return new Sheet(seed, cells, folds);
    }

    private static FoldPlace[] QuartersOf(Cell square)
    {
        var (x, y) = (2 * square.X + 1, 2 * square.Y + 1);
        return [new(x, y - 1, UP), new(x - 1, y, RIGHT), new(x + 1, y, LEFT), new(x, y + 1, DOWN)];
    }

    /// <summary>The start groups: one to three cells that lie near each other, touching or not.</summary>
    private IEnumerable<UInt128> Seeds(float reach)
    {
        var middles = Array.ConvertAll(Tiling.Tiles, tile => tile.Centroid);
        var near = Array.ConvertAll(middles, middle => Tiling.Where(tile => Vector2.Distance(tile.Centroid, middle) <= reach));
        return (from a in Masks.Members(Tiling.All)
                from b in Masks.Members(near[a])
                from c in Masks.Members(near[a] & near[b])
                select Masks.Of([a, b, c])).Distinct();
    }

    private IEnumerable<Sheet> Unfoldings(Sheet sheet)
    {
        if (!_folds.TryGetValue(sheet.Cells, out var folds))
        {
            _folds[sheet.Cells] = folds = [.. FindFolds(sheet.Cells)];
        }

        return folds.Select(fold => new Sheet(sheet.Start, fold.Result, [.. sheet.Folds, fold.Direction]))
            .SelectMany(next => Unfoldings(next).Prepend(next));
    }

    private IEnumerable<(Direction, UInt128)> FindFolds(UInt128 cells)
    {
        FoldPlace[] group = [.. Masks.Members(cells).Select(cell => Places[cell])];
        foreach (var direction in _rules.GetCanFoldDirectionList())
        {
            if (_rules.FindCrease(group, direction) is { } crease && group.All(place => _numbers.ContainsKey(crease.Mirror(place))))
            {
                yield return (direction, cells | Masks.Of(group.Select(place => _numbers[crease.Mirror(place)])));
            }
        }
    }
}
