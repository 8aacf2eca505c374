namespace Ponder.Puzzles.ColorFill;

/// <summary>A level being edited: its snakes may be torn and its cells empty.</summary>
public sealed class ColorFillDraft(LevelData level)
{
    /// <summary>The size, the holes and the marks. Its solution is out of date: see <see cref="lstColorPoint"/>.</summary>
    public LevelData Level => level;

    public OrderedDictionary<ColorType, List<int>> lstColorPoint { get; } = level.Snakes();

    /// <summary>Why the draft cannot be saved, and the same in English; null when it can.</summary>
    public (string Message, string Detail)? Fault =>
        !lstColorPoint.Values.All(level.IsChain) ? ("颜色格子不连续", "A snake is torn.")
        : CreateLevelData().lstUnusePoint.Except(level.lstUnusePoint).Any() ? ("有格子颜色为空", "A cell is neither a snake nor a hole.")
        : null;

    public LevelData CreateLevelData() =>
        level.WithSnakes(lstColorPoint) with { lstGuide = level.lstGuide.FindAll(step => lstColorPoint.ContainsKey(step.guideColor)) };

    /// <summary>Uses a tool on a cell. True when it drew, as any tool does on a hole, so that a drag goes on drawing.</summary>
    public bool Touch(int index, ColorFillBrush brush)
    {
        if (brush.State == BrushState.SET_UN_USE)
        {
            Draw(index, ColorType.NONE);
            Unmark(index);
            level.lstUnusePoint.Add(index);
        }
        else if (brush.State == BrushState.DRAW || level.lstUnusePoint.Contains(index))
        {
            Draw(index, brush.Color);
            return true;
        }
        else if (brush.State == BrushState.SET_ARROW)
        {
            Toggle(level.lstArrowList, new Arrow(index, brush.Arrow), index);
        }
        else
        {
            var marks = brush.State switch
            {
                BrushState.SET_KEY => level.lstKeys,
                BrushState.SET_LOCK => level.lstLocks,
                _ => level.lstLimitNumList,
            };
            Toggle(marks, index, index);
        }

        return false;
    }

    /// <summary>Cuts whichever snake lies on a cell off before it, and makes the cell the head of a colour.</summary>
    private void Draw(int index, ColorType color)
    {
        foreach (var (other, cells) in lstColorPoint.Where(snake => snake.Value.Contains(index)).ToList())
        {
            lstColorPoint[other] = cells[..cells.IndexOf(index)];
            if (cells[0] == index)
            {
                lstColorPoint.Remove(other);
            }
        }

        level.lstUnusePoint.Remove(index);
        if (color != ColorType.NONE)
        {
            lstColorPoint.TryAdd(color, []);
            lstColorPoint[color].Add(index);
        }
    }

    private void Toggle<T>(List<T> marks, T mark, int index)
    {
        var wasThere = marks.Contains(mark);
        Unmark(index);
        if (!wasThere)
        {
            marks.Add(mark);
        }
    }

    private void Unmark(int index)
    {
        level.lstKeys.Remove(index);
        level.lstLocks.Remove(index);
        level.lstLimitNumList.Remove(index);
        level.lstArrowList.RemoveAll(arrow => arrow.idx == index);
    }
}
