namespace Ponder.Puzzles.ColorFill;

/// <summary>A board on which snakes grow from their starts to the lengths that they have in the solution.</summary>
public abstract class SnakeModel : GameModelBase
{
    private ColorType[] _colors = [];

    public LevelData levelData { get; private set; } = null!;

    /// <summary>The player's snakes, each from its start to its head.</summary>
    public OrderedDictionary<ColorType, List<int>> lstColorPoint { get; private set; } = [];

    /// <summary>The snakes of the solution.</summary>
    public OrderedDictionary<ColorType, List<int>> lstColorPointTip { get; private set; } = [];

    public bool IsCompleteLevel => lstColorPoint.Keys.All(IsColorComplete);

    /// <summary>All locks are open while all keys are covered, by whichever snakes.</summary>
    public bool IsOpenLock => levelData.lstKeys.TrueForAll(IsFilled);

    /// <summary>The cells that are not holes.</summary>
    public IEnumerable<int> Cells => Enumerable.Range(0, levelData.CellCount).Where(index => !levelData.IsHole(index));

    public virtual void SetLevelData(LevelData level)
    {
        (levelData, lstColorPointTip, lstColorPoint) = (level, level.Snakes(), []);
        _colors = [.. Enumerable.Repeat(ColorType.NONE, level.CellCount)];
        foreach (var (color, solution) in lstColorPointTip)
        {
            lstColorPoint[color] = [];
            Append(color, solution[0]);
        }
    }

    public ColorType ColorAt(int index) => _colors[index];

    public bool IsFilled(int index) => _colors[index] != ColorType.NONE;

    public int HeadOf(ColorType color) => lstColorPoint[color][^1];

    public bool IsBehindHead(ColorType color, int index) => lstColorPoint[color] is [.., var neck, _] && neck == index;

    /// <summary>Whether no cell follows this one in a snake: a head, or a cell of no snake.</summary>
    public bool IsEndPoint(int index) => !IsFilled(index) || HeadOf(ColorAt(index)) == index;

    /// <summary>Whether the snake comes into this cell and leaves it along one row or one column.</summary>
    public bool IsLinePoint(int index) => NeighboursOf(index) is var (before, after) && (before.X == after.X || before.Y == after.Y);

    /// <summary>Whether the snake turns in this cell.</summary>
    public bool IsCornerPoint(int index) => NeighboursOf(index) is var (before, after) && before.X != after.X && before.Y != after.Y;

    public int GetColorRemainLength(ColorType color) => lstColorPointTip[color].Count - lstColorPoint[color].Count;

    public bool IsColorComplete(ColorType color) => GetColorRemainLength(color) == 0;

    public virtual bool IsCanFillGrid(ColorType color, int index) =>
        !levelData.IsHole(index) && !IsFilled(index) && !IsColorComplete(color);

    /// <summary>Moves a snake's head on to a neighbouring cell, if the rules let it.</summary>
    public bool Grow(ColorType color, int index)
    {
        var canGrow = levelData.CellOf(HeadOf(color)).IsNextTo(levelData.CellOf(index)) && IsCanFillGrid(color, index);
        if (canGrow)
        {
            Append(color, index);
        }

        return canGrow;
    }

    /// <summary>Makes a filled cell its snake's head; false when it was already. Shutting the locks cuts snakes off before them.</summary>
    public bool CutAt(int index)
    {
        var (color, wasOpen) = (ColorAt(index), IsOpenLock);
        var wasHead = HeadOf(color) == index;
        Shorten(color, lstColorPoint[color].IndexOf(index) + 1);
        if (wasOpen && !IsOpenLock)
        {
            foreach (var (other, cells) in lstColorPoint)
            {
                // A lock under a start cannot push its snake any further back.
                if (cells.FindIndex(1, levelData.lstLocks.Contains) is > 0 and var place)
                {
                    Shorten(other, place);
                }
            }
        }

        return !wasHead;
    }

    /// <summary>Wipes the board and draws more of the solution than the last hint did; false when that changes nothing.</summary>
    public abstract bool SetTipGrid();

    public virtual void Reset() => ClearAllColor();

    protected void ClearAllColor()
    {
        foreach (var color in lstColorPoint.Keys)
        {
            Shorten(color, 1);
        }
    }

    /// <summary>The cells before and after one of a snake; null for a start, a head and a cell of no snake.</summary>
    private (Cell Before, Cell After)? NeighboursOf(int index)
    {
        var cells = IsFilled(index) ? lstColorPoint[ColorAt(index)] : [];
        return cells.IndexOf(index) is > 0 and var place && place < cells.Count - 1
            ? (levelData.CellOf(cells[place - 1]), levelData.CellOf(cells[place + 1]))
            : null;
    }

    private void Append(ColorType color, int index)
    {
        lstColorPoint[color].Add(index);
        _colors[index] = color;
    }

    private void Shorten(ColorType color, int length)
    {
        for (var cells = lstColorPoint[color]; cells.Count > length; cells.RemoveAt(cells.Count - 1))
        {
            _colors[cells[^1]] = ColorType.NONE;
        }
    }
}
