namespace Ponder.Puzzles.ColorSwipe;

/// <summary>The paint on the floor and the places of the brushes, which all slide at every swipe.</summary>
public sealed class ColorSwipeGameModel : GameModelBase
{
    public static ColorSwipeGameModel inst => Scope.Get<ColorSwipeGameModel>();

    public ColorSwipeLevelData levelData { get; private set; } = null!;

    /// <summary>Each cell of the floor, with its colour or <see cref="ColorSwipeDefine.GRID_NO_COLOR"/>.</summary>
    public Dictionary<Cell, int> lstGridModel { get; private set; } = [];

    /// <summary>Where the brushes are, in the level's order.</summary>
    public Cell[] lstBrushModel { get; private set; } = [];

    /// <summary>The swipes of this attempt that moved a brush.</summary>
    public int moveStep { get; private set; }

    /// <summary>The swipe that the guide waits for; null when any will do.</summary>
    public Cell? GuideStep =>
        levelData.lstGuideData is { } guide && moveStep < guide.Length ? ColorSwipeDefine.Steps[guide[moveStep]] : null;

    /// <summary>Where brushes come to rest. Those in front move first, so each stops at a wall or behind another.</summary>
    public static Cell[] Slide(Cell[] brushes, Cell step, Func<Cell, bool> isFloor)
    {
        Cell[] targets = [.. brushes];
        foreach (var id in Enumerable.Range(0, brushes.Length).OrderByDescending(id => brushes[id].X * step.X + brushes[id].Y * step.Y))
        {
            while (isFloor(targets[id] + step) && !targets.Contains(targets[id] + step))
            {
                targets[id] += step;
            }
        }

        return targets;
    }

    public void Init(ColorSwipeLevelData level)
    {
        (levelData, isGuideLevel) = (level, level.lstGuideData is { Length: > 0 });
        Reset();
    }

    public void Reset()
    {
        lstGridModel = Cell.Grid(levelData.width, levelData.height)
            .Where(levelData.IsFloor)
            .ToDictionary(cell => cell, levelData.ValueAt);
        lstBrushModel = Array.ConvertAll(levelData.lstBrushData, levelData.CellOf);
        moveStep = 0;
    }

    /// <summary>Slides all brushes; false when none can move. Their paint follows by <see cref="Paint"/>, as they travel.</summary>
    public bool MoveBrushs(Cell step)
    {
        var targets = Slide(lstBrushModel, step, levelData.IsFloor);
        var hasMoved = !targets.SequenceEqual(lstBrushModel);
        lstBrushModel = targets;
        moveStep += hasMoved ? 1 : 0;
        return hasMoved;
    }

    public void Paint(Cell cell, int brushId) => lstGridModel[cell] = levelData.lstBrushData[brushId].brushColor;

    public bool CheckCurrLevelComplete() => !lstGridModel.ContainsValue(ColorSwipeDefine.GRID_NO_COLOR);
}
