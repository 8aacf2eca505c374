namespace Ponder.Puzzles.Flow;

/// <summary>The geometry of a level's board: squares, or flat-topped hexagons whose even columns sit half a cell lower.</summary>
public sealed class FlowGrid(FlowLevelData level)
{
    /// <summary>The cell index or colour index that stands for none.</summary>
    public const int None = -1;

    // The order of the steps decides between equally short ways of filling a gap.
    private static readonly Cell[] SquareSteps = [Cell.Left, Cell.Right, Cell.Down, Cell.Up];
    private static readonly Cell[] EvenHexSteps = [Cell.Left, Cell.Right, new(-1, 1), new(1, 1), Cell.Down, Cell.Up];
    private static readonly Cell[] OddHexSteps = [Cell.Left, Cell.Right, new(-1, -1), new(1, -1), Cell.Down, Cell.Up];

    public FlowLevelData Level => level;

    public bool IsHexes => level.levelType == FlowLevelType.Hexes;

    /// <summary>The indices of all cells but the holes.</summary>
    public IEnumerable<int> Cells => Enumerable.Range(0, level.lstGridData.Count).Where(IsPlayable);

    /// <summary>Every cell once, and every bridge twice: what the lines of a won board add up to.</summary>
    public IEnumerable<int> ToCover => Cells.Concat(level.lstBridgeIndex);

    public Cell GetColumnAndLine(int index) => Cell.FromIndex(index, level.width);

    public int GetGridIndex(Cell cell) => cell.IsInside(level.width, level.height) ? cell.ToIndex(level.width) : None;

    public bool IsPlayable(int index) => level.lstGridData[index] != FlowGridState.None;

    public bool IsBridge(int index) => level.lstBridgeIndex.Contains(index);

    /// <summary>The positions next to a cell, holes included.</summary>
    public IEnumerable<int> GetAroundGridList(int index)
    {
        var cell = GetColumnAndLine(index);
        var steps = !IsHexes ? SquareSteps : cell.X % 2 == 0 ? EvenHexSteps : OddHexSteps;
        return steps.Select(step => GetGridIndex(cell + step)).Where(next => next != None);
    }

    /// <summary>The difference in columns plus that in lines.</summary>
    public int Distance(int from, int to) => GetColumnAndLine(from).DistanceTo(GetColumnAndLine(to));

    public bool IsHorizontal(int from, int to) => from / level.width == to / level.width;

    /// <summary>Whether two steps between squares are both horizontal or both vertical.</summary>
    public bool IsSameDir(int from, int to, int otherFrom, int otherTo) =>
        !IsHexes && IsHorizontal(from, to) == IsHorizontal(otherFrom, otherTo);

    /// <summary>The middle of a cell, on a scale on which neighbours are one apart.</summary>
    public Vector2 CenterOf(int index)
    {
        var (column, line) = GetColumnAndLine(index);
        return IsHexes ? new(column * MathF.Sqrt(3) / 2, line + (column % 2 == 0 ? 0.5f : 0)) : new(column, line);
    }

    /// <summary>Whether the stored solution is made of unbroken lines that cover the board and cross its bridges straight.</summary>
    public bool IsCoveredByAnswer() =>
        level.lstAnswer.Count > 0
        && level.lstAnswer.SelectMany(answer => answer.lstGridIndex).Order().SequenceEqual(ToCover.Order())
        && level.lstAnswer.TrueForAll(answer => IsLine(answer.lstGridIndex));

    private bool IsLine(List<int> cells) =>
        cells is [var first, .., var last] && !IsBridge(first) && !IsBridge(last)
        && cells.Zip(cells.Skip(1)).All(step => GetAroundGridList(step.First).Contains(step.Second))
        && cells.Index().All(at => !IsBridge(at.Item) || (!IsHexes && cells[at.Index - 1] + cells[at.Index + 1] == 2 * at.Item));
}
