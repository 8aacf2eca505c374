using Ponder.Puzzles.ColorFill;

namespace Ponder.Puzzles.FillOneLine;

/// <summary>A snake that no mark holds up, and that finds its own way to a cell. Each hint draws a few more cells of it.</summary>
public sealed class FillOneLineModel : SnakeModel
{
    private static readonly Cell[] SearchOrder = [Cell.Left, Cell.Right, Cell.Down, Cell.Up];

    public static FillOneLineModel inst => Scope.Get<FillOneLineModel>();

    /// <summary>How many steps of the solution hints have drawn, snake after snake. A reset keeps it.</summary>
    public int tipGridCount { get; private set; }

    public override void SetLevelData(LevelData level)
    {
        base.SetLevelData(level);
        tipGridCount = 0;
        isGuideLevel = FillOneLineDefine.GUIDE_LEVEL_LIST.Contains($"{(int)GameName.FILL_ONE_LINE}_{level.level}_{level.stage}");
    }

    /// <summary>Grows a snake along a shortest free way to a cell, as far as its length allows; false when there is none.</summary>
    public bool AStarAutoLink(ColorType color, int endIndex)
    {
        var (head, target) = (HeadOf(color), levelData.CellOf(endIndex));
        Dictionary<int, List<int>> ways = new() { [head] = [] };
        List<int> open = [head];
        while (open.Count > 0 && IsCanFillGrid(color, endIndex))
        {
            var current = open.MinBy(index => ways[index].Count + levelData.CellOf(index).DistanceTo(target));
            if (current == endIndex)
            {
                ways[current].ForEach(index => Grow(color, index));
                return true;
            }

            open.Remove(current);
            foreach (var next in Neighbours(current).Where(next => IsCanFillGrid(color, next)))
            {
                if (!ways.TryGetValue(next, out var known) || known.Count > ways[current].Count + 1)
                {
                    ways[next] = [.. ways[current], next];
                    open.Add(next);
                }
            }
        }

        return false;
    }

    public override bool SetTipGrid()
    {
        var steps = lstColorPointTip.SelectMany(snake => snake.Value.Skip(1).Select(index => levelData.lstGridData[index])).ToList();
        var matched = steps.TakeWhile(step => lstColorPoint[step.colorType].IndexOf(step.idx) == step.pt).Count();
        if (matched == steps.Count)
        {
            return false;
        }

        // A hint ends with its snake; the next one goes on to the next snake.
        var restored = Math.Max(matched, tipGridCount);
        var added = steps.Skip(restored).Take(FillOneLineDefine.ONCE_TIP_GRID_COUNT);
        tipGridCount = restored + added.Count(step => step.colorType == steps[restored].colorType);
        ClearAllColor();
        steps[..tipGridCount].ForEach(step => Grow(step.colorType, step.idx));
        return true;
    }

    private IEnumerable<int> Neighbours(int index) => SearchOrder
        .Select(step => levelData.CellOf(index) + step)
        .Where(cell => cell.IsInside(levelData.maxCol, levelData.maxRow))
        .Select(cell => cell.ToIndex(levelData.maxCol));
}
