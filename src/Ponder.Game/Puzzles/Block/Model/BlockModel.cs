namespace Ponder.Puzzles.Block;

/// <summary>The state of the level in play: where its pieces lie, and which one is in the hand.</summary>
public sealed class BlockModel : GameModelBase
{
    /// <summary>The piece index that stands for no piece.</summary>
    public const int None = -1;

    private BlockGrid? _grid;

    public static BlockModel inst => Scope.Get<BlockModel>();

    public BlockGrid Grid => _grid ?? throw new InvalidOperationException("no block level is loaded");

    public BlockLevelData levelData => Grid.Level;

    /// <summary>The piece being dragged, or <see cref="None"/>.</summary>
    public int selectShapeIndex { get; set; } = None;

    /// <summary>For each piece on the board, the map index of its origin.</summary>
    public Dictionary<int, int> dicPlacedShape { get; } = [];

    /// <summary>The pieces that lie where a tip put them.</summary>
    public List<int> lstTipPlacedShape { get; } = [];

    /// <summary>Starts a level with every piece in the tray.</summary>
    /// <exception cref="InvalidDataException">The level cannot be played.</exception>
    public void Init(BlockLevelData level, StageId stage)
    {
        _grid = Load(level);
        isGuideLevel = stage.Key == BlockDefine.GUIDE_LEVEL;
        selectShapeIndex = None;
        dicPlacedShape.Clear();
        lstTipPlacedShape.Clear();
    }

    public void Place(int shapeIndex, Cell origin) => dicPlacedShape[shapeIndex] = Grid.GetMapIndex(origin);

    /// <summary>Takes a piece off the board. It no longer counts as placed by a tip.</summary>
    public void Lift(int shapeIndex)
    {
        dicPlacedShape.Remove(shapeIndex);
        lstTipPlacedShape.Remove(shapeIndex);
    }

    /// <summary>The first piece that is not on the board, or <see cref="None"/>.</summary>
    public int GetUnplaceShapeIndex() =>
        Enumerable.Range(0, levelData.lstShape.Count).FirstOrDefault(index => !dicPlacedShape.ContainsKey(index), None);

    private static BlockGrid Load(BlockLevelData level)
    {
        LevelCheck.Require(level.mapWidth > 0 && level.lstMapGrid.Count == level.mapWidth * level.mapHeight,
            "the map does not fill its size");
        LevelCheck.Require(level.firstMode is >= 0 and <= 3, "firstMode is not 0 to 3");
        LevelCheck.Require(level.lstShape.Count is > 0 and <= TrayLayout.MAX_SHAPE_COUNT, "the tray cannot hold the pieces");
        var grid = BlockGrid.Of(level);
        foreach (var shape in level.lstShape)
        {
            LevelCheck.Require(shape is { width: > 0 } && shape.lstGrid.Count == shape.width * shape.height,
                "a piece does not fill its size");
            grid.Orient(shape);
            var fits = shape.Cells().Any() && grid.Fits(shape, grid.GetColumnAndLine(shape.tipPos));
            LevelCheck.Require(fits, "a piece does not fit at its tipPos");
        }

        return grid;
    }
}
