namespace Ponder.Puzzles.FoldingBlocks;

/// <summary>The level in play: the colour of each cell, the folds made so far, the tipped colours and the guide's step.</summary>
public sealed class FoldingBlocksGameModel : GameModelBase
{
    private FoldingBlocksGameModelProxyBase _modelProxy = null!;

    public static FoldingBlocksGameModel inst => Scope.Get<FoldingBlocksGameModel>();

    public FoldingBlocksLevelData levelData { get; private set; } = null!;

    /// <summary>The cells by key, in the order of the level file.</summary>
    public OrderedDictionary<string, FoldingBlocksGridModel> dicGridModel { get; private set; } = [];

    public IEnumerable<FoldingBlocksGridModel> Cells => dicGridModel.Values;

    /// <summary>The folds, newest last.</summary>
    public List<FoldingBlocksOperationModel> lstOperation { get; } = [];

    /// <summary>For each colour, whether a tip has solved it.</summary>
    public Dictionary<int, bool> dicIsTipColor { get; private set; } = [];

    public GameState gameState
    {
        get;
        set
        {
            field = value;
            SendEvent(FoldingBlocksEvent.GAME_STATE_CHANGE);
        }
    }

    /// <summary>
    /// The first step that no fold of its own and no tip accounts for: the step count when all are done, -1 without a guide.
    /// </summary>
    public int currGuideIndex
    {
        get
        {
            var steps = levelData.lstGuideData ?? [];
            var unused = lstOperation.ConvertAll(fold => new FoldingBlocksGuideData(fold.operationColor, fold.operationDirection));
            return isGuideLevel ? steps.TakeWhile(step => dicIsTipColor[step.guideColor] || unused.Remove(step)).Count() : -1;
        }
    }

    /// <summary>The only fold that the guide allows now; null when play is free.</summary>
    public FoldingBlocksGuideData? GuideStep => levelData.lstGuideData?.ElementAtOrDefault(currGuideIndex);

    /// <summary>A full board wins, whatever its colours.</summary>
    public bool CheckGameComplete() => !Cells.Any(cell => cell.IsEmpty);

    /// <summary>Whether cells are left that no colour can fold to. Tipped colours stay as they are.</summary>
    public bool IsDeadEnd => !CheckGameComplete() && !dicIsTipColor.Any(entry => !entry.Value && CanFoldBlocks(entry.Key));

    /// <exception cref="InvalidDataException">The level cannot be played.</exception>
    public void Init(FoldingBlocksLevelData level)
    {
        var colors = level.dicGrids.Values.ToLookup(cell => cell.color);
        LevelCheck.Require(level is { width: > 0, height: > 0, dicGrids.Count: > 0 }, "the board has no size");
        LevelCheck.Require(colors.All(cells => cells.Key >= 1 && cells.Any(cell => cell.isStart)), "a colour has no start cell");
        LevelCheck.Require((level.lstGuideData ?? []).All(step => step is not null && colors.Contains(step.guideColor)),
            "a guide step names no colour of the board");
        FoldingBlocksLevelCheck.Require(level);

        levelData = level;
        _modelProxy = FoldingBlocksGameModelProxyBase.For(level.levelType, level.width, level.height);
        dicGridModel = new(level.dicGrids.Select(entry => KeyValuePair.Create(entry.Key, new FoldingBlocksGridModel(entry.Value))));
        dicIsTipColor = colors.ToDictionary(cells => cells.Key, _ => false);
        lstOperation.Clear();
        isGuideLevel = level.lstGuideData is { Count: > 0 };
        gameState = GameState.PLAYING;
    }

    public IEnumerable<FoldingBlocksGridModel> CellsOf(int color) => Cells.Where(cell => cell.color == color);

    /// <summary>What folding a colour would do, allowed or not; null when it has no edge to turn about on that side.</summary>
    public FoldingBlocksOperationModel? PlanFold(int color, Direction direction)
    {
        FoldPlace[] group = [.. CellsOf(color).Select(cell => cell.Place)];
        if (group.Length == 0 || _modelProxy.FindCrease(group, direction) is not { } crease)
        {
            return null;
        }

        var targets = group.Select(place => dicGridModel.GetValueOrDefault(crease.Mirror(place).GetGridKey()));
        var free = targets.OfType<FoldingBlocksGridModel>().Where(cell => cell.IsEmpty).ToList();
        return new FoldingBlocksOperationModel(color, direction, crease, free.Count == group.Length ? free : []);
    }

    /// <summary>Makes a fold that <see cref="PlanFold"/> allows.</summary>
    public void FoldBlocks(FoldingBlocksOperationModel fold)
    {
        Paint(fold.lstAddGrid, fold.operationColor);
        lstOperation.Add(fold);
    }

    /// <summary>Takes back the newest fold, of which there must be one.</summary>
    public FoldingBlocksOperationModel Undo()
    {
        var fold = lstOperation[^1];
        lstOperation.RemoveAt(lstOperation.Count - 1);
        Paint(fold.lstAddGrid, FoldingBlocksGridModel.Empty);
        return fold;
    }

    /// <summary>Takes back every fold. Tipped colours stay.</summary>
    public void Reset() => Unfold([.. dicIsTipColor.Keys.Where(color => !dicIsTipColor[color])]);

    /// <summary>Solves the colour of the first cell that is empty or wrong, and unfolds the colours in its way.</summary>
    /// <returns>False when the board is already solved.</returns>
    public bool Tip()
    {
        if (Cells.FirstOrDefault(cell => cell.color != cell.tipColor) is not { tipColor: var pick })
        {
            return false;
        }

        var solution = Cells.Where(cell => cell.tipColor == pick).ToList();
        Unfold([.. solution.Select(cell => cell.color)]);
        Paint(solution, pick);
        dicIsTipColor[pick] = true;
        return true;
    }

    private static void Paint(IEnumerable<FoldingBlocksGridModel> cells, int color)
    {
        foreach (var cell in cells)
        {
            cell.color = color;
        }
    }

    private bool CanFoldBlocks(int color) =>
        _modelProxy.GetCanFoldDirectionList().Any(direction => PlanFold(color, direction) is { IsAllowed: true });

    private void Unfold(HashSet<int> colors)
    {
        Paint(Cells.Where(cell => !cell.isStart && colors.Contains(cell.color)), FoldingBlocksGridModel.Empty);
        lstOperation.RemoveAll(fold => colors.Contains(fold.operationColor));
    }
}
