namespace Ponder.Puzzles.ColorFill;

/// <summary>Snakes that obey locks, arrows, numbers and a guide. Each hint draws one more of them.</summary>
public sealed class ColorFillModel : SnakeModel
{
    private ArrowType?[] _arrows = [];

    public static ColorFillModel inst => Scope.Get<ColorFillModel>();

    public List<ColorType> lstTipOrder { get; private set; } = [];

    /// <summary>The hints used in this attempt.</summary>
    public int tipStep { get; private set; }

    /// <summary>The first snake of the guide that is unfinished; null when there is none.</summary>
    public ColorType? GuideColor =>
        levelData.lstGuide.Select(step => (ColorType?)step.guideColor).FirstOrDefault(color => !IsColorComplete(color!.Value));

    public override void SetLevelData(LevelData level)
    {
        base.SetLevelData(level);
        (lstTipOrder, tipStep, isGuideLevel) = (ColorFillTool.TipOrder(level), 0, level.lstGuide.Count > 0);
        _arrows = new ArrowType?[level.CellCount];
        level.lstArrowList.ForEach(arrow => _arrows[arrow.idx] = arrow.dir);
    }

    public ArrowType? ArrowAt(int index) => _arrows[index];

    /// <summary>The number on a cell: how far a snake must have left to go once it is there. Null where there is none.</summary>
    public int? GetGridLimitNum(int index) => levelData.lstLimitNumList.Contains(index) && levelData.lstGridData[index] is var grid
        ? lstColorPointTip[grid.colorType].Count - grid.pt - 1
        : null;

    public override bool IsCanFillGrid(ColorType color, int index) => base.IsCanFillGrid(color, index)
        && (!isGuideLevel || levelData.lstGridData[index].colorType == color)
        && (!levelData.lstLocks.Contains(index) || IsOpenLock)
        && ColorFillTool.IsArrowRight(ArrowAt(HeadOf(color)), ArrowAt(index), levelData.CellOf(index) - levelData.CellOf(HeadOf(color)))
        && (GetGridLimitNum(index) is not { } number || GetColorRemainLength(color) == number + 1);

    public override bool SetTipGrid()
    {
        int[] Drawn() => [.. lstColorPoint.Values.SelectMany(cells => cells)];

        // A hint that would show nothing new is passed over. Every snake needs two turns at most: before and after the keys.
        var before = Drawn();
        bool IsNews() => Drawn() is var now && now.Length > lstColorPoint.Count && !now.SequenceEqual(before);
        do
        {
            DrawSnakes(turns: ++tipStep);
        }
        while (!IsNews() && tipStep < 2 * lstTipOrder.Count);

        return IsNews();
    }

    public override void Reset()
    {
        base.Reset();
        tipStep = 0;
    }

    /// <summary>A snake that a shut lock holds up queues again behind the others.</summary>
    private void DrawSnakes(int turns)
    {
        ClearAllColor();
        var waiting = new Queue<ColorType>(lstTipOrder);
        for (; turns > 0 && waiting.TryDequeue(out var color); turns--)
        {
            if (!lstColorPointTip[color].Skip(lstColorPoint[color].Count).All(index => Grow(color, index)))
            {
                waiting.Enqueue(color);
            }
        }
    }
}
