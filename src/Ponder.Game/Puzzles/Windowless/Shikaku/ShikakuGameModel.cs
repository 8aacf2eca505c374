/*
 * Holds the board of a region-painting level and judges it after each change. Load reads the
 * shapes and the level, and Init builds the cells and resets them; FillSelectColor, Reset and Tip
 * then change colours. Each of these relinks the cells before a target is checked, because
 * ShikakuRules reads the links as well as the colours. A colour is an index into the level's
 * targets, and the same index finds that target's standing in lstTargetGrid.
 */
using Ponder.Puzzles.Windowless;
using static Ponder.Puzzles.Windowless.ShikakuGridLinkFlag;
using static Ponder.Puzzles.Windowless.ShikakuGridModel;

namespace Ponder.Puzzles.Windowless;

/// <summary>The level in play: the colour of each cell, how each target stands, and the guide's step.</summary>
public sealed class ShikakuGameModel : LevelHolder
{
    public static ShikakuGameModel inst => Scope.Get<ShikakuGameModel>();

    /// <summary>The lines that targets refer to. They are loaded once.</summary>
    public List<ShikakuShapeData>? lstShapeData { get; private set; }

    public ShikakuLevelData levelData { get; private set; } = null!;

    /// <summary>The cells, by line and then by column.</summary>
    public ShikakuGridModel[][] lstGridModel { get; private set; } = [];

    public ShikakuTargetGridModel[] lstTargetGrid { get; private set; } = [];

    public int fillCompleteCount => lstTargetGrid.Count(target => target.fillComplete);

    /// <summary>The colour being painted.</summary>
    public int currSelectColor { get; set; } = Unpainted;

    /// <summary>The first step with a cell left to paint, or the number of steps.</summary>
    public int guideIndex => GuideSteps.TakeWhile(step => step.All(place => this[place].fillColor != Unpainted)).Count();

    /// <summary>Whether the level is early enough to hint at each cell's colour.</summary>
    public bool isGridColorTipLevel { get; private set; }

    /// <summary>
    /// In reading order, line by line, which ShikakuRules.IsMet expects of the cells it is given.
    /// </summary>
    private IEnumerable<ShikakuGridModel> Cells => lstGridModel.SelectMany(line => line);

    private List<ShikakuTargetGridData> Targets => levelData.lstTargetGrid;

    private List<List<ShikakuGridPosition>> GuideSteps => levelData.lstGuideData ?? [];

    public ShikakuGridModel this[ShikakuGridPosition place] => lstGridModel[place.line][place.column];

    public void Init(ShikakuLevelData level, StageId stage)
    {
        levelData = level;
        var cells = Cell.Grid(level.width, level.height).Select(cell => new ShikakuGridModel(new(cell.Y, cell.X)));
        // Cuts the flat run of cells into rows. This must come before the loop below, whose
        // indexer reads lstGridModel.
        lstGridModel = [.. cells.Chunk(level.width)];
        foreach (var (color, target) in Targets.Index())
        {
            target.lstTipGrid.ForEach(place => this[place].tipColor = color);
        }

        currSelectColor = Unpainted;
        isGuideLevel = GuideSteps.Count > 0;
        isGridColorTipLevel = stage is { Mode: GameMode.EASY, Num: <= ShikakuDefine.GRID_COLOR_TIP_LEVEL_COUNT };
        Reset();
    }

    public bool IsGuideGrid(ShikakuGridModel gridModel) =>
        GuideSteps.ElementAtOrDefault(guideIndex)?.Contains(gridModel.gridPos) == true;

    /// <summary>
    /// Paints a cell with <see cref="currSelectColor"/>, if there is one, and answers the cells that look different now.
    /// </summary>
    public List<ShikakuGridModel> FillSelectColor(ShikakuGridModel gridModel)
    {
        if (currSelectColor == Unpainted)
        {
            return [];
        }

        // The old colour is read before it is overwritten, since a stroke can alter two regions:
        // the one that loses the cell and the one that gains it.
        int[] colors = [gridModel.fillColor, currSelectColor];
        (gridModel.fillColor, gridModel.linkFlag) = (currSelectColor, NONE);
        Relink();

        List<ShikakuGridModel> changed = [gridModel, .. Neighbours(gridModel).Select(next => next.Cell).Where(IsConcerned)];
        // Compares each region with its standing before the stroke. If colour 0 met a number rule
        // of 4 and loses a cell to colour 1, its 3 other cells are listed, its target cell too for
        // the new count, and tryCount goes up by one. Repainting with the same colour checks it
        // twice, but the second pass finds no difference.
        foreach (var color in colors.Where(color => color != Unpainted))
        {
            var (before, after) = (lstTargetGrid[color], CheckFillComplete(color));
            lstTargetGrid[color] = after;
            changed.AddRange(before.fillComplete != after.fillComplete ? CellsOf(color) : []);
            changed.AddRange(before.fillCount != after.fillCount ? [this[Targets[color].gridPos]] : []);
            if (before.fillComplete && !after.fillComplete)
            {
                RouletteModel.inst.tryCount++;
            }
        }

        return [.. changed.Distinct()];

        bool IsConcerned(ShikakuGridModel cell) => cell.fillColor != Unpainted && colors.Contains(cell.fillColor);
    }

    /// <summary>Clears the board, but for the targets and what tips have painted.</summary>
    public void Reset()
    {
        foreach (var cell in Cells.Where(cell => !cell.isTipFill))
        {
            // FindIndex gives -1 where no target lies, which is the value of Unpainted, so the
            // result serves as the colour directly.
            var color = Targets.FindIndex(target => target.gridPos == cell.gridPos);
            (cell.fillColor, cell.linkFlag) = (color, color == Unpainted ? NONE : IS_TARGET_GRID);
        }

        Refresh();
    }

    /// <summary>Paints the region of the first target that is not as in the solution; false when all are.</summary>
    public bool Tip()
    {
        // Colour 0 is valid, so Unpainted is the fallback that tells "none left" from the first
        // target.
        var color = Enumerable.Range(0, Targets.Count).FirstOrDefault(color => !IsSolved(color), Unpainted);
        if (color == Unpainted)
        {
            return false;
        }

        // Cells outside the solution are cleared first. The region then takes its cells even from
        // other colours, so Refresh has to check all targets again.
        CellsOf(color).ForEach(cell => cell.fillColor = Unpainted);
        Targets[color].lstTipGrid.ForEach(place => (this[place].fillColor, this[place].isTipFill) = (color, true));
        Refresh();
        return true;
    }

    public ShikakuTargetGridModel CheckFillComplete(int colorIndex)
    {
        var cells = CellsOf(colorIndex);
        return new(ShikakuRules.IsMet(Targets[colorIndex], cells, lstShapeData ?? []), cells.Count);
    }

    public bool CheckGameComplete() => fillCompleteCount == Targets.Count && CellsOf(Unpainted).Count == 0;

    protected override void Load(string text)
    {
        // The shapes must be there before Init, whose Reset already checks the targets against
        // them.
        lstShapeData ??= Json.Read(AssetManager.LoadText(ShikakuDefine.SHAPE_DATA) ?? "", ShikakuJson.Default.ListShikakuShapeData);
        Init(Json.Read(text, ShikakuJson.Default.ShikakuLevelData), GameSltInfo.Stage);
    }

    /// <summary>
    /// A new list, so that a caller can recolour the cells while going through it, as Tip does.
    /// </summary>
    private List<ShikakuGridModel> CellsOf(int color) => [.. Cells.Where(cell => cell.fillColor == color)];

    /// <summary>
    /// Meeting the rule is not enough: a number 4 met by a row of four cells is unsolved if the
    /// solution is a two by two square.
    /// </summary>
    private bool IsSolved(int color) => lstTargetGrid[color].fillComplete
        && CellsOf(color).Select(cell => cell.gridPos).ToHashSet().SetEquals(Targets[color].lstTipGrid);

    private IEnumerable<(ShikakuGridLinkFlag Link, ShikakuGridModel Cell)> Neighbours(ShikakuGridModel cell) =>
        from side in ShikakuLinks.All
        let place = cell.gridPos + side.Step
        where new Cell(place.column, place.line).IsInside(levelData.width, levelData.height)
        select (side.Link, this[place]);

    private void Refresh()
    {
        Relink();
        lstTargetGrid = [.. Enumerable.Range(0, Targets.Count).Select(CheckFillComplete)];
    }

    private void Relink()
    {
        foreach (var cell in Cells)
        {
            // Keeps only the target mark from the old flags and rebuilds the links, so that a link
            // to a recoloured neighbour does not linger.
            cell.linkFlag = Neighbours(cell)
                .Where(next => cell.fillColor != Unpainted && next.Cell.fillColor == cell.fillColor)
                .Aggregate(cell.linkFlag & IS_TARGET_GRID, (links, next) => links | next.Link);
        }
    }
}
